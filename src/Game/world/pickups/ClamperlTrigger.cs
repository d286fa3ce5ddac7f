/*
 * Loads the clam through a callback and offers its pearl for pickup. Collect either removes the
 * clam or leaves it without its pearl, then opens the reward window.
 */
namespace Reefside.Game;

/// <summary>A clam on the sea floor; its pearl opens the pearl reward window.</summary>
public class ClamperlTrigger : StandingPickup
{
    public SceneObject? clamperl;

    /// <summary>The pearl.</summary>
    public SceneObject? sphere;

    /// <summary>
    /// False until the model has loaded, and again once Collect hides the pearl, which blocks a
    /// second pickup.
    /// </summary>
    protected override bool IsAvailable => sphere is { ActiveSelf: true } && !GameConst.isUseExamine;

    public void Init()
    {
        SourceManager.Ins.LoadGameObject("prefabs/clamperl", clam =>
        {
            if (!Owner.Adopt(clam, new Vector3(0f, -1.5f, 0f)))
                return;
            clamperl = clam;
            sphere = clam.Require("Shell/Sphere");
        });
        SetUpRing();
    }

    protected override void Collect()
    {
        if (LocalDataManager.Ins.PickupClamperl() == 0)
        {
            Owner.Destroy();
        }
        else
        {
            effectObj?.SetActive(false);
            sphere?.SetActive(false);
        }
        ctrl_main.Ins.pearl_reward_ctrl.Show(true);
    }
}
