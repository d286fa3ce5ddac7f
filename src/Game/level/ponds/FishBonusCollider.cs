using static Fish.LevelServices;

namespace Fish;

/// <summary>A fish-treasure spot: it lights up now and then while its pond is built and empty.</summary>
public class FishBonusCollider : Component
{
    /// <summary>No spot shows in the first five minutes of play.</summary>
    public const long INTERVAL = 300;

    const int FramesPerChance = 250;

    /// <summary>The halo drawn round the spot, and how far south of it the camera still draws a player over it.</summary>
    const float HaloRadius = 1.8f, SeenFromTheSouth = 2.9f, VolumeHeight = 3f;

    public BoxCollider col = null!;
    public FishPond? pond;
    public long prevTime;

    public void SetEnabled(bool e)
    {
        // Made here: the level may be hidden while its spots are set up, and creation callbacks wait for it.
        col ??= CreateVolume();
        col.Enabled = e;
        foreach (var child in Owner.Children)
        {
            child.SetActive(e);
        }
    }

    protected override void OnFrame()
    {
        bool isWanted = pond is { IsOpened: true, AllFish.Count: 0 }
            && Clock.RealTime > INTERVAL
            && Profile.GetNowTimestamp() - prevTime > INTERVAL;
        if (isWanted != col.Enabled && (!isWanted || Dice.Range(0, FramesPerChance) == 0))
        {
            SetEnabled(isWanted);
        }
    }

    BoxCollider CreateVolume()
    {
        var volume = Owner.Add<BoxCollider>();
        volume.IsTrigger = true;
        // Whoever the picture shows on the halo stands on the spot, so that its offer stays up while he reaches for it.
        volume.Size = new Vector3(2 * HaloRadius, VolumeHeight, 2 * HaloRadius + SeenFromTheSouth);
        volume.Center = new Vector3(0, VolumeHeight / 2, -SeenFromTheSouth / 2);
        return volume;
    }
}
