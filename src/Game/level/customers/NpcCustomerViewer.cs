using static Fish.LevelServices;

namespace Fish;

/// <summary>Walks the show hall's fixed route, stops once to look, and leaves an entrance fee lying there.</summary>
public class NpcCustomerViewer : People
{
    public enum State
    {
        None = 0,
        HappyIdle = 1,
        Sit = 2,
        Walking = 3,
        clap = 4,
        Running_customer = 5,
    }

    const int EntrancePoint = 0;

    /// <summary>The line stands beside the point before this one, so that is where the route goes on from it.</summary>
    const int PointAfterLine = 2;

    /// <summary>Here a viewer makes room for the next.</summary>
    const int ReleasePoint = 8;

    const int LastTutorialViewer = 2;
    const int FeeUnit = 10;

    /// <summary>The point of the route at which to look and pay; -1 until there is one.</summary>
    public int payPos = -1;

    /// <summary>The viewer walks only while this is enabled.</summary>
    public CapsuleCollider m_collider = null!;

    public int Id;

    /// <summary>False for the crowd boost's viewers, who walk straight in.</summary>
    public bool NeedLine;

    int lastPointMet;
    bool holdsHallPlace;

    /// <summary>Stands in the line, or is stepping to its position there.</summary>
    public bool IsInLine { get; private set; }

    protected override bool IsOffRoute => IsInLine;

    static NpcCustomerViewerController Hall => Level.Viewers;

    /// <summary>The tutorial's camera waits for these, so they do not linger.</summary>
    bool IsTutorialViewer => TutorialStep <= GuideStep.FirstViewers && Id <= LastTutorialViewer;

    public override void Init()
    {
        base.Init();
        type = Type.CustomerViewer;
        line = [.. Level.Owner.Require("Points/viewerPoints").Children.Select(point => point.Position)];
        m_collider = Owner.GetOrAdd<CapsuleCollider>();
        m_collider.IsTrigger = true;
        payPos = lastPointMet = -1;
        TargetEndPos = line[^1];
        onLineFinished = OnPointReached;
        onMoveFinished = () => Owner.Destroy();
        HeadFor(EntrancePoint);
        InitFix();
    }

    /// <summary>Steps straight to a position in the line.</summary>
    public override void Move(Vector3 position)
    {
        IsInLine = true;
        HTagetPos = position.WithY(Owner.Position.Y);
    }

    public void MoveStep(Vector3 position)
    {
        Move(position);
        m_collider.Enabled = true;
    }

    /// <summary>Lets the viewer in with a look point and a place in the hall, wherever it is on its way.</summary>
    public void Admit(int lookPoint)
    {
        payPos = lookPoint;
        holdsHallPlace = true;
        if (IsInLine)
        {
            IsInLine = false;
            HeadFor(PointAfterLine);
        }
    }

    public override void moveforward()
    {
        if (m_collider is { Enabled: true })
        {
            Play((int)State.Walking);
            base.moveforward();
        }
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!IsInLine && pointIndex < line.Count && Vector3.DistanceSquared(other.Owner.Position, line[pointIndex]) < 1e-10f)
        {
            Meet(pointIndex);
        }
    }

    /// <summary>Reaching a point counts like touching its volume, so no viewer can slip past one.</summary>
    void OnPointReached()
    {
        if (IsInLine)
        {
            Stop();
            return;
        }

        Meet(pointIndex);
    }

    void Meet(int point)
    {
        if (point <= lastPointMet)
        {
            return;
        }

        lastPointMet = point;
        if (point == EntrancePoint)
        {
            AskForEntry();
        }
        else if (point == payPos)
        {
            LookAndPay();
        }
        else if (point == ReleasePoint)
        {
            GiveUpHallPlace();
        }
    }

    void AskForEntry()
    {
        if (!NeedLine)
        {
            payPos = Hall.GetUnLimitPoint();
        }
        else if (holdsHallPlace)
        {
            // Called in while still on the way.
            return;
        }
        else if (Level.FishPonds.GetHallFishCount() < 1 || !Hall.CanWalkInHall())
        {
            Move(Hall.GetHallQueuePos());
        }
        else if (IsTutorialViewer)
        {
            payPos = Hall.canLookPos[Id == 1 ? 0 : 1];
            Hall.SubCustomerViewer();
        }
        else
        {
            Log.Info("GetInHallPoint");
            Admit(Hall.GetInHallPoint());
        }
    }

    void LookAndPay()
    {
        Stop();
        LevelTasks.Of(this).After(IsTutorialViewer ? LevelTasks.NextFrame : Dice.Range(1f, 2f), () =>
        {
            AddCash();
            if (payPos == ReleasePoint)
            {
                GiveUpHallPlace();
            }

            HeadFor(Math.Min(payPos + 1, line.Count - 1));
        });
    }

    void AddCash()
    {
        var range = Level.SceneInfo.exhibitionBonus;
        Level.Cashier.AddOneCash(Owner.Position, Dice.Range(range[0], range[1] + 1) / FeeUnit * FeeUnit, false);
    }

    void GiveUpHallPlace()
    {
        if (holdsHallPlace)
        {
            holdsHallPlace = false;
            Hall.ReleaseInHallPoint(payPos);
        }
    }

    void HeadFor(int point)
    {
        pointIndex = point;
        HTagetPos = line[point].WithY(Owner.Position.Y);
        m_collider.Enabled = true;
    }

    void Stop()
    {
        m_collider.Enabled = false;
        Play((int)State.HappyIdle);
    }
}
