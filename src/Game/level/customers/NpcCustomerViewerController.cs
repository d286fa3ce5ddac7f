using static Fish.LevelServices;

namespace Fish;

/// <summary>Brings viewers to the show hall, keeps their line, and lets two in at a time.</summary>
public class NpcCustomerViewerController : Component
{
    const float LineSpacing = 1.5f;
    const int CrowdSize = 15;

    /// <summary>Those who have not been let in yet, whether they stand in line or are still on their way to it.</summary>
    public readonly Queue<SceneObject> CustomerViewer = [];

    public float ViewerGap_Min = 3;
    public float ViewerGap_Max = 8;
    public float ViewerGap;
    public bool isStart;
    public SceneObject bornPoint = null!;
    public SceneObject viewerQueueStartPoint = null!;

    /// <summary>How many viewers have a position in the line.</summary>
    public int nowViewerQueueHeader;

    /// <summary>The points of the viewers' route at which the fish can be seen.</summary>
    public List<int> canLookPos = [];

    public readonly List<int> usedLookPos = [];
    public int maxInHallViewer = 2;
    public int currentInHallViewer;
    public int id;
    public float TimeViewer;
    public float createSpeed = 1;

    public int CID => id++;

    public void Init()
    {
        isStart = false;
        bornPoint = Level.bornPoint;
        viewerQueueStartPoint = Level.viewerQueueStartPoint;
        canLookPos = Level.SceneData.id > 2 ? [3, 4, 5, 6, 11, 12, 13, 14] : [3, 4, 5, 6, 7, 8, 9, 10, 11, 12];
        DrawGap();
    }

    public void StartCreate() => isStart = true;

    public void CreateViewer()
    {
        if (CustomerViewer.Count < FishConst.MaxNpcViewer)
        {
            CreateViewerWithoutLimit(bornPoint.Position, true);
        }
    }

    public NpcCustomerViewer CreateViewerWithoutLimit(Vector3 pos, bool needLine)
    {
        var viewer = Level.AddObjToScene(Type.CustomerViewer).GetOrAdd<NpcCustomerViewer>();
        viewer.Owner.Position = pos;
        viewer.NeedLine = needLine;
        viewer.Init();
        viewer.Id = CID;
        if (needLine)
        {
            AddCustomerViewer(viewer.Owner);
        }

        return viewer;
    }

    public int GetCunstomerViewerCount() => CustomerViewer.Count;

    public void AddCustomerViewer(SceneObject viewer) => CustomerViewer.Enqueue(viewer);

    public void SubCustomerViewer() => CustomerViewer.TryDequeue(out _);

    public Vector3 GetHallQueuePos() => viewerQueueStartPoint.Position + Vector3.Left * (LineSpacing * nowViewerQueueHeader++);

    public bool CanWalkInHall() => currentInHallViewer < maxInHallViewer;

    /// <summary>Takes a free look point and a place in the hall for the first of the line; -1 when no point is free.</summary>
    public int GetInHallPoint()
    {
        var free = canLookPos.Except(usedLookPos).ToList();
        if (free.Count == 0)
        {
            return -1;
        }

        int point = free[Dice.Range(0, free.Count)];
        usedLookPos.Add(point);
        currentInHallViewer++;
        SubCustomerViewer();
        return point;
    }

    /// <summary>A look point for someone who skips the line: any but the last, and nothing is taken.</summary>
    public int GetUnLimitPoint() => canLookPos[Dice.Range(0, canLookPos.Count - 1)];

    /// <summary>The hall has its first fish.</summary>
    public void OnFishPondShowAvailable(object? obj) => FillHall();

    public void ReleaseInHallPoint(int point)
    {
        currentInHallViewer--;
        usedLookPos.Remove(point);
        FillHall();
    }

    /// <summary>Everyone who has reached the line closes up, and the positions are counted afresh.</summary>
    public void QueueLineMoveStep()
    {
        nowViewerQueueHeader = 0;
        foreach (var body in CustomerViewer)
        {
            if (body.Require<NpcCustomerViewer>() is { IsInLine: true } viewer)
            {
                viewer.MoveStep(GetHallQueuePos());
            }
        }
    }

    public void PlentyPeople()
    {
        if (Level.FishPonds.GetHallFishCount() > 0)
        {
            LevelTasks.Of(this).Run(Crowd.Rush(CrowdSize, place => CreateViewerWithoutLimit(place, false).SetSpeed(Crowd.Speed)));
        }
    }

    protected override void OnFrame()
    {
        if (!isStart)
        {
            return;
        }

        TimeViewer += Clock.Delta;
        if (TimeViewer >= ViewerGap)
        {
            TimeViewer = 0;
            DrawGap();
            CreateViewer();
        }
    }

    void DrawGap() => ViewerGap = Dice.Range(ViewerGap_Min, ViewerGap_Max) / createSpeed;

    void FillHall()
    {
        while (CanWalkInHall() && CustomerViewer.TryPeek(out var first))
        {
            first.Require<NpcCustomerViewer>().Admit(GetInHallPoint());
        }

        QueueLineMoveStep();
    }
}
