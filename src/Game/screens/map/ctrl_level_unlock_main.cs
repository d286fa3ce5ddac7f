namespace Reefside.Game;

/// <summary>The tip that rises over an island the player's level is too low for. The HUD's one is a template; the map shows copies.</summary>
public class ctrl_level_unlock_main : UICtrlBase<view_level_unlock_main>
{
    const float RestScale = 0.1f;
    const float SwollenScale = 0.13f;
    const float ScalePerSecond = 0.1f;

    /// <summary>The island the tip is about.</summary>
    public int currentLevel;

    public override void OnInit() => Show(false);

    public override void RefreshUI() => mview.Text_level.Text = (TableManager.Ins.tabData.sceneByid[currentLevel].fishUnlock[0] - 1).ToString();

    public void FromScreenPosition(Vector3 pos) => Owner.PlaceAtScreenPoint(pos.XY);

    public void ShowInAnimation() => StartRoutine(ShowInAnimationCoroutine());

    IEnumerator ShowInAnimationCoroutine()
    {
        Owner.LocalScale = Vector3.One * SwollenScale;
        Owner.KeepInView(mview.Image_bg.Owner.Rect, GameConst.MCam);
        Owner.LocalScale = Vector3.One * RestScale;
        yield return ScaleTo(SwollenScale);
        yield return ScaleTo(RestScale);
        yield return Wait.Seconds(1);
        yield return ScaleTo(0);
        Owner.Destroy();
    }

    IEnumerator ScaleTo(float goal)
    {
        while (Owner.LocalScale.X != goal)
        {
            yield return null;
            Owner.LocalScale = Vector3.One * Maths.MoveTowards(Owner.LocalScale.X, goal, ScalePerSecond * Clock.Delta);
        }
    }
}
