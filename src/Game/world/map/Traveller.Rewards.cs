/*
 * Pays out a finished voyage. LoadChest hangs a hidden chest on the map when the ship is set up,
 * and WithBonusEnter reveals it. GetBonus then closes the voyage in the profile and sends one icon
 * per prize to the HUD. The prize itself is granted through RewardInFlight when its icon lands, so
 * the saved state changes before the player's holdings do.
 */
using System.Globalization;
using PrizeKind = Reefside.Game.TripPrize.PrizeKind;

namespace Reefside.Game;

public partial class Traveller
{
    const float RewardFlightTime = 1f;
    const float ChestScale = 1.5f;

    /// <summary>A tap on the chest collects at once.</summary>
    public void ShowBonusDialog(bool isShow) => Map.TravellerGetBunus(Record.id);

    /// <summary>Pays what the destination's dialog promised.</summary>
    public void GetBonus()
    {
        TravellerData record = Record;
        if (record.state != TravellerState.WITH_BONUS)
            return;

        travellerBonus?.SetActive(false);
        // IDLE is saved before any icon flies, so a second call stops at the state check above and
        // cannot pay twice. The island is still read from the record taken at the top.
        Save(record with { state = TravellerState.IDLE });
        Map.SetIslandIdle(record.island);
        foreach (TripPrize prize in TripPrize.ParseAll(TableManager.Ins.tabData.travelByid[record.island].bonus))
            FlyReward(prize);
    }

    void LoadChest()
    {
        SceneObject anchor = Map.Bonus.Require(Record.id.ToString(CultureInfo.InvariantCulture));
        SourceManager.Ins.LoadGameObject("prefabs/jiangli", chest =>
        {
            // If the anchor does not adopt the chest, travellerBonus stays null and WithBonusEnter
            // goes on waiting.
            if (!anchor.Adopt(chest, Vector3.Zero))
                return;
            chest.Name = "Bonus";
            chest.LocalRotation = Quaternion.Identity;
            chest.LocalScale = new Vector3(ChestScale);
            chest.Add<MeshCollider>().Mesh = chest.GetInChildren<MeshRenderer>(includeInactive: true)!.Mesh;
            chest.SetActive(false);
            // Set last, because WithBonusEnter takes a non-null travellerBonus to mean that the
            // chest is ready to show.
            travellerBonus = chest;
        });
    }

    void FlyReward(TripPrize prize)
    {
        // A kind that is undefined or Unknown gets no icon and grants nothing.
        if (!Enum.IsDefined(prize.Kind) || prize.Kind == PrizeKind.Unknown)
            return;

        ctrl_main hud = ctrl_main.Ins;
        SceneObject target = prize.Kind switch
        {
            PrizeKind.Gems => hud.GemEndPoint,
            PrizeKind.Money => hud.CashEndPoint,
            _ => hud.mview.BT_Pet.Owner,
        };
        // On the HUD itself: the target's own group may be hidden on the map, and a hidden icon would never land.
        var icon = new SceneObject("reward", hud.Owner);
        icon.Rect.Size = target.Rect.Size;
        // The icon starts at the chest, or at the ship if the chest has not been loaded.
        icon.LocalPosition = Util.Ins.WorldPointToUILocalPoint(hud.Owner.Rect, (travellerBonus ?? Owner).Position);
        Draw(prize, icon);

        var flight = icon.Add<RewardInFlight>();
        flight.grant = () => Grant(prize);
        TweenPosition.Begin(icon, RewardFlightTime, hud.Owner.ToLocalPoint(target.Position)).SetOnFinished(() =>
        {
            // Landing comes before the refresh so that the HUD is redrawn after the grant, and
            // before Destroy because the flight rides on the icon.
            flight.Land();
            hud.RefreshUI();
            icon.Destroy();
        });
    }

    static void Draw(TripPrize prize, SceneObject icon)
    {
        var image = icon.Add<UiImage>();
        image.KeepAspect = true;
        image.TakesHits = false;
        var amount = new SceneObject("amount", icon);
        prize.Draw(image, AddLabel(amount, "", Color.Green));
        amount.LocalPosition = Vector3.Down * 64f;
    }

    static void Grant(TripPrize prize)
    {
        prize.Grant(1);
        // The last decoration in the profile is taken to be the one just granted, so this must
        // follow prize.Grant.
        if (prize.Kind == PrizeKind.Decoration)
            ctrl_main.Ins.secret_aquarium_ctrl.CreateDecoration(Profile.decorations[^1]);
    }
}
