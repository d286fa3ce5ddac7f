namespace Reefside.Game;

// The feed bar and the speech bubble that go with a secret fish.
public partial class SecretFishCtrl
{
    const float TalkSeconds = 3;
    const float TalkDepth = -300;
    const float BubbleHeight = 200;

    public UiRect recthp = null!;
    public UiGroup hpGroup = null!;
    public UiImage hpFill = null!;
    public ctrl_fish_dialog_main dialog = null!;

    /// <summary>The fish is on its way to a tapped point to talk.</summary>
    public bool isInDialog;
    public float conversationRest;

    Vector2 ScreenPoint => GameConst.CameraUI.WorldToScreen(Owner.Position).XY;

    public void CreateHpItem()
    {
        SceneObject bar = Util.Ins.AddChildUI(uiCtrl.Owner, ctrl_main.Ins.mview.Item_hp);
        recthp = bar.Rect;
        hpGroup = bar.Require<UiGroup>("Group_hp");
        hpGroup.Alpha = 0;
        hpFill = bar.Require<UiImage>("Group_hp/Imagehpfill");
    }

    public void CreateDialogItem()
    {
        dialog = ctrl_main.Ins.GetFishDialog().Owner.Instantiate(uiCtrl.Owner).Require<ctrl_fish_dialog_main>();
        dialog.OnInit();
        dialog.fish = this;
    }

    protected override void OnDestroyed()
    {
        recthp.OrNull()?.Owner.Destroy();
        dialog.OrNull()?.Owner.Destroy();
    }

    public void ShowHpItem(bool isShow)
    {
        hpGroup.Alpha = isShow ? 1 : 0;
        if (isShow)
            UpdateHpPosition();
    }

    public void UpdateHpPosition()
    {
        recthp.Owner.PlaceAtScreenPoint(ScreenPoint);
        hpFill.FillAmount = (float)Profile.secretFishes[index].feed / FEED_MAX;
    }

    /// <summary>The tutorial's first fish comes to the middle of the screen to say hello.</summary>
    public void IntroduceItself() => StartADialog(Display.Width / 2, Display.Height / 2, 0);

    /// <summary>Calls the fish to a screen point for a chat; while it rests after one, toggles its bubble.</summary>
    public void StartADialog(float x, float y, float z)
    {
        if (conversationRest > 0 && !dialog.IsShowing())
        {
            ToggleBubbleAndRest();
            return;
        }
        if (isInDialog)
            return;
        isInDialog = true;
        // Any higher and the bubble would leave the screen.
        y = Math.Min(y, 2 * Display.Height / 3);
        NextPos = GameConst.CameraUI.ScreenToWorld(new Vector3(x, y, z)).WithZ(areaPos.Position.Z + TalkDepth);
    }

    public void ShowInPosition()
    {
        dialog.Owner.PlaceAtScreenPoint(ScreenPoint);
        dialog.Owner.LocalPosition += Vector3.Up * BubbleHeight;
        dialog.Owner.KeepInsideParent();
        dialog.Show(!dialog.IsShow());
    }

    void ToggleBubbleAndRest()
    {
        ShowInPosition();
        conversationRest = TalkSeconds;
    }
}
