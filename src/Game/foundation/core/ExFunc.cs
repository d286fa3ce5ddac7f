using System.Diagnostics.CodeAnalysis;

namespace Reefside.Game;

/// <summary>Switches or destroys objects after a while, in scaled game time.</summary>
public static class ExFunc
{
    public static readonly Dictionary<SceneObject, DestroyTime> dicTime = [];
    public static readonly Dictionary<SceneObject, SetActiveTime> dicSetTime = [];

    // Reverting a switch runs the object's callbacks, which may start further switches.
    static readonly List<SetActiveTime> Snapshot = [];

    /// <summary>Sets the object's active flag now and the opposite later. A new call replaces the pending revert.</summary>
    public static void SetActive(this SceneObject? obj, bool active, float timeGap)
    {
        if (!obj.IsAlive())
            return;
        var timer = new SetActiveTime(obj!, Clock.Time, timeGap, active);
        dicSetTime[obj!] = timer;
        obj!.SetActive(active);
    }

    public static void UpdateTime()
    {
        Snapshot.AddRange(dicSetTime.Values);
        foreach (SetActiveTime timer in Snapshot)
        {
            bool gone = !timer.gobj.IsAlive();
            if (!gone && Clock.Time - timer.BeinTime < timer.DurTime)
                continue;
            if (!ReferenceEquals(dicSetTime.GetValueOrDefault(timer.gobj), timer))
                continue;
            dicSetTime.Remove(timer.gobj);
            if (!gone)
                timer.gobj.SetActive(!timer.nowActive);
        }
        Snapshot.Clear();
    }

    public static void DestroyObj(this SceneObject obj, float timeGap)
    {
        if (!dicTime.TryGetValue(obj, out DestroyTime? helper) || !helper.IsAlive())
            dicTime[obj] = helper = new SceneObject("dobj").Add<DestroyTime>();
        helper.gobj = obj;
        helper.BeinTime = Clock.Time;
        helper.DurTime = timeGap;
    }

    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);
}

public sealed record SetActiveTime(SceneObject gobj, float BeinTime, float DurTime, bool nowActive);

/// <summary>Lives on a helper object of its own, so it keeps counting while the doomed object is inactive.</summary>
public sealed class DestroyTime : Component
{
    public SceneObject gobj = null!;
    public float BeinTime;
    public float DurTime;

    public SceneObject mobj => Owner;

    protected override void OnFrame()
    {
        if (gobj.IsAlive() && Clock.Time - BeinTime < DurTime)
            return;
        gobj.OrNull()?.Destroy();
        mobj.Destroy();
        ExFunc.dicTime.Remove(gobj!);
    }
}
