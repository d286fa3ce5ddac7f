/*
 * Checks what upgrades and skins cost and what the player keeps of them. The purchase tests give
 * the profile exactly the price, or one gem less, then tap more often than that allows, so an
 * extra purchase would show in the levels or the balance. Their results are read after a restart,
 * from the save. Choose is the shared way to a cell of the skin panel for the tests that need a
 * particular tab.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public class UpgradeScreenTests : ScreenTest
{
    /// <summary>
    /// The price of going from level 1 to level 2, since coins is indexed from zero.
    /// </summary>
    static int FirstPrice(int upgrade) => Tables.levelupByid[upgrade].coins[0];

    [Fact]
    public void Money_equal_to_the_price_buys_one_level_and_advertisements_lead_to_the_maximum()
    {
        Start(prepare: profile => profile.Money = FirstPrice(UpgradePrices.Speed));
        var screen = Game.OpenAt("upgradeTrigger", Hud.upctrl).mview;
        Game.DoubleTap(screen.Button_spd);
        // No money is left by now, so this tap and the failed advertisement after it must leave
        // PackLev at 1.
        Game.Tap(screen.Button_cap);
        Pay(screen.Button_cap_free, succeeds: false);
        // Four advertisements lift the level from 1 to 5, the highest, after which both buttons
        // are gone.
        for (int level = 1; level < 5; level++)
            Pay(screen.Button_dvs_free);
        Assert.Equal(Lang(135), screen.Text_dvlvl.Text);
        Assert.False(screen.Button_dvs.Owner.ActiveSelf || screen.Button_dvs_free.Owner.ActiveSelf);
        Game.Tap(screen.Button_close);
        Assert.True(Game.CanSteer);

        Game.Restart();
        Assert.Equal((0, 1, 2, 5), (Profile.Money, Profile.PackLev, Profile.SpeedLev, Profile.NowSwimType));
        Assert.True(Profile.IsSkinUnlocked(SkinType.JUMP, 304));
    }

    [Fact]
    public void VIP_upgrades_belong_to_the_island_they_were_bought_on()
    {
        Start(prepare: profile => profile.Money = FirstPrice(UpgradePrices.VipBonus));
        var screen = Game.OpenAt("vipUpdateTrigger", Hud.vipupctrl).mview;
        Assert.NotEqual(Lang(27), screen.Text_title.Text);
        Game.DoubleTap(screen.Button_vb);
        Game.Tap(screen.Button_vs);

        Game.Restart();
        var here = Profile.GetCurrentLevelData();
        // VipBon rises to 2 on the current island while island 1 still has 1. VipSeq stays at 1
        // because the first button took all the money.
        Assert.Equal((0, 2, 1, 1), (Profile.Money, here.VipBon, here.VipSeq, Profile.GetLevelData(1).VipBon));
    }

    [Theory]
    [InlineData("en", "Lvl. 1")]
    [InlineData("zh", "等级1")]
    public void Both_upgrade_panels_name_the_level_in_the_players_language(string language, string firstLevel)
    {
        Start(language: language);
        var upgrades = Game.OpenAt("upgradeTrigger", Hud.upctrl).mview;
        Assert.Equal([firstLevel, firstLevel], [upgrades.Text_caplvl.Text, upgrades.Text_spdlvl.Text]);
        Game.Tap(upgrades.Button_close);

        var guests = Game.OpenAt("vipUpdateTrigger", Hud.vipupctrl).mview;
        Assert.Equal([firstLevel, firstLevel], [guests.Text_vslvl.Text, guests.Text_vblvl.Text]);
    }

    [Theory]
    [InlineData(0, 201)]
    [InlineData(1, 200)]
    public void A_style_is_bought_with_one_click_and_worn_with_the_next(int gemsShort, int worn)
    {
        Start(prepare: profile => profile.Gem = Tables.skinsByid[201].unlockType[1] - gemsShort);
        var styles = Choose(view => view.BT_Select_Pack, position: 1);
        // The first tap only buys: style 200 stays on until the next one.
        Game.Tap(styles.Button_equipped);
        Assert.Equal(200, Profile.currentPackStyle);
        Game.DoubleTap(styles.Button_equipped);

        Game.Restart();
        // With one gem short, none of the three taps may change the style or empty the balance.
        Assert.Equal(worn, Profile.currentPackStyle);
        Assert.Equal(gemsShort == 0, Profile.Gem == 0);
    }

    [Fact]
    public void Each_advertisement_lends_a_skin_for_five_minutes_and_the_last_one_gives_it()
    {
        Start();
        int needed = Tables.skinsByid[2].unlockType[1];
        for (int watched = 1; watched <= needed; watched++)
        {
            var styles = Choose(view => view.BT_Select_Skin, position: 1);
            // Had the failed or the refused advertisement counted too, the second round would read
            // more than 1 before the slash. Style 1 shows that the loan has ended.
            Assert.Equal(($"{watched - 1}/{needed}", 1), (styles.Text_need.Text, Profile.currentSkinStyle));
            Pay(styles.Button_equipped, succeeds: false);
            Pay(styles.Button_equipped);
            // Refused while the trial runs.
            Pay(styles.Button_equipped);
            // Just past the five minutes of a loan, so the next round starts with no trial
            // running.
            Game.Restart(TimeSpan.FromMinutes(5.1));
        }
        // The last restart is also past five minutes, so still wearing skin 2 means that it is
        // owned and not lent.
        Assert.Equal((2, true), (Profile.currentSkinStyle, Profile.IsSkinUnlocked(SkinType.PERSON, 2)));
    }

    [Fact]
    public void Before_the_second_island_every_tap_on_a_pet_says_where_pets_are_met()
    {
        Start(prepare: profile =>
        {
            profile.OnIsland(1);
            profile.GetLevelData(2).Enabled = 0;
            profile.SaveLevelData(2);
        });
        var styles = Game.OpenBy(Buttons.BT_Skin, Hud.skin_ctrl);
        Assert.Equal((int)SkinType.PET, styles.page);
        // Position 1 comes twice to check that a repeated tap on the same pet is answered again.
        foreach (int position in (int[])[0, 1, 1])
            Game.Tap(styles.content.Owner.Child(position));
        Game.Run(1);

        string where = string.Format(Lang(143), 2);
        Assert.Equal(3, UITips.Ins.items.Count(toast => toast.mtext.Text == where));
    }

    /// <summary>
    /// Taps the tab before the cell, because position counts the cells of the page that the tab
    /// brings up: 1 is style 201 under packs but skin 2 under skins.
    /// </summary>
    view_skin_main Choose(Func<view_skin_main, sbutton> tab, int position)
    {
        var styles = Game.OpenBy(Buttons.BT_Skin, Hud.skin_ctrl);
        Game.Tap(tab(styles.mview));
        Game.Tap(styles.content.Owner.Child(position));
        return styles.mview;
    }
}
