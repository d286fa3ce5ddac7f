/*
 * Throws rewards into the level and shows what was picked up. Cash comes as pooled piles, thrown
 * singly or as a timed shower, and waits for the player's touch. A gem from SprinkleGemBank passes
 * through a chain of callbacks: ThrowGem lands it, FlyGemToHud swaps it for a HUD icon, and
 * BankGem credits it only when that icon arrives.
 */
using static Fish.LevelServices;

namespace Fish;

// Rewards that lie in the level as things: loose cash, gems, and the text that rises when one is picked up.
public partial class LevelManager
{
    /// <summary>
    /// At ShowerGap apart, the tenth bundle leaves about one second after the first.
    /// </summary>
    const int ShowerBundles = 10;
    const int GemModels = 3;

    /// <summary>Seconds between two bundles of a cash shower.</summary>
    public const float ShowerGap = 0.11f;

    /// <summary>
    /// Indices of the landing places not yet drawn in the current sprinkle.
    /// </summary>
    public readonly List<int> roundPoints = new(8);

    public void CreatCash10(Vector3 pos, float range, int allmoney) => CreatCash10(pos, pos, range, allmoney);

    /// <summary>The shower thrown from one place to land around another.</summary>
    public void CreatCash10(Vector3 from, Vector3 to, float range, int allmoney) => LevelTasks.Of(this).Run(yieldCreatCash(from, to, range, allmoney));

    public void CreatOneCash(Vector3 pos, float range, int onenum) => ThrowLooseCash(pos, pos, range, onenum);

    /// <summary>A spinning pile that the player collects by touching it.</summary>
    public SceneObject PlaceLooseCash(Vector3 position, int value)
    {
        var pile = AddObjToScene(Type.Cash);
        pile.Name = "Cash";
        pile.Position = position;
        pile.Child(0).LocalEulerAngles = new Vector3(Dice.Range(-10f, 10f), 45, Dice.Range(20f, 70f));
        // A reused pile may carry this component switched off, and the player's contact collects
        // only an enabled one, hence the explicit switch.
        var cash = pile.GetOrAdd<CashRotationComponent>();
        cash.Enabled = true;
        cash.Init(value);
        return pile;
    }

    public void ThrowLooseCash(Vector3 from, Vector3 to, float range, int value)
    {
        // The pile starts 3 units above the source and comes down 1 unit above the target, each
        // point scattered separately.
        var pile = PlaceLooseCash(from + Vector3.Up * 3 + Scatter(1, 1), value);
        TweenPosition.BeginParabola(pile, 0.3f, to + Vector3.Up + Scatter(range, range), 5);
    }

    /// <summary>Scatters gems around the pond that has just opened; they fly on into the HUD's gem bank.</summary>
    public void SprinkleGemBank()
    {
        roundPoints.Clear();
        if (!currentFishPond.IsAlive())
        {
            return;
        }

        var round = currentFishPond.Owner.Require("round");
        roundPoints.AddRange(Enumerable.Range(0, round.ChildCount));
        // Each place is drawn once. Six gems over eight places land on six different ones; with
        // only four places, four gems are thrown.
        for (int left = GameConst.isUseTD ? 3 : 6; left > 0 && roundPoints.Count > 0; left--)
        {
            int drawn = Dice.Range(0, roundPoints.Count);
            var landing = round.Child(roundPoints[drawn]).Position;
            roundPoints.RemoveAt(drawn);
            // The upper bound is exclusive, so this picks gem1 to gem3. Each callback keeps the
            // landing place of its own turn in the loop.
            SourceManager.Ins.LoadGameObject($"prefabs/gem{Dice.Range(1, GemModels + 1)}", gem => ThrowGem(gem, landing));
        }
    }

    public SceneObject CreateGemObj(Vector3 pos)
    {
        var gem = AddObjToScene(Type.Gem);
        gem.Name = "Gem";
        gem.Position = pos;
        gem.GetOrAdd<BoxCollider>().IsTrigger = true;
        return gem;
    }

    public static void ShowPickupMessage(string msg, SceneObject obj, Color fontColor, Color outLine)
    {
        var camera = MainCamera.Owner;
        var tip = new SceneObject("tip", GameConst.tworldcanvas);
        var text = tip.Add<UiText>();
        (text.Text, text.FontSize, text.Bold, text.Wrap) = (msg, 30, true, false);
        (text.Color, text.OutlineColor, text.OutlineWidth) = (fontColor, outLine, 2);
        text.TakesHits = false;
        // Two units toward the camera, so that the object itself does not cover the text.
        tip.Position = obj.Position + (camera.Position - obj.Position).Normalized * 2;
        tip.Rotation = camera.Rotation;
        tip.LocalScale = Vector3.Zero;

        // The map's camera is much farther away.
        TweenScale.Begin(tip, 0.25f, new Vector3(LevelSelectManager.Instance.IsAlive() ? 1 / 9f : 1 / 30f));
        // The text has grown by 0.25 seconds, stands until 0.4, then rises and fades until 0.9,
        // when it is destroyed.
        text.CallAfter(0.4f, () =>
        {
            TweenPosition.Begin(tip, 0.5f, tip.Position + Vector3.Up * 5);
            TweenColor.Begin(tip, 0.5f, fontColor.WithAlpha(0)).AddOnFinished(() => tip.Destroy());
        });
    }

    IEnumerator<float> yieldCreatCash(Vector3 from, Vector3 to, float range, int total)
    {
        for (int i = 0; i < ShowerBundles; i++)
        {
            // The total is shared out in whole numbers: 200 makes ten piles of 20.
            ThrowLooseCash(from, to, range, total / ShowerBundles);
            yield return ShowerGap;
        }
    }

    static void ThrowGem(SceneObject gem, Vector3 landing)
    {
        gem.Position = Hero.Owner.Position;
        TweenPosition.BeginParabola(gem, 0.5f, landing, 2).AddOnFinished(() =>
        {
            gem.Destroy();
            FlyGemToHud(landing);
        });
    }

    static void FlyGemToHud(Vector3 from)
    {
        // The icon shares the target's parent, so the target's local position can serve directly
        // as the end of the flight.
        var target = GameConst.isUseTD ? Hud.GemEndPoint : Hud.GemBankEndPoint;
        var icon = new SceneObject("gem", target.Parent);
        var image = icon.Add<UiImage>();
        (image.Sprite, image.KeepAspect, image.TakesHits) = (Util.Ins.GetSprite("gem"), true, false);
        icon.Rect.Size = Hud.GemEndPoint.Rect.Size;
        // Turns the landing place in the world into the parent's local coordinates, so the icon
        // takes over where the gem vanished.
        icon.LocalPosition = Util.Ins.WorldPointToUILocalPoint(target.Parent!.Rect, from);
        ctrl_main.SetAllObjectAsUI(icon);

        // The gem must arrive even when the HUD hides that corner meanwhile, which would stop the tween.
        const float FlightSeconds = 0.75f;
        TweenPosition.Begin(icon, FlightSeconds, target.LocalPosition);
        image.CallAfter(FlightSeconds, () =>
        {
            icon.Destroy();
            BankGem(target);
        });
    }

    static void BankGem(SceneObject target)
    {
        // The bank counts every gem that arrives; with isUseTD the same gem is also paid out to
        // the player at once.
        Profile.GemBank = Profile.GemBank.Plus(1);
        if (GameConst.isUseTD)
        {
            Profile.AddGems(1);
        }

        SourceManager.Ins.LoadGameObject("prefabs/star_effect", star =>
        {
            star.SetParent(target.Parent);
            star.LocalPosition = target.LocalPosition + Vector3.Back;
            star.LocalScale = new Vector3(25);
            ctrl_main.SetAllObjectAsUI(star);
            TweenAlpha.Begin(star, 1, 0.5f);
            star.Destroy(1);
        });
    }
}
