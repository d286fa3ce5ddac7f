using static Fish.LevelServices;

namespace Fish;

/// <summary>The entrance behind the key door.</summary>
public class ExtraLevelController : Component
{
    bool isLoading;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Get<Player>() == null || isLoading)
        {
            return;
        }

        // Swimming out and in again during the cut must not load a second cave.
        isLoading = true;
        SceneTransformer.Instance!.CutScene(() => SourceManager.Ins.Load($"scene/fb_{Profile.Stage:00}", typeof(SceneObject), Enter));
    }

    void Enter(object? asset)
    {
        isLoading = false;
        if (asset is not SceneObject template || !this.IsAlive())
        {
            return;
        }

        Level.HideForExtraLevel();
        Hero.HideArrow();
        if (TutorialStep <= GuideStep.EnterExtraLevel)
        {
            GuideManager.Ins.ShowGuide(GuideStep.FeedSecretFish);
        }

        template.Instantiate().Add<ExtraLevelManager>().Init();
        Hud.RefreshUI();
    }
}

/// <summary>A cave with patrolling sharks and the island's secret fish.</summary>
public class ExtraLevelManager : LevelManagerBase
{
    /// <summary>How far the secret fish may swim from its marker, in x and in z.</summary>
    public const float SecretFishReach = 6;

    const float WaterHeight = 0.5f;

    /// <summary>The models are sized for the secret aquarium, and would be lost in the cave.</summary>
    const float SecretFishScale = 2;

    const int SharkRow = 1;

    const int FirstSecretFish = 68;

    public static ExtraLevelManager? Instance;

    public SceneObject door = null!;
    public SceneObject pathPoint = null!;
    public SceneObject sharkRoot = null!;
    public SceneObject fishRoot = null!;
    public Vector3 bornPosition;
    public SceneObject secretFish = null!;

    bool isRetreating;

    public void Init()
    {
        Init(this);
        Instance = this;
        GameConst.GlobalObj.SetActive(true);
        pathPoint = Owner.Require("path");
        sharkRoot = Owner.Require("shark");
        fishRoot = Owner.Require("fishRoot");
        secretFish = Owner.Require("secretFish");
        door = Owner.Require("fbx/Door_Frame");
        var exit = door.Add<BoxCollider>();
        (exit.IsTrigger, exit.Size) = (true, new Vector3(10, 10, 5));

        BringPlayerIn();
        LightUpSecretFish();
        CreateFish();
        Hud.ShowShipPartsUI(false);
        InitFix();
    }

    /// <summary>A hook for code patches.</summary>
    public void InitFix()
    {
    }

    public void CreateFish()
    {
        foreach (var (i, body) in sharkRoot.Children.Index())
        {
            var shark = body.Add<FishCtrl>();
            shark.SetDamager(true);
            shark.areapos = pathPoint.Child(i);
            shark.Init(SharkRow);
            shark.Release();
        }

        int id = ctrl_secret_shop_main.secretFishes[Profile.Stage - 1];
        SourceManager.Ins.LoadGameObject($"fish/fish_{id:00}", body => ReleaseSecretFish(body, id));
    }

    /// <summary>The secret fish is caught: it moves into the secret aquarium, and the door closes for good.</summary>
    public void CatchFish(int id)
    {
        if (id == FirstSecretFish)
        {
            PlatSDKInterface.Instance.SubmitEventReport("CatchFish68");
        }

        ctrl_secret_aquarium_main.catchedFish.Add(id);
        Profile.AddSecretFish(id);
        Hud.SwitchSecretAquarium(true);
        Hud.RefreshUI();
        Profile.GetCurrentLevelData().CopyState = KeyDoorState.Won;
        Profile.SaveCurrentLevelData();
        ReturnToIsland();
        Level.SetPlayerBeforeClosedDoor();
        Level.PassCopyStage();
    }

    /// <summary>Ends the extra level and makes the island the current level again.</summary>
    public void ReturnToIsland()
    {
        GameConst.GlobalObj.SetActive(true);
        Owner.SetActive(false);
        Owner.Destroy();
        Instance = null;
        Ins = Level;
        Level.Owner.SetActive(true);
    }

    public override void BackToBornPoint(Player p, Action? a)
    {
        const float Seconds = 0.5f;

        // Called on every frame of the bite, so one retreat is under way at a time.
        if (isRetreating)
        {
            return;
        }

        isRetreating = true;
        var retreat = TweenPosition.Begin(p.Owner, Seconds, bornPosition);
        retreat.AddOnFinished(() =>
        {
            isRetreating = false;
            a?.Invoke();
        });
        StartRoutine(CarryHitPointBar(p));
    }

    /// <summary>The player's empty bar goes along with him, so that he sees why he is moved.</summary>
    IEnumerator CarryHitPointBar(Player p)
    {
        while (isRetreating && p.IsAlive())
        {
            p.UpdateHpPosition();
            yield return null;
        }
    }

    public override bool isInWater(float y) => y < WaterHeight;

    /// <summary>The cave's floor is pale sand and light where the sea is deep blue.</summary>
    public override bool HasPaleFloor => true;

    void BringPlayerIn()
    {
        bornPosition = (door.Position + Vector3.Forward * 4).WithY(0.4f);
        Hero.Owner.Position = bornPosition;
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Walking);
        Hero.HitPort(true);
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Idle);
        Hero.LastJetTime = 0;
    }

    void LightUpSecretFish()
    {
        secretFish.Position = secretFish.Position.WithY(1.25f);
        var glow = GameManager.Ins.Pre_guang.Instantiate(secretFish.Position.WithY(-0.35f), Quaternion.Identity);
        glow.SetParent(secretFish);
        glow.LocalRotation = Quaternion.Identity;
    }

    void ReleaseSecretFish(SceneObject body, int id)
    {
        if (!this.IsAlive())
        {
            body.Destroy();
            return;
        }

        body.SetParent(fishRoot);
        body.LocalScale = new Vector3(SecretFishScale);
        var fish = body.Add<FishCtrl>();
        fish.areapos = secretFish;
        fish.Init(id);
        fish.SetSwimBox(secretFish.Position, SecretFishReach, SecretFishReach);
        fish.Release();
    }
}
