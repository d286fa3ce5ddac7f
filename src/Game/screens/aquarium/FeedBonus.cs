/*
 * Carries one reward from a filled fish to the HUD. Init adds the picture, button and idle effect
 * and lets the object drift; Collect reacts to the tap and flies it to the HUD target; Grant pays
 * on arrival and destroys the object. Nothing is credited before that flight ends.
 */
namespace Reefside.Game;

/// <summary>A reward bubble of a fully fed fish: it drifts out, waits for a tap, and pays when it has flown to the HUD.</summary>
public class FeedBonus : Component
{
    public const int Gems = 0;
    public const int Money = 1;
    public const int Beauty = 2;

    const float DriftSeconds = 0.35f;
    const float DriftRange = 100;
    const float FlightSeconds = 0.55f;
    const string IdleEffect = "bubble";

    public int type;
    public int quantity;

    bool collected;

    public void Init(Vector2 size, string spriteName, SceneObject end, int type, int quantity)
    {
        this.type = type;
        this.quantity = quantity;
        // The effect arrives through a callback that can come after the tap, so a late one is
        // attached hidden once collected is set.
        ctrl_secret_aquarium_main.AttachEffect("prefabs/qipao_daiji", IdleEffect, Owner, effect =>
        {
            effect.LocalPosition = Vector3.Back;
            effect.SetActive(!collected);
        });
        Vector3 start = Owner.LocalPosition;
        UiImage icon = Owner.Add<UiImage>();
        icon.Sprite = HudIcons.General(spriteName);
        icon.SetNativeSize();
        // Vector2.Zero keeps the sprite's native size, as the beauty reward does.
        if (size != Vector2.Zero)
            Owner.Rect.Size = size;
        sbutton button = Owner.Add<sbutton>();
        Vector3 drift = new(Dice.Range(-DriftRange, DriftRange), Dice.Range(-DriftRange, DriftRange), 0);
        // The click handler is added only when the drift ends, so a tap before that does nothing.
        TweenPosition.Begin(Owner, DriftSeconds, start + drift, start).SetOnFinished(() => button.AddClickEvent(_ => Collect(button, end)));
    }

    void Collect(sbutton button, SceneObject end)
    {
        collected = true;
        button.Enabled = false;
        Owner.Require<UiImage>().TakesHits = false;
        SceneObject tank = Owner.Parent!;
        // The move must come before the count, or this bubble would count itself as left over. It
        // also puts Owner into the space in which end.LocalPosition is measured.
        Owner.SetParent(end.Parent);
        GuideOn(bubblesLeft: tank.ChildCount > 0);
        TweenPosition.Begin(Owner, FlightSeconds, end.LocalPosition).SetOnFinished(Grant);
        Owner.Find(IdleEffect)?.Destroy();
        ctrl_secret_aquarium_main.AttachEffect("prefabs/qipao_posui", "explode", Owner);
    }

    static void GuideOn(bool bubblesLeft)
    {
        int step = LocalDataManager.Ins.CurrentGuideId;
        // Outside the feeding lesson a bubble must neither skip the tutorial ahead nor set it back.
        if (step is not (GuideStep.FeedSecretFish or GuideStep.CollectFeedBonus))
            return;
        GuideManager.Ins.ShowGuide(bubblesLeft ? GuideStep.CollectFeedBonus : GuideStep.PlaceDecoration);
        ctrl_main.Ins.RefreshUI();
    }

    void Grant()
    {
        LocalDataManager profile = LocalDataManager.Ins;
        // Beauty ignores quantity, and a type other than Beauty or Money pays gems.
        if (type == Beauty)
            profile.AddToBeautyData();
        else if (type == Money)
            profile.AddMoney(quantity);
        else
            profile.AddGems(quantity);
        Owner.Destroy();
    }
}
