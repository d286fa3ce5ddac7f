/*
 * Dresses one skin model for display as UI and loops a dive on it. Init sets the pack and the dive
 * clip before it starts the Dive routine.
 */
namespace Reefside.Game;

/// <summary>Turns a copy of the player's model into the styles screen's preview, repeating one dive.</summary>
public class PlayerDiveStyleShower : Component
{
    public const string PackPivotPath = "Graphic/CH_Boy-Rig/Armature/rig:Hips/rig:Spine/rig:Spine1/rig:Spine2/Tong/Pivot";

    const float DiveInterval = 2.5f;

    public Animator anim = null!;

    public void Init(int jumpIndex)
    {
        LocalDataManager profile = LocalDataManager.Ins;
        // Takes the chosen skin, not one on trial. Style 3 loads "anim2".
        SceneObject skin = Owner.Require("anim" + (profile.currentSkinStyle - 1));
        anim = skin.Require<Animator>();

        SceneObject pivot = skin.Require(PackPivotPath);
        // With any other pack style, both packs are hidden.
        pivot.Require("Backpack").SetActive(profile.currentPackStyle == Player.OrdinaryPackStyle);
        pivot.Require("Spherical_tank").SetActive(profile.currentPackStyle == Player.GlassPackStyle);

        anim.ReplaceClip(Player.JumpClipSlot, skin.Require<refsave>().anims[jumpIndex]);
        skin.SetActive(true);
        ctrl_main.SetAllObjectAsUI(skin);
        StartRoutine(Dive());
    }

    public IEnumerator Dive()
    {
        var pause = Wait.Seconds(DiveInterval);
        while (true)
        {
            // One frame of Idle makes the state really change; setting HighJump over itself would
            // alter nothing.
            anim.SetInteger("State", (int)AnimState.Idle);
            yield return null;
            anim.SetInteger("State", (int)AnimState.HighJump);
            yield return pause;
        }
    }
}
