/*
 * Decides which components get a start or a recurring callback, and calls them. Component.Refresh
 * enlists a component on enabling; Run first gives the outstanding starts, then walks one list.
 * Disabling removes nothing: the next pass drops the entry. Until then the bits in
 * Component.Listed record it, so that enabling again adds no duplicate.
 */
using System.Reflection;

namespace Reefside.Engine;

/// <summary>The enabled components that have a start or a recurring callback, in the order they were enabled.</summary>
static class FrameLists
{
    [ProcessWide]
    static readonly Dictionary<Type, Callback> overridden = [];
    static readonly List<Component> starting = [], frame = [], lateFrame = [], physicsStep = [];

    public static void Enlist(Component component)
    {
        Callback wanted = OverriddenBy(component.GetType());
        // A type without its own OnStarted counts as started from the outset.
        component.Started |= (wanted & Callback.Started) == 0;
        // With OnFrame and OnStarted overridden, wanted is 1 + 8 = 9, all missing at first.
        // Enabled again after its start while still in the frame list, it misses nothing.
        Callback missing = wanted & ~component.Listed & ~(component.Started ? Callback.Started : 0);
        component.Listed |= missing;
        for (var callback = Callback.Frame; callback <= Callback.Started; callback = (Callback)((int)callback << 1))
        {
            if ((missing & callback) != 0)
                ListOf(callback).Add(component);
        }
    }

    public static void RunStarts()
    {
        // The count is read afresh each time, so components enabled by a start callback are
        // started in this same loop.
        for (int i = 0; i < starting.Count; i++)
        {
            Component component = starting[i];
            // Cleared even when the start is skipped, so that the next enable can queue it again.
            component.Listed &= ~Callback.Started;
            if (!component.IsActiveAndEnabled || component.Started)
                continue;
            // Set before the call, so that a component switching itself off and on inside
            // OnStarted is not started twice.
            component.Started = true;
            component.Run(Callback.Started);
        }
        starting.Clear();
    }

    /// <summary>Components enabled during the pass wait for the next one.</summary>
    public static void Run(Callback callback)
    {
        RunStarts();
        List<Component> list = ListOf(callback);
        int count = list.Count, kept = 0;
        for (int i = 0; i < count; i++)
        {
            Component component = list[i];
            if (!component.IsActiveAndEnabled)
            {
                component.Listed &= ~callback;
                continue;
            }
            list[kept++] = component;
            // A component disabled before its start and enabled again earlier in this pass is
            // still listed but not started. It keeps its place and waits for the next RunStarts.
            if (component.Started)
                component.Run(callback);
        }
        list.RemoveRange(kept, count - kept);
    }

    static List<Component> ListOf(Callback callback) => callback switch
    {
        Callback.Frame => frame,
        Callback.LateFrame => lateFrame,
        Callback.PhysicsStep => physicsStep,
        _ => starting,
    };

    static Callback OverriddenBy(Type type)
    {
        if (overridden.TryGetValue(type, out Callback found))
            return found;
        foreach (Callback callback in (Callback[])[Callback.Frame, Callback.LateFrame, Callback.PhysicsStep, Callback.Started])
        {
            // The method name is built from the enum name, so the two must stay matched.
            if (type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component))
                found |= callback;
        }
        return overridden[type] = found;
    }
}
