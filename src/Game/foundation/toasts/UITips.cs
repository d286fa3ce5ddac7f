/*
 * Feeds queued texts through a fixed ring of toast slots. InitData loads the template, and its
 * callback fills the slots and sets initok, before which texts only wait. ShowTips queues a text
 * and may show it at once; OnFrame releases waiting ones more than GapSeconds apart.
 */
namespace Reefside.Game;

/// <summary>Toasts: short messages that fade in, drift up as newer ones arrive, and fade out. They run on real time.</summary>
public class UITips : BaseManagerBehaviour<UITips>
{
    public const int maxnum = 5;
    const float GapSeconds = 0.3f;
    const float LineHeight = 60;
    public static readonly Vector3 dpos = new(0, 200, 0);

    public readonly Queue<string> tipsmem = new();
    public readonly ItemTips[] items = new ItemTips[maxnum];

    /// <summary>The slot of the toast shown last.</summary>
    public int index = -1;
    public float lastshowtime;
    public bool initok;
    public bool canShowNext = true;

    public override void InitData()
    {
        index = -1;
        tipsmem.Clear();
        canShowNext = true;
        SourceManager.Ins.Load("ui/other/grouptips", typeof(SceneObject), asset =>
        {
            if (asset is SceneObject template)
                CreateSlots(template);
        });
    }

    void CreateSlots(SceneObject template)
    {
        for (int i = 0; i < maxnum; i++)
        {
            items[i] = Util.Ins.AddChildUI(GameConst.tPopRoot, template).Add<ItemTips>();
            items[i].OnInit();
        }
        initok = true;
    }

    public void ShowTips(string text)
    {
        // Only waiting texts count here, not visible ones; a text that finds five waiting is
        // dropped silently.
        if (tipsmem.Count >= maxnum)
            return;
        tipsmem.Enqueue(text);
        // initok is tested first because the slots are null until the template has loaded.
        if (initok && canShowNext && Array.TrueForAll(items, item => item.group.Alpha <= 0))
            ShowNext();
    }

    public void ShowNext()
    {
        if (!tipsmem.TryDequeue(out string? text))
            return;
        canShowNext = false;
        // From -1 the first slot is 0, and after 4 comes 0 again, so the slot shown longest ago is
        // reused.
        index = (index + 1) % maxnum;
        ItemTips newest = items[index];
        newest.Show(true, text);
        // A tween left from the slot's last rise would drag it away from dpos.
        newest.Get<TweenPosition>()?.DestroyNow();
        newest.SetPos(dpos);
        newest.Owner.MoveToLast();
        foreach (ItemTips older in items)
        {
            if (older == newest)
                continue;
            // Adding to the target, not the current position, keeps the spacing when a tween is
            // cut short: 200, 260, 320.
            older.nextpos += LineHeight;
            TweenPosition.Begin(older.Owner, GapSeconds, new Vector3(0, older.nextpos, 0));
        }
        lastshowtime = Clock.RealTime;
    }

    protected override void OnFrame()
    {
        if (!initok || tipsmem.Count == 0 || Clock.RealTime - lastshowtime <= GapSeconds)
            return;
        canShowNext = true;
        ShowNext();
    }
}
