/*
 * Runs an action behind a black curtain hung in front of the main camera. OnStarted requests the
 * curtain and HangCurtain attaches it when it arrives. CutScene starts the routine Cut, which
 * holds the player's controls, fades to black, runs the action, fades back and releases the
 * controls. The alpha lives in color, so a cut also runs its course while there is no curtain.
 */
namespace Reefside.Game;

/// <summary>A fade to black and back that hides a jump of the player from one place to another.</summary>
public class SceneTransformer : SingletonBehaviour<SceneTransformer>
{
    public bool isCutting;
    public SceneObject? curtain;
    public MeshRenderer? curtainRenderer;
    public Color color = Color.Clear;

    protected override void OnStarted() => SourceManager.Ins.LoadGameObject("prefabs/curtain", HangCurtain);

    void HangCurtain(SceneObject instance)
    {
        curtain = instance;
        curtain.SetParent(GameConst.MCam.Owner);
        curtain.LocalPosition = new Vector3(0, 0, 0.25f);
        curtain.LocalEulerAngles = new Vector3(90, 0, -180);
        curtain.LocalScale = Vector3.One;
        curtainRenderer = curtain.Require<MeshRenderer>();
        // A curtain that arrives during a cut takes on the fade's present alpha and visibility.
        SetAlpha(color.A);
        curtain.SetActive(isCutting);
    }

    /// <summary>Runs <paramref name="action"/> while the screen is black. Ignored during another cut.</summary>
    public void CutScene(Action? action)
    {
        if (isCutting)
            return;
        // Set before the routine starts, so that a second call is refused at once.
        isCutting = true;
        StartRoutine(Cut(action));
    }

    IEnumerator Cut(Action? action)
    {
        curtain?.SetActive(true);
        GameManager.Ins.CtrlPlayer.HoldControls(ControlHold.SceneCut);
        SetAlpha(0);
        while (color.A < 1)
        {
            SetAlpha(color.A + Clock.Delta);
            yield return null;
        }
        action?.Invoke();
        while (color.A > 0)
        {
            SetAlpha(color.A - Clock.Delta);
            yield return null;
        }
        SetAlpha(0);
        GameManager.Ins.CtrlPlayer.ReleaseControls(ControlHold.SceneCut);
        curtain?.SetActive(false);
        isCutting = false;
    }

    /// <summary>
    /// Keeps the alpha unclamped in color, but clamps it for the material: 0.9 + 0.2 ends the first
    /// loop at 1.1 and shows as 1.
    /// </summary>
    void SetAlpha(float alpha)
    {
        color = Color.Black.WithAlpha(alpha);
        if (curtainRenderer != null)
            curtainRenderer.Material.Color = Color.Black.WithAlpha(Maths.Clamp01(alpha));
    }
}
