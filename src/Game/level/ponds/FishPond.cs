using static Fish.LevelServices;

namespace Fish;

/// <summary>A pond, or the show hall. It saves nothing itself: its state follows from the island's record.</summary>
public partial class FishPond : ColliderBase
{
    /// <summary>At their size in the sea, ten fish would fill a pond from wall to wall.</summary>
    const float PondFishScale = 0.75f;

    /// <summary>The pond's species; -1 for the show hall.</summary>
    public int fishId;

    /// <summary>The pond's place in the island's order of ponds; -1 for the show hall.</summary>
    public int Index;

    public readonly List<FishCtrl> AllFish = [];
    public readonly Queue<NpcCustomer> WaitPeople = [];
    public float minx;
    public float miny;
    public float minz;
    public float maxx;
    public float maxy;
    public float maxz;
    public float waterh;
    public SceneObject tCenter = null!;
    public LevelData _leveldata = null!;

    public bool isShow;
    public SceneObject? eff_kuang;
    public readonly List<int> AllShowID = [];

    /// <summary>Each show species' place in the island's show counts.</summary>
    public readonly Dictionary<int, int> ShowIDTIndex = [];

    public int Num => _leveldata.FishCount[Index];

    public void InitData(int fishid, int index)
    {
        (type, fishId, Index) = (Type.FishPond, fishid, index);
        _leveldata = Profile.GetCurrentLevelData();
        tCenter = new SceneObject("center", Owner);
        if (isShow)
        {
            SetUpHall();
        }
        else
        {
            SetUpPond();
        }

        InitFix();
    }

    /// <summary>A hook for code patches.</summary>
    public void InitFix()
    {
    }

    public Vector3 SetCenterPos() => tCenter.Position = new Vector3(Dice.Range(minx, maxx), Dice.Range(miny, maxy), Dice.Range(minz, maxz));

    public Vector3 GetRanPos(float y) => new(Dice.Range(minx, maxx), y, Dice.Range(minz, maxz));

    /// <summary>A fish swimming somewhere in this pond. It is neither counted nor listed yet.</summary>
    public FishCtrl CreateSwimmer(int id, string name)
    {
        var fish = Level.CreatFish(id);
        fish.Owner.Name = name;
        fish.Owner.LocalScale = new Vector3(isShow ? 1 : PondFishScale);
        fish.NowFishState = FishState.Pond;
        fish.SetAnimState(FishAnimState.Swim);
        fish.Owner.Position = SetCenterPos();
        fish.SetTankArea(this, tCenter.Position.Y);
        return fish;
    }

    public void AddFish(int fishid, bool isnofrom)
    {
        AllFish.Add(Level.AddFishToTank(this, fishid, isnofrom));
        if (WaitPeople.TryDequeue(out var waiting))
        {
            waiting.GotFish();
        }
        else
        {
            Level.FishPonds.CheckFishPondPos();
        }

        PlaySound(isShow ? SoundType.FishInHall : RandomSplash());
    }

    public void RemoveFish(People buyer)
    {
        if (AllFish.Count == 0)
        {
            Log.Error("AllFish.Count == 0");
            return;
        }

        Level.RemoveFishFromTank(this, buyer, AllFish[^1]);
        AllFish.RemoveAt(AllFish.Count - 1);
        Level.FishPonds.CheckFishPondPos();
    }

    /// <summary>Whether the backpack holds a fish that belongs in here.</summary>
    public bool isHaveThisID() => isShow ? AllShowID.Exists(IsCarried) : IsCarried(fishId);

    public void ShowTankShowEffect(bool isshow) => SetShown(eff_kuang, isshow);

    static bool IsCarried(int id) => Profile.CaughtFish.GetValueOrDefault(id) > 0;

    static SoundType RandomSplash() => Dice.Value switch
    {
        > 0.6f => SoundType.FishInFishPond1,
        > 0.3f => SoundType.FishInFishPond2,
        _ => SoundType.FishInFishPond3,
    };

    void SetUpPond()
    {
        tmodel = Owner.Require("model");
        colmodel = tmodel.Require<BoxCollider>();
        buildObj = Owner.Require("build");
        colbuild = buildObj.Require<BoxCollider>();
        waterh = Owner.Position.Y + colmodel.Size.Y;
        SetSwimBox(Owner.Position + Vector3.Up * colmodel.Center.Y, colmodel.Size * new Vector3(0.4f, 0.2f, 0.4f));
        CheckState(true);
    }

    void SetUpHall()
    {
        eff_kuang = Owner.Find("kuang");
        ShowTankShowEffect(Profile.isHaveShowFish());
        var water = Owner.Child(0);
        SetSwimBox(water.Position, water.LocalScale / 2);
        waterh = maxy;
        foreach (var (place, id) in Level.SceneInfo.showfish.Index())
        {
            AllShowID.Add(id);
            ShowIDTIndex[id] = place;
            for (int i = 0; i < _leveldata.ShowCount[place]; i++)
            {
                AllFish.Add(CreateSwimmer(id, $"s_fish_{place}_{id}"));
            }
        }
    }

    void SetSwimBox(Vector3 centre, Vector3 reach)
    {
        (minx, maxx) = (centre.X - reach.X, centre.X + reach.X);
        (miny, maxy) = (centre.Y - reach.Y, centre.Y + reach.Y);
        (minz, maxz) = (centre.Z - reach.Z, centre.Z + reach.Z);
        SetCenterPos();
    }
}
