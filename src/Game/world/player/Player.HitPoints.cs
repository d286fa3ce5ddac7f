namespace Fish;

public partial class Player
{
    const float BiteDamage = 7.5f;

    public UiRect? hp;
    public UiGroup? hpGroup;
    public UiImage? hpFill;
    public float maxHitPoint = 100f;
    public float hitPoint;

    public void CreateHpItem()
    {
        hp = ctrl_main.Ins.CreatItemHP().Rect;
        hpGroup = hp.Owner.Require<UiGroup>("Group_hp");
        hpGroup.Alpha = 0f;
        hpFill = hpGroup.Owner.Require<UiImage>("Imagehpfill");
    }

    public void ShowHpItem(bool isShow)
    {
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
        LevelManagerBase.Ins.BackToBornPoint(this, () =>
        {
            RecoveryHp();
            ReleaseControls(ControlHold.Bitten);
            Enabled = true;
        });
    }
}
