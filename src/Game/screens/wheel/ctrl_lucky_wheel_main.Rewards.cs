/*
 * Turns the pool texts of the tables into prizes, pays them into the profile and fills the gift
 * list that shows them. PrizesOf parses a pool, and GrantAndList pays its prizes through GetBonus
 * before it calls ShowGiftList. A spin pays its single prize itself and calls ShowGiftList
 * afterwards. The drawing of an icon with its amount is static, so the gift list screen can use it
 * for its own cells.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

// Granting and drawing the prizes of the bonus pools.
public partial class ctrl_lucky_wheel_main
{
    static readonly Vector3 NewDecorationPosition = new(0, 0, 250);

    /// <summary>An entry of a pool. Only the strip's pool gives weights.</summary>
    readonly record struct Prize(int Id, int Amount, int Weight = 0);

    /// <summary>Grants one reward. False only for a skin that is already owned.</summary>
    public bool GetBonus(int id, int num)
    {
        switch (id)
        {
            case RewardId.Gems:
                Profile.AddGems(num);
                break;
            case RewardId.Money:
                Profile.AddMoney(num);
                break;
            case >= RewardId.FirstDecoration and <= RewardId.LastDecoration:
                Profile.AddDecoration(new DecorationData { id = RewardId.DecorationOf(id), position = NewDecorationPosition });
                // Takes the last entry as the one just added, so it depends on AddDecoration
                // putting new decorations at the end.
                Hud.secret_aquarium_ctrl.CreateDecoration(Profile.decorations[^1]);
                break;
            case RewardId.Feed:
                Profile.Feeds = Profile.Feeds.Plus(num);
                Profile.SaveFeedNumber();
                break;
            case RewardId.PersonSkin3:
                return UnlockPersonSkin(3);
            case RewardId.PersonSkin2:
                return UnlockPersonSkin(2);
        }
        return true;
    }

    public static void SetBonusIconAndNumById(UiImage img, UiText? txt, int id, int num)
    {
        // With a null text only the icon is drawn.
        txt?.Text = num.ToString();
        // The sprite is set in the loader's callback, so it may appear after this method has
        // returned.
        if (id is >= RewardId.FirstDecoration and <= RewardId.LastDecoration)
            Util.Ins.LoadLargeSprite($"decoration/decicon_{RewardId.DecorationOf(id)}", sprite => img.Sprite = sprite);
        else if (SpriteNameOf(id) is { } spriteName)
            img.SetSprite(spriteName);
    }

    /// <summary>
    /// Null, for an id without a sprite, leaves the image as it was.
    /// </summary>
    static string? SpriteNameOf(int rewardId) => rewardId switch
    {
        RewardId.Gems => GemSprite,
        RewardId.Money => MoneySprite,
        RewardId.Feed => "pond_13",
        RewardId.PersonSkin3 => "style_2",
        RewardId.PersonSkin2 => "style_1",
        _ => null,
    };

    static bool UnlockPersonSkin(int skinId)
    {
        if (Profile.IsSkinUnlocked(SkinType.PERSON, skinId))
            return false;
        Profile.UnlockSkin(SkinType.PERSON, skinId);
        return true;
    }

    /// <summary>
    /// Semicolons part the entries and commas the fields: "1,50,10;2,5" gives Prize(1, 50, 10) and
    /// Prize(2, 5, 0). Reading stops at the first empty entry, so a trailing semicolon does no
    /// harm, but nothing after a double one is read. An entry needs at least an id and an amount,
    /// or this throws.
    /// </summary>
    static List<Prize> PrizesOf(int poolId) =>
    [
        .. Tables.bonusPoolByid[poolId].bonus.Split(';')
            .TakeWhile(entry => entry.Length > 0)
            .Select(entry => Array.ConvertAll(entry.Split(','), int.Parse))
            .Select(fields => new Prize(fields[0], fields[1], fields.ElementAtOrDefault(2))),
    ];

    void GrantAndList(List<Prize> prizes)
    {
        foreach (var prize in prizes)
            GetBonus(prize.Id, prize.Amount);
        ShowGiftList(prizes);
    }

    static void ShowGiftList(List<Prize> prizes)
    {
        var gifts = Hud.worker_group_get_ctrl;
        // AddBonus adds to what is already listed, so the gifts of the last time must go first.
        gifts.bonus.Clear();
        foreach (var prize in prizes)
            gifts.AddBonus(prize.Id, prize.Amount);
        if (prizes.Count == 0)
            return;
        // Draw reads the type to tell reward ids from fish ids, so it is set before the list
        // opens.
        gifts.type = ctrl_worker_group_get_main.BonusType.WHEEL;
        gifts.Show(true);
    }
}
