using static Fish.LevelServices;

namespace Fish;

/// <summary>A place in front of a pond where one customer stands to look and buy.</summary>
public sealed record FishPondPos(int fishPondId, Vector3 pos, int fishId)
{
    public bool IsAt(Vector3 point) => Vector3.DistanceSquared(pos, point) < 1e-10f;

    public bool IsSameSpot(FishPondPos other) => fishPondId == other.fishPondId && IsAt(other.pos);
}

/// <summary>Owns the ponds and the show hall, and hands out the view spots around the open ponds.</summary>
public class FishPondController : Component
{
    const int SpotsPerPond = 8;

    public readonly List<FishPond> fishPonds = [];

    /// <summary>Every spot of every open pond, shuffled anew whenever a pond's state or stock changes.</summary>
    public readonly List<FishPondPos> pos = [];

    /// <summary>The spots that customers hold.</summary>
    public readonly List<FishPondPos> usedPos = [];

    public FishPond fishShow = null!;

    public int FreeSpotCount => pos.Count - usedPos.Count;

    public void Init()
    {
        foreach (var (index, species) in Level.SceneInfo.fishUnlock.Index())
        {
            var pond = Owner.Require($"tank{species:00}").Add<FishPond>();
            pond.InitData(species, index);
            fishPonds.Add(pond);
            CheckPos(pond);
        }

        fishShow = Owner.Require("tankshow").Add<FishPond>();
        fishShow.isShow = true;
        fishShow.InitData(-1, -1);
    }

    public void CheckPos(FishPond f)
    {
        if (!f.IsOpened)
        {
            return;
        }

        var round = f.Owner.Require("round");
        for (int k = 1; k <= SpotsPerPond; k++)
        {
            pos.Add(new FishPondPos(f.Index, round.Require("pos" + k).Position, f.fishId));
        }
    }

    public void CheckFishPondPos()
    {
        // Checking a pond may come back here, so the list is rebuilt only after all of them.
        fishPonds.ForEach(pond => pond.CheckState(false));
        pos.Clear();
        fishPonds.ForEach(CheckPos);
        Outoforder(pos);
    }

    /// <summary>Shuffles in place. The last position is never drawn as a partner, so the last item always moves.</summary>
    public List<T> Outoforder<T>(List<T> bag)
    {
        for (int i = 0; i < bag.Count && bag.Count > 1; i++)
        {
            int j = Dice.Range(0, bag.Count - 1);
            (bag[i], bag[j]) = (bag[j], bag[i]);
        }

        return bag;
    }

    /// <summary>Hands out a free spot other than the one the caller is leaving.</summary>
    public FishPondPos? GetRandFishPondPos(FishPondPos? lastpos)
    {
        if (pos.Count == 0)
        {
            Log.Error("pos.Count == 0");
            return null;
        }

        if (FreeSpotCount == 0)
        {
            Log.Info("usedPos.Count == pos.Count");
            return null;
        }

        var free = pos.Find(spot => !usedPos.Exists(spot.IsSameSpot) && lastpos?.IsAt(spot.pos) != true);
        if (free == null)
        {
            Log.Info("rand == -1");
            return null;
        }

        usedPos.Add(free);
        return free;
    }

    public void ReleaseFishPondPoint(FishPondPos point) => usedPos.RemoveAll(point.IsSameSpot);

    public bool CanCreateCustomer() =>
        fishPonds.Exists(pond => pond.IsUnlock()) && fishPonds.Exists(pond => pond.Num > 0) && FreeSpotCount > 0;

    public int GetHallFishCount() => fishShow.AllFish.Count;

    public int GetFishCount(int fishId)
    {
        if (fishPonds.Find(pond => pond.fishId == fishId) is { } pond)
        {
            return pond.Num;
        }

        Log.Info("GetFishCountId Error: " + fishId);
        return 0;
    }

    public void GotFishByPondId(int fishPondIndex, People buyer) => fishPonds[fishPondIndex].RemoveFish(buyer);

    public void WaitForFish(int fishPondId, NpcCustomer people) => fishPonds[fishPondId].WaitPeople.Enqueue(people);
}
