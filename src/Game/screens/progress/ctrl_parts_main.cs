/*
 * Counts the ship parts delivered or in hand and lets RefreshUI decide whether the panel belongs
 * on screen at all. Show and RefreshUI call each other; this ends because Show changes the active
 * state before it refreshes.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>How many parts of the island's ship are found. It sits over the running level and leaves the controls on.</summary>
public class ctrl_parts_main : UICtrlBase<view_parts_main>
{
    public UiSlider slider = null!;

    /// <summary>
    /// True once the ship is complete, or while the secret aquarium, the level selection or an
    /// extra level is up.
    /// </summary>
    static bool IsOutOfPlace =>
        ExpeditionShip.Ins.OrNull()?.isAllGet == true
        || Hud.secret_aquarium_ctrl.IsShow()
        || LevelSelectManager.Instance.IsAlive()
        || ExtraLevelManager.Instance.IsAlive();

    public override void OnInit() => slider = Owner.Require<UiSlider>("bg/Slider");

    public override void Show(bool isShow)
    {
        if (isShow && !IsShow())
            this.ScaleIn(1);
        Owner.SetActive(isShow);
        if (!isShow)
            return;
        SoundManager.Ins.PlayVoice(SoundType.PopupWindow, false, 1, false);
        RefreshUI();
    }

    public override void RefreshUI()
    {
        Debugs.Log("parts RefreshUI");
        if (LevelManager.Instance.OrNull() is not { } level)
        {
            Show(false);
            return;
        }
        Util.Ins.SetImage(mview.Image_icon, $"ship/ship_{level.SceneData.id}", "");
        var delivered = Profile.GetCurrentLevelData().ShipParts;
        // A part both delivered and in hand counts once. With delivered values 1, 0, 0 and the
        // second part in hand, the label reads 2/3.
        int found = Enumerable.Range(0, delivered.Length).Count(part => delivered[part] > 0 || Profile.HasNowLevelParts(part));
        slider.MaxValue = delivered.Length;
        slider.Value = found;
        mview.Text_percent.Text = $"{found}/{delivered.Length}";

        // A refresh can thus open a hidden panel or close an open one.
        if (IsOutOfPlace)
            Show(false);
        else if (!IsShow())
            Show(true);
    }
}
