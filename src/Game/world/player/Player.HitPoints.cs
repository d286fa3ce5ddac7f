namespace Fish;

public partial class Player
{
    const float BiteDamage = 7.5f;

    /// <summary>
    /// The player's own bar is drawn larger than a fish's: a bite empties it within a quarter of a second, and a bar of a
    /// fish's size over the player's head went unnoticed.
    /// </summary>
    const float OwnBarScale = 1.8f;

    public UiRect? hp;
    public UiGroup? hpGroup;
    public UiImage? hpFill;
    public float maxHitPoint = 100f;
    public float hitPoint;

    /// <summary>
    /// Set while the level carries the player back after the last bite. The empty bar stays in sight meanwhile, so that the
    /// player sees why he is moved, and the healing waits for his arrival.
    /// </summary>
    public bool IsCarriedBack { get; private set; }

    public void CreateHpItem()
    {
        hp = ctrl_main.Ins.CreatItemHP().Rect;
        hp.Owner.LocalScale = new Vector3(OwnBarScale);
        hpGroup = hp.Owner.Require<UiGroup>("Group_hp");
        hpGroup.Alpha = 0f;
        hpFill = hpGroup.Owner.Require<UiImage>("Imagehpfill");
    }

    public void ShowHpItem(bool isShow)
    {
        if (!isShow && IsCarriedBack)
            return;
        hpGroup?.Alpha = isShow ? 1f : 0f;
        if (isShow)
            UpdateHpPosition();
    }

    public void UpdateHpPosition()
    {
        if (!hp.IsAlive())
            return;
        hp.Owner.LocalPosition = Util.Ins.WorldPointToUILocalPoint(hp.Owner.Parent!.Rect, Owner.Position);
        hpFill!.FillAmount = hitPoint / maxHitPoint;
    }

    public void RecoveryHp()
    {
        if (IsCarriedBack)
            return;
        hitPoint = maxHitPoint;
        UpdateHpPosition();
        ShowHpItem(false);
    }

    /// <summary>One bite. With no hit points left, the character is carried back to the level's entrance and healed.</summary>
    public void DecreaseHp()
    {
        if (hitPoint > 0f)
        {
            hitPoint -= BiteDamage;
            return;
        }
        if (!Enabled)
            return;

        HoldControls(ControlHold.Bitten);
        Enabled = false;
        IsCarriedBack = true;
        ShowHpItem(true);
        LevelManagerBase.Ins.BackToBornPoint(this, () =>
        {
            IsCarriedBack = false;
            RecoveryHp();
            ReleaseControls(ControlHold.Bitten);
            Enabled = true;
        });
    }
}
