/*
 * Charges the player for a wall in small payments and removes it once nothing is owed. Init reads
 * the hidden fish from the sign and finds the pond that must be bought first. RefreshState then
 * shows the price or opens the wall. OnFrame times how long the player stands still and calls
 * OpenWall, which lowers both the player's money and Owed. The debt is kept in the island's level
 * data, so Owed is the one measure of whether the wall still stands.
 */
using System.Globalization;

namespace Reefside.Game;

/// <summary>A wall that closes off some ponds until the player has paid it off by standing still at it.</summary>
public class HideWallController : Component
{
    const float StandStillTime = 1f;
    const float ChunkInterval = 0.1f;
    const int SmallestChunk = 100;
    const int ChunksPerPrice = 10;
    const float NoteFlightTime = 0.3f;
    const float NoteLifetime = 0.31f;
    const float NoteArc = 3f;

    /// <summary>Which of the island's two walls this is, 1 or 2.</summary>
    public int index;

    public SceneObject sign = null!;
    public readonly Dictionary<int, bool> dicHidefishid = [];

    /// <summary>The pond that must be bought before the wall can be paid.</summary>
    public int OpenIndex;

    public SceneObject? ItemUI;
    public UiText? Text_money;
    public bool isOpenDoor;
    public bool isOpened;
    public bool isInTrigBuild;
    public bool isOpening;
    public float lasttime;
    public float staytime;

    public SceneObject mObj => Owner;

    [NotStored]
    public int Owed
    {
        // Index 2 selects the second wall's debt; any other value selects the first.
        get => index == 2 ? Island.WallMoney2 : Island.WallMoney1;
        private set
        {
            if (index == 2)
                Island.WallMoney2 = value;
            else
                Island.WallMoney1 = value;
        }
    }

    static LevelData Island => LevelManager.Instance.SceneData;

    public void Init()
    {
        sign = Owner.Require("sign");
        // The name of the sign's first child lists the hidden fish, so "12_13" hides 12 and 13. A
        // part that is not a whole number throws.
        int[] hidden = Array.ConvertAll(sign.Child(0).Name.Split('_'), id => int.Parse(id, CultureInfo.InvariantCulture));
        foreach (int fishId in hidden)
            dicHidefishid[fishId] = true;
        // Takes the pond just before the first hidden fish in the unlock order: position 4 gives
        // 3. Position 0, or a fish not in the list, gives 0.
        OpenIndex = Math.Max(0, LevelManager.Instance.SceneInfo.fishUnlock.IndexOf(hidden[0]) - 1);
        RefreshState();
    }

    public bool isHide(int fishid) => Owed > 0 && dicHidefishid.ContainsKey(fishid);

    public void RefreshState()
    {
        Owner.SetActive(Owed > 0);
        if (Owed <= 0)
        {
            isOpened = true;
            ItemUI.OrNull()?.Destroy();
            LevelManager.Instance.FishPonds.OrNull()?.CheckFishPondPos();
        }
        else if (Island.NeedMoney[OpenIndex] == 0)
        {
            ShowPrice();
        }
    }

    public void RefreshMoney()
    {
        // The payment that clears the debt leads here, and RefreshState then opens the wall.
        if (Owed <= 0)
            RefreshState();
        else
            Text_money?.Text = Owed.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Pays towards the wall, never more than is owed.</summary>
    public void OpenWall(int money)
    {
        int paid = Math.Min(money, Owed);
        if (paid <= 0)
            return;

        LocalDataManager.Ins.Money -= paid;
        Owed -= paid;
        LocalDataManager.Ins.SaveCurrentLevelData();
        RefreshMoney();
        ThrowNote();
    }

    protected override void OnFrame()
    {
        float now = Clock.RealTime;
        int money = LocalDataManager.Ins.Money;
        if (!isInTrigBuild || money < 1 || Player.Ins.NowAnimState != AnimState.Idle)
        {
            isOpening = false;
            // Restarting the clock on every frame that fails the test means only an unbroken stand
            // of over a second starts the payments.
            staytime = now;
        }
        else if (now - staytime > StandStillTime)
        {
            isOpening = true;
        }

        if (isOpening && now - lasttime > ChunkInterval)
        {
            lasttime = now;
            // Each payment is a tenth of what is still owed, but at least 100: 5000 owed takes
            // 500, the next takes 450, and 600 owed takes 100. A player with less pays what they
            // have, and OpenWall trims the last payment to the debt.
            OpenWall(Math.Min(money, Math.Max(SmallestChunk, Owed / ChunksPerPrice)));
        }
    }

    protected override void OnDestroyed() => ItemUI.OrNull()?.Destroy();

    void ShowPrice()
    {
        isOpenDoor = true;
        sign.SetActive(false);
        // RefreshState may run again while the price is showing, so a living label is kept.
        if (ItemUI.IsAlive())
            return;

        ItemUI = LevelServices.WorldLabel(ctrl_main.Ins.mview.Item_tank, Owner.Position + Vector3.Up * 2f);
        Text_money = ItemUI.Require<UiText>("Text_money");
        RefreshMoney();
    }

    void ThrowNote()
    {
        if (GameManager.Ins.Pre_Cash?.Instantiate(Player.Ins.center.Position, Quaternion.Identity) is not { } note)
            return;
        TweenPosition.BeginParabola(note, NoteFlightTime, Owner.Position, NoteArc).method = UITweener.Method.Parab;
        TweenRotation.Begin(note, NoteFlightTime, Quaternion.Euler(0f, Dice.Range(-180, 180), 0f));
        // The note lives just longer than its 0.3 second flight, so it is not removed before it
        // reaches the wall.
        note.Destroy(NoteLifetime);
    }
}
