namespace Reefside.Playtest;

/// <summary>The hand that plays. This one reports straight to the engine, as a window would.</summary>
public class Mouse
{
    public virtual void Move(Vector2 point) => Controls.Feed.MovePointer(point);

    public virtual void SetButton(bool down) => Controls.Feed.SetButton(0, down);
}

public sealed partial class PlayedGame
{
    const float TapPatience = 3;
    const int DragFrames = 12;

    public Mouse Mouse { get; set; } = new();

    /// <summary>The middle of a widget, or the place of a thing in the scene, in screen pixels.</summary>
    public static Vector2 ScreenPointOf(SceneObject target)
    {
        Camera camera = target.GetInParent<Canvas>()?.EventCamera ?? GameConst.MCam;
        return camera.WorldToScreen(target.RectOrNull is { } rect ? target.ToWorldPoint(rect.Area.Center.WithZ(0)) : target.Position).XY;
    }

    /// <summary>Whether the widget is on screen with nothing over its middle.</summary>
    public static bool CanTap(SceneObject? widget) => widget.IsAlive() && widget.ActiveInHierarchy
        && new Rect(Vector2.Zero, Display.Size).Contains(ScreenPointOf(widget))
        && UiPointer.HitTop(ScreenPointOf(widget))?.Target.IsChildOf(widget) == true;

    /// <summary>Whether the widget lies whole inside the window of the list that holds it, so that nothing of it is cut.</summary>
    public static bool ShowsWhole(SceneObject widget)
    {
        const float Rounding = 0.5f;
        SceneObject list = widget.GetInParent<UiScrollView>()?.Owner ?? throw new PlayFailure($"\"{widget.Path}\" is in no list");
        Rect shown = Canvas.ScreenBounds(list.Require("Viewport").Rect, GameConst.CameraUI);
        Rect whole = Canvas.ScreenBounds(widget.Rect, GameConst.CameraUI);
        return widget.ActiveInHierarchy && whole.Corners.All(corner =>
            corner.X > shown.X - Rounding && corner.X < shown.Max.X + Rounding && corner.Y > shown.Y - Rounding && corner.Y < shown.Max.Y + Rounding);
    }

    public void Tap(Component widget) => Tap(widget.Owner);

    /// <summary>Waits for the widget to come to rest within reach, then clicks it.</summary>
    public void Tap(SceneObject widget)
    {
        Release();
        for (double end = Seconds + TapPatience; Seconds < end;)
        {
            Vector2? before = CanTap(widget) ? ScreenPointOf(widget) : null;
            Step();
            if (before is { } point && CanTap(widget) && Vector2.Distance(point, ScreenPointOf(widget)) < 3)
            {
                TapAt(ScreenPointOf(widget));
                return;
            }
        }
        Vector2 middle = ScreenPointOf(widget);
        string obstacle = widget.ActiveInHierarchy ? $"at {middle:0} lies \"{UiPointer.HitTop(middle)?.Target.Path}\"" : "it is hidden";
        throw Failure($"\"{widget.Path}\" cannot be tapped: {obstacle}");
    }

    public void TapAt(Vector2 point)
    {
        Press(point);
        Step();
        Release();
    }

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int frame = 1; frame <= DragFrames; frame++)
        {
            Mouse.Move(Vector2.Mix(from, to, (float)frame / DragFrames));
            Step();
        }
        // Resting first, so that a list does not glide on.
        Step(DragFrames);
        Release();
    }

    /// <summary>Drags the list that holds the widget until the widget can be tapped.</summary>
    public void ScrollTo(SceneObject widget)
    {
        SceneObject list = widget.GetInParent<UiScrollView>()?.Owner ?? throw Failure($"\"{widget.Path}\" is in no list");
        Run(0.5f);
        for (int drags = 0; drags < 60 && !CanTap(widget); drags++)
        {
            Rect view = Canvas.ScreenBounds(list.Rect, GameConst.CameraUI);
            Vector2 pull = Vector2.Clamp(view.Center - ScreenPointOf(widget), -0.4f * view.Size, 0.4f * view.Size);
            Drag(view.Center - pull, view.Center + pull / 2);
        }
    }

    public void Press(Vector2 point)
    {
        Release();
        Mouse.Move(point);
        Mouse.SetButton(true);
        Step();
    }

    public void Release()
    {
        isHoldingStick = false;
        if (!Controls.ButtonHeld(0))
            return;
        Mouse.SetButton(false);
        Step(2);
    }
}
