using static Fish.LevelServices;

namespace Fish;

/// <summary>A place that can hold the player: an island, or the extra level behind its key door.</summary>
public abstract class LevelManagerBase : Component
{
    /// <summary>The level the player is in.</summary>
    public static LevelManagerBase Ins = null!;

    public void Init(LevelManagerBase ins) => Ins = ins;

    /// <summary>The player's hit points have run out. Nothing bites on an island, so by default nothing happens.</summary>
    public virtual void BackToBornPoint(Player p, Action? a)
    {
    }

    public abstract bool isInWater(float y);

    /// <summary>Whether the floor under the fish is pale, so that the player's catch cone must be drawn dark to stand out from it.</summary>
    public virtual bool HasPaleFloor => false;

    /// <summary>Leaves the extra level without its fish, behind a scene cut.</summary>
    public void BackToMainScene(Action? a)
    {
        if (Ins is not ExtraLevelManager extraLevel)
        {
            return;
        }

        SceneTransformer.Instance!.CutScene(() =>
        {
            extraLevel.ReturnToIsland();
            Level.SetPlayerOutOfCopyDoor();
            a?.Invoke();
        });
    }
}
