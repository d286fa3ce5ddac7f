using System.Globalization;

namespace Reefside.Game;

public partial class Traveller
{
    const int GemReward = 1, MoneyReward = 2, FishReward = 3, DecorationReward = 4;
    const float RewardFlightTime = 1f;
    const float ChestScale = 1.5f;

    static readonly Vector3 NewDecorationPlace = new(0f, 0f, 250f);

    /// <summary>A tap on the chest collects at once.</summary>
    public void ShowBonusDialog(bool isShow) => Map.TravellerGetBunus(Record.id);

    /// <summary>Pays what the destination's dialog promised.</summary>
    public void GetBonus()
    {
        TravellerData record = Record;
        if (record.state != TravellerState.WITH_BONUS)
            return;

        travellerBonus?.SetActive(false);
        Save(record with { state = TravellerState.IDLE });
        Map.SetIslandIdle(record.island);
        foreach (string entry in TableManager.Ins.tabData.travelByid[record.island].bonus.Split(','))
        {
            int[] fields = Array.ConvertAll(entry.Split('|'), number => int.Parse(number, CultureInfo.InvariantCulture));
            FlyReward(fields[0], fields[1]);
        }
    }

    void LoadChest()
    {
        SceneObject anchor = Map.Bonus.Require(Record.id.ToString(CultureInfo.InvariantCulture));
        SourceManager.Ins.LoadGameObject("prefabs/jiangli", chest =>
        {
            if (!anchor.Adopt(chest, Vector3.Zero))
                return;
            chest.Name = "Bonus";
            chest.LocalRotation = Quaternion.Identity;
            chest.LocalScale = new Vector3(ChestScale);
            chest.Add<MeshCollider>().Mesh = chest.GetInChildren<MeshRenderer>(includeInactive: true)!.Mesh;
            chest.SetActive(false);
            travellerBonus = chest;
        });
    }

    void FlyReward(int kind, int value)
    {
        ctrl_main hud = ctrl_main.Ins;
        SceneObject? target = kind switch
        {
            GemReward => hud.GemEndPoint,
            MoneyReward => hud.CashEndPoint,
            FishReward or DecorationReward => hud.mview.BT_Pet.Owner,
            _ => null,
        };
        if (target is null)
            return;

        SceneObject icon = CreateRewardIcon(kind, value, target);
        icon.LocalPosition = Util.Ins.WorldPointToUILocalPoint(target.Parent!.Rect, (travellerBonus ?? Owner).Position);
        // The target's own group may be hidden on the map, and a hidden icon would never land.
        icon.SetParent(hud.Owner);
        icon.Add<RewardInFlight>().grant = () => Grant(kind, value);
        TweenPosition.Begin(icon, RewardFlightTime, hud.Owner.ToLocalPoint(target.Position)).SetOnFinished(() =>
        {
            icon.Require<RewardInFlight>().Land();
            hud.RefreshUI();
            icon.Destroy();
        });
    }

    static SceneObject CreateRewardIcon(int kind, int value, SceneObject target)
    {
        var icon = new SceneObject("reward", target.Parent);
        icon.Rect.Size = target.Rect.Size;
        var image = icon.Add<UiImage>();
        image.KeepAspect = true;
        image.TakesHits = false;
        if (kind == DecorationReward)
            Util.Ins.LoadLargeSprite($"decoration/decicon_{value}", sprite => image.Sprite = sprite);
        else if (kind == FishReward)
            image.Sprite = ViewManager.Ins.atlas_fishicon.Get($"f{value:00}");
        else
            image.Sprite = ViewManager.Ins.atlas_general.Get(kind == GemReward ? "gem" : "icon_3");

        var amount = new SceneObject("amount", icon);
        AddLabel(amount, kind is GemReward or MoneyReward ? value.ToString(CultureInfo.InvariantCulture) : "", Color.Green);
        amount.LocalPosition = Vector3.Down * 64f;
        return icon;
    }

    static void Grant(int kind, int value)
    {
        switch (kind)
        {
            case GemReward:
                Profile.Gem += value;
                break;
            case MoneyReward:
                Profile.Money += value;
                break;
            case FishReward:
                Profile.secretFishes.Add(new SecretFishData { id = value, feed = 0 });
                Profile.SaveSecretFish();
                break;
            case DecorationReward:
                Profile.AddDecoration(new DecorationData { id = value, position = NewDecorationPlace });
                ctrl_main.Ins.secret_aquarium_ctrl.CreateDecoration(Profile.decorations[^1]);
                break;
        }
    }
}
