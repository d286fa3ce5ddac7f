namespace Reefside.Game;

/// <summary>The rocking steering wheel beside an idle ship; a tap on it shows the travel islands.</summary>
public class ctrl_traveller_tip_main : UICtrlBase<view_traveller_tip_main>
{
    const float RockDegrees = 25;
    const float RockSpeed = 4;

    public override void Show(bool isShow) => Owner.SetActive(isShow);

    protected override void OnFrame()
    {
        SceneObject wheel = mview.Image_steering.Owner;
        wheel.LocalEulerAngles = new Vector3(0, 0, RockDegrees * MathF.Sin(RockSpeed * Clock.RealTime % 180));
        if (InputManager.Ins.isTouchEnd() && Canvas.ContainsScreenPoint(wheel.Rect, InputManager.Ins.TouchEnd.XY, GameConst.MCam))
            LevelSelectManager.Instance.OrNull()?.ToIslandSight();
    }
}
