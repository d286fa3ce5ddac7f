/*
 * Draws a prize by weight and slides the strip left until that prize stands in the middle of the
 * view. BuildStrip has to run first: it fills onceRandomBonus, lays out the cells and sets the
 * bounds that WrapAround and the dragging share. CalculateBonus is the routine of one spin. It
 * picks the winner and its stop position, lets Roll move the strip, pays the prize, opens the gift
 * list and rolls the double chance of the next spin.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

// The prize strip and its spin. The cells stand twice in a row, so jumping by one set of them cannot be seen.
public partial class ctrl_lucky_wheel_main
{
    const int StripPoolId = 6;
    const int LapsPerPhase = 2;
    // Speeds are in layout units per physics step.
    const float TopSpeed = 60;
    const float CoastingSpeed = 20;
    const float CreepingSpeed = 6;

    /// <summary>
    /// The weight of an entry is the running total up to and including it, not its own share;
    /// DrawEntry depends on that.
    /// </summary>
    public List<WheelRandomBonus> onceRandomBonus = [];
    public UiScrollView scroll = null!;
    public UiGridLayout content = null!;
    public float scrollWidth;
    public float scrollMaxX;
    public float scrollMinX;
    public int deadlySeed;
    public bool skipAnim;
    public UiRawImage rollEffectImage = null!;
    public UiImage rollEffectCircle = null!;
    public UiRawImage rollEffectEndImage = null!;
    public UiImage rollEffectEndCircle = null!;
    public SceneObject? rollEffect;
    public SceneObject? rollEndEffect;
    readonly object waits = Wait.PhysicsStep;

    float CellWidth => content.CellSize.X;
    /// <summary>
    /// With a value of 20 in the activity, the seeds 0 to 19 pay double.
    /// </summary>
    bool IsCritical => deadlySeed < Profile.GetCurrentActive().watchOnceBonusDeadly;

    float StripX
    {
        get => content.Owner.LocalPosition.X;
        set => content.Owner.SetLocalPosX(value);
    }

    /// <summary>Rolls whether the next spin pays double, and says so before the advertisement is watched.</summary>
    public void RandomDeadlySeed()
    {
        deadlySeed = Dice.Range(0, 100);
        mview.Text_deadly.Owner.SetActive(IsCritical);
        mview.Text_deadly_desc.Owner.SetActive(IsCritical);
    }

    public IEnumerator CalculateBonus()
    {
        // Forgets taps on the skip button from before this spin.
        skipAnim = false;
        scroll.Enabled = false;
        // The winner is settled before the strip moves, so skipping the animation cannot change
        // it.
        int index = DrawEntry();
        float finalX = StopPosition(index);
        ShowSpinEffects(rolling: true, stopped: false);
        yield return Roll(finalX);

        // Roll ends a little past the stop, or anywhere when it is skipped, so the exact position
        // is set here.
        StripX = finalX;
        var entry = onceRandomBonus[index];
        // Reads the seed that was announced before the spin. RandomDeadlySeed must therefore not
        // run again until the prize is paid.
        var prize = new Prize(entry.id, IsCritical ? entry.num * 2 : entry.num);
        GetBonus(prize.Id, prize.Amount);
        ShowSpinEffects(rolling: false, stopped: true);
        yield return null;

        ShowGiftList([prize]);
        RandomDeadlySeed();
        scrolling = false;
        scroll.Enabled = true;
    }

    IEnumerator Roll(float finalX)
    {
        float speed = 0;
        // Laps count the jumps of WrapAround. The speed grows by 2 a step and reaches 60 after 30
        // steps.
        for (int laps = 0; laps < LapsPerPhase && !skipAnim;)
        {
            speed = Math.Min(speed + 2, TopSpeed);
            laps += WrapAround();
            StripX -= speed;
            yield return waits;
        }
        // Slows by 2 a step, from 60 to 20 in 20 steps, and then coasts until both laps are done.
        for (int laps = 0; laps < LapsPerPhase && !skipAnim;)
        {
            laps += WrapAround();
            speed = Math.Max(speed - 2, CoastingSpeed);
            StripX -= speed;
            yield return waits;
        }
        // There is no WrapAround here, because a stop can lie half a cell past scrollMinX and a
        // jump would carry the strip away from it. The speed sinks by 1 a step, down to 6.
        while (StripX > finalX && !skipAnim)
        {
            StripX -= speed;
            speed = Math.Max(speed - 1, CreepingSpeed);
            yield return waits;
        }
    }

    /// <summary>Jumps back by one set of cells once the strip is past its end; gives the number of laps completed.</summary>
    int WrapAround()
    {
        if (StripX >= scrollMinX)
            return 0;
        // Keeps the overshoot, so that the movement stays even: with bounds of 0 and -600, a strip
        // at -630 goes to -30.
        StripX = scrollMaxX - (scrollMinX - StripX);
        return 1;
    }

    int DrawEntry()
    {
        // Weights of 10, 30 and 60 are stored as 10, 40 and 100. A roll of 25 takes the second
        // entry, the first whose total reaches it. The pool must hold at least one prize.
        int roll = Dice.Range(0, onceRandomBonus[^1].weight);
        return onceRandomBonus.FindIndex(entry => entry.weight >= roll);
    }

    /// <summary>Early entries stop on their second copy, so that there are always cells on both sides of the winner.</summary>
    float StopPosition(int index)
    {
        int count = onceRandomBonus.Count;
        // With 6 prizes, index 2 becomes cell 8 and index 4 stays cell 4. In a view 600 wide with
        // cells of 100, they stop at -550 and -150.
        int cell = index <= count / 2 ? index + count : index;
        return scrollWidth / 2 - CellWidth * (cell + 0.5f);
    }

    void BuildStrip()
    {
        scroll = mview.Image_random_bonus.Owner.Require<UiScrollView>("Scroll View");
        content = scroll.Owner.Require<UiGridLayout>("Viewport/Content");
        int runningWeight = 0;
        foreach (var prize in PrizesOf(StripPoolId))
        {
            runningWeight += prize.Weight;
            onceRandomBonus.Add(new WheelRandomBonus(prize.Id, prize.Amount, runningWeight));
        }
        // Both copies keep the same order, so cell i and cell i + count show the same prize, as
        // StopPosition expects.
        foreach (var entry in onceRandomBonus.Concat(onceRandomBonus))
        {
            var cell = content.Owner.AddCopy(mview.Image_bonus_icon.Owner);
            SetBonusIconAndNumById(cell.Child(0).Require<UiImage>(), cell.Child(1).Require<UiText>(), entry.id, entry.num);
        }

        int half = onceRandomBonus.Count / 2;
        scrollWidth = scroll.Owner.Rect.Size.X;
        // With 6 prizes, 12 cells of 100 and a view of 600, the bounds are 0 and -600, which is
        // one set of cells apart.
        scrollMaxX = scrollWidth / 2 - CellWidth * half;
        scrollMinX = scrollWidth / 2 - CellWidth * (content.Owner.ChildCount - half);
        // Comes after the bounds are set, because the handler compares against them.
        scroll.Scrolled += WrapWhileDragged;
    }

    void WrapWhileDragged(Vector2 normalizedPosition)
    {
        // The fourth prize stops half a cell past the bound, and must still be under the needle after the jump.
        if (normalizedPosition.X > 0)
            WrapAround();
        if (normalizedPosition.X < 0 && StripX > scrollMaxX)
            StripX = scrollMinX + CellWidth;
    }

    void LoadSpinEffects()
    {
        rollEffectImage = scroll.Owner.Require<UiRawImage>("rolling_effect");
        rollEffectCircle = scroll.Owner.Require<UiImage>("Image_rolling_effect_circle");
        rollEffectEndImage = scroll.Owner.Require<UiRawImage>("rolling_end_effect");
        rollEffectEndCircle = scroll.Owner.Require<UiImage>("Image_rolling_end_effect_circle");
        LoadEffect("effects/ads_roll_effect", -10000, rollEffectImage.Owner, effect => rollEffect = effect);
        LoadEffect("effects/ads_end_roll_effect", -5000, rollEffectEndImage.Owner, effect => rollEndEffect = effect);
    }

    /// <summary>
    /// Switches only the views. The effects themselves arrive through callbacks and may still be
    /// missing when a spin starts.
    /// </summary>
    void ShowSpinEffects(bool rolling, bool stopped)
    {
        rollEffectImage.SetVisible(rolling);
        rollEffectCircle.SetVisible(rolling);
        rollEffectEndImage.SetVisible(stopped);
        rollEffectEndCircle.SetVisible(stopped);
    }
}
