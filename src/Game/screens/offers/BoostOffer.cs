namespace Reefside.Game;

/// <summary>A panel that sells a one-minute boost for an advertisement or three gems.</summary>
public abstract class BoostOffer<TView> : UICtrlBase<TView>, ITimedOffer where TView : UIViewBase
{
    const int Price = 3;

    public bool CD { get; set; } = true;

    /// <summary>The offer's button may still be on the HUD after the player has left the island's shop behind.</summary>
    static bool OnIsland => LevelManager.Instance.OrNull()?.Owner.ActiveInHierarchy == true;

    protected abstract void StartBoost();

    protected void WireButtons(UiButton byAd, UiText adLabel, UiButton byGems, UiText gemLabel, sbutton close)
    {
        adLabel.Text = HudText.Get.Localized();
        gemLabel.Text = "X" + Price;
        byAd.Clicked += () => GameManager.Ins.OpenAd(CloseAndStart, null);
        byGems.Clicked += BuyForGems;
        close.AddClickEvent(_ => Show(false));
    }

    void BuyForGems()
    {
        if (LocalDataManager.Ins.Gem < Price)
        {
            UITips.Ins.ShowTips(HudText.NotEnoughGems.Localized());
            return;
        }
        if (OnIsland)
            LocalDataManager.Ins.Gem -= Price;
        CloseAndStart();
    }

    /// <summary>Closing gives the controls back, so it comes before the boost's cut-scene takes them.</summary>
    void CloseAndStart()
    {
        Show(false);
        if (OnIsland)
            StartBoost();
    }
}
