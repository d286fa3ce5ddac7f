namespace Reefside.Game;

/// <summary>Outlines every widget that takes clicks, for a tool that can draw lines over the picture.</summary>
public sealed class DebugUILine : Component
{
    static readonly Vector3[] fourCorners = new Vector3[4];

    public void DrawGizmos(Action<Vector3, Vector3, Color> drawLine)
    {
        foreach (UiGraphic graphic in Scene.FindAll<UiGraphic>().Where(graphic => graphic.TakesHits))
        {
            graphic.Owner.Rect.WorldCorners(fourCorners);
            for (int i = 0; i < fourCorners.Length; i++)
                drawLine(fourCorners[i], fourCorners[(i + 1) % fourCorners.Length], new Color(0, 0, 1));
        }
    }
}

/// <summary>Logs its object's pose and rectangle when F8 is pressed.</summary>
public sealed class getparm : Component
{
    protected override void OnFrame()
    {
        if (!Controls.KeyPressed(Key.F8))
            return;
        Log.Info("position=" + Owner.Position);
        Log.Info("localPosition=" + Owner.LocalPosition);
        Log.Info("localRotation=" + Owner.LocalRotation);
        if (Owner.RectOrNull is not { } rect)
            return;
        Log.Info("sizeDelta=" + rect.SizeDelta);
        Log.Info("offsetMax=" + rect.OffsetMax);
        Log.Info("offsetMin=" + rect.OffsetMin);
        Log.Info("anchorMax=" + rect.AnchorMax);
        Log.Info("anchorMin=" + rect.AnchorMin);
        Log.Info("pivot=" + rect.Pivot);
        Log.Info("rect=" + rect.Area);
    }
}

/// <summary>Numbers its children, or empties them, once each time a switch is set.</summary>
public sealed class ReNameChild : Component
{
    public int num = 3;
    public string names = "";
    public bool ReName;
    /// <summary>The numbers of a 3 × 3 block of ponds. Children beyond it keep their own position as number.</summary>
    public int[] indexs = [6, 3, 0, 7, 4, 1, 8, 5, 2];
    public bool isNameTank;
    public bool clearchild;

    protected override void OnFrame()
    {
        if (clearchild)
            DestroyGrandchildren();
        if (ReName)
            NumberChildren();
        clearchild = ReName = false;
    }

    void DestroyGrandchildren()
    {
        foreach (SceneObject grandchild in Owner.Children.SelectMany(child => child.Children).ToArray())
            grandchild.DestroyNow();
    }

    void NumberChildren()
    {
        for (int i = 0; i < Owner.ChildCount; i++)
            Owner.Child(i).Name = names + (isNameTank && i < indexs.Length ? indexs[i] : i).ToString("D" + num);
    }
}

/// <summary>Runs a test scene at full frame rate.</summary>
public sealed class mytest : Component
{
    protected override void OnStarted() => App.TargetFrameRate = 60;
}
