/*
 * Plays purchases through the screens and compares the profile with what was paid for. Each test
 * calls Start first, because Hud, Buttons and Profile are read from the Game it creates. It then
 * opens a panel and usually buys through Pay, which also waits for the phone's late answer. Where
 * a restart follows, the last assertions see what was saved and not just what was in memory, and
 * panels are opened again after it.
 */
using Reefside.Playtest;

namespace Reefside.Tests;

public class ShopScreenTests : ScreenTest
{
    [Fact]
    public void A_gem_pack_is_granted_only_when_paid_and_the_free_gem_once_in_eighteen_hours()
    {
        Start();
        var shop = Game.OpenBy(Buttons.BT_Shop, Hud.shopnew_ctrl).mview;
        var secondPack = shop.Obj_Limit3.Child(1).Require<sbutton>("BT_Buy");
        int pack = Tables.payinfoByid[13].gem;
        // The free gem is not due yet, so the zero asserted below covers this tap as well as the
        // failed payment.
        Game.Tap(shop.Button_Limit4buy);
        Pay(secondPack, succeeds: false);
        Assert.Equal(0, Profile.Gem);
        Pay(secondPack);

        ComeBack(TimeSpan.FromHours(18.1));
        Assert.Equal((pack, pack), (Profile.Gem, Profile.chargedGems));
        shop = Game.OpenBy(Buttons.BT_Shop, Hud.shopnew_ctrl).mview;
        Assert.Equal("0:00:00", shop.Text_btlimit4buy.Text);
        // The first tap takes the gem and the second must add nothing, hence pack + 1 and not pack
        // + 2.
        Game.DoubleTap(shop.Button_Limit4buy);
        Assert.Equal(pack + 1, Profile.Gem);
    }

    [Fact]
    public void Removing_advertisements_is_charged_once()
    {
        Start();
        int charges = 0;
        // Counts the requests that reach the phone, so a second charge shows even if the profile
        // would look the same.
        Game.Phone.Called += (method, _) => charges += method == "sdkPsy" ? 1 : 0;
        var offer = Game.OpenBy(Buttons.BT_NoAd, Hud.ctrl_adv!).mview;
        Pay(offer.Button_buy);
        Pay(offer.Button_buy);
        Assert.Equal(1, charges);

        Game.Restart();
        Assert.Equal(1, Profile.isBuy_NoAd);
        Assert.False(Buttons.ItemNoAd.ActiveSelf);
    }

    [Theory]
    [InlineData("Button_week", 0)]
    [InlineData("Button_month", 2)]
    public void VIP_widens_the_backpack_and_only_the_weekly_one_runs_out(string button, int planAfterEightDays)
    {
        Start();
        int capacity = Game.Player.GetNowPackMax();
        Pay(Game.OpenBy(Buttons.BT_VIP, Hud.vip_ctrl).Owner.Require<UiButton>("bg/" + button));
        // Either plan brings 10 gems and 5 more places at once, and the panel closes by itself.
        Assert.Equal((10, capacity + 5, false), (Profile.Gem, Game.Player.GetNowPackMax(), Hud.vip_ctrl.IsShow()));

        // Eight days outlast the week but not the month, so isBuyVIP falls to 0 for one and stays
        // 2 for the other.
        Game.Restart(TimeSpan.FromDays(8));
        Assert.Equal(planAfterEightDays, Profile.isBuyVIP);
    }

    [Theory]
    [InlineData(49, 0)]
    [InlineData(60, 1)]
    [InlineData(100, 2)]
    public void The_bank_releases_fifty_gems_for_each_fifty_collected(int collected, int releases)
    {
        Start(prepare: profile => profile.GemBank = collected);
        var bank = Game.OpenBy(Buttons.BT_Gold, Hud.gem_bank_ctrl).mview;
        // One attempt more than the largest case allows: 60 collected gives 1 release and 50 gems,
        // 100 gives 2 releases and 100 gems, and the collected figure itself is not reduced.
        for (int tries = 0; tries < 3; tries++)
            Pay(bank.Button_ok);

        Game.Restart();
        Assert.Equal((releases * 50, releases, collected), (Profile.Gem, Profile.GemBankState, Profile.GemBank));
        Assert.Equal(releases < 2, Buttons.ItemGold.ActiveSelf);
    }

    [Fact]
    public void The_first_food_pack_brings_its_pair_of_fish_into_the_aquarium()
    {
        Start(prepare: profile => profile.AddSecretFish(68));
        int feeds = Profile.Feeds;
        Game.OpenBy(Buttons.BT_Pet, Hud.secret_aquarium_ctrl);
        Pay(Game.OpenBy(Buttons.BT_Buy_Fodder, Hud.feed_shop_ctrl).mview.Button);
        Game.Run(2);
        Assert.Equal(3, Hud.secret_aquarium_ctrl.Owner.GetAllInChildren<SecretFishCtrl>().Count());

        Game.Restart();
        // The gem field of this entry is the amount of feed added, not gems.
        Assert.Equal(feeds + Tables.payinfoByid[5].gem, Profile.Feeds);
        Assert.Equal([68, 71, 72], Profile.secretFishes.Select(fish => fish.id));
    }

    [Fact]
    public void A_pet_is_tried_for_free_once_and_paid_for_after_that()
    {
        Start();
        Game.Tap(Game.OpenAt("petTrigger", Hud.bonus_pet_ctrl).mview.BT_Pet2);
        Game.RunUntil(() => Game.Player.nowPet.IsAlive(), 2);
        // A trial is kept apart from ownership: PetTrial names the pet while currentPet stays at
        // -1.
        Assert.Equal((PetType.Seal, -1), (Profile.PetTrial, Profile.currentPet));

        Game.Restart();
        var offer = Game.OpenAt("petTrigger", Hud.bonus_pet_ctrl).mview;
        Assert.Equal(TableManager.Ins.GetPayPrice(22), offer.Text_pet1_price.Text);
        Pay(offer.BT_Pet1, succeeds: false);
        Assert.Equal(-1, Profile.currentPet);
        Pay(offer.BT_Pet1);

        Game.Restart();
        Assert.Equal((101, true), (Profile.currentPet, Profile.IsSkinUnlocked(SkinType.PET, 101)));
    }

    [Theory]
    [InlineData(true, 50, 100)]
    [InlineData(true, 49, -1)]
    [InlineData(false, 50, 100)]
    public void The_review_and_agreement_editions_take_no_money_and_sell_pets_for_gems(bool review, int gems, int pet)
    {
        // These settings replace the usual ones as a whole, so IsRealBuild and ContentHost are not
        // set here.
        Start(gems: gems, settings: new GameSettings { IsExa = review, IsFaxing = !review }, prepare: profile =>
        {
            Preferences.SetInt("fxstate", 1);
            profile.PetTrialTime = 1;
            profile.SavePetData();
        });
        Assert.All([Buttons.ItemShop, Buttons.ItemNoAd, Buttons.ItemVip, Buttons.ItemGold], item => Assert.False(item.ActiveSelf));
        Assert.Equal(!review, Buttons.ItemSkin.ActiveSelf);
        Assert.Equal(!review, Hud.daily_reward_ctrl.mview.Button_claim_ads_extra.Owner.ActiveSelf);
        // The review edition words its levels in Chinese although Start was left at English.
        Assert.StartsWith(review ? "等级" : "Lvl. ", Hud.upctrl.mview.Text_caplvl.Text);

        var offer = Game.OpenAt("petTrigger", Hud.bonus_pet_ctrl).mview;
        Assert.Equal(("50", true), (offer.Text_pet2_price.Text, offer.Image_gem2.Owner.ActiveSelf));
        Game.Tap(offer.BT_Pet2);
        // The price is 50, so 50 gems leave 50 % 50 = 0 and bring the pet, while 49 % 50 = 49
        // shows that a refused purchase takes nothing.
        Assert.Equal((pet, gems % 50), (Profile.currentPet, Profile.Gem));
    }
}
