using System.Reflection;
using System.Runtime.CompilerServices;

namespace Reefside.Engine;

/// <summary>A static field, or a whole class, that lasts as long as the process: <see cref="StaticState"/> leaves it alone.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class ProcessWideAttribute : Attribute;

/// <summary>Lets one process start many games in turn, by putting every static back to what it was before the first.</summary>
[ProcessWide]
public static class StaticState
{
    const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly HashSet<Assembly> assemblies = [];
    static readonly HashSet<object> visited = new(ReferenceEqualityComparer.Instance);
    static readonly List<Action> restorers = [];

    /// <summary>Remembers the statics of an assembly, and the engine's. Call it before anything has changed them.</summary>
    public static void Capture(Assembly assembly)
    {
        if (!assemblies.Add(assembly))
            return;
        Capture(typeof(StaticState).Assembly);
        Type[] types = [.. assembly.GetTypes().SelectMany(WithBases).Distinct().Where(HoldsState)];
        foreach (Type type in types)
            RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (FieldInfo field in types.SelectMany(type => type.GetFields(Declared | BindingFlags.Static)))
        {
            if (!field.IsLiteral && !IsProcessWide(field))
                Remember(null, field);
        }
    }

    public static void Restore()
    {
        Capture(typeof(StaticState).Assembly);
        Preferences.Release();
        foreach (Action restore in restorers)
            restore();
    }

    static IEnumerable<Type> WithBases(Type type) => type.BaseType is { } parent ? WithBases(parent).Append(type) : [type];

    static bool HoldsState(Type type) =>
        assemblies.Contains(type.Assembly) && !type.ContainsGenericParameters && !type.FullName!.Contains('<')
        && !type.IsDefined(typeof(ProcessWideAttribute), inherit: false);

    static bool IsProcessWide(FieldInfo field) =>
        field.IsDefined(typeof(ProcessWideAttribute))
        || (field.Name.StartsWith('<')
            && field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared | BindingFlags.Static | BindingFlags.Instance)
                ?.IsDefined(typeof(ProcessWideAttribute)) == true);

    static void Remember(object? holder, FieldInfo field)
    {
        object? value = field.GetValue(holder);
        if (!field.IsInitOnly)
            restorers.Add(() => field.SetValue(holder, value));
        RememberContents(value);
    }

    /// <summary>Our own objects and the standard collections are restored in place, since read-only fields keep pointing at them.</summary>
    static void RememberContents(object? value)
    {
        if (value is null or Delegate or ValueType || !visited.Add(value))
            return;
        if (value is Array array)
        {
            var saved = (Array)array.Clone();
            restorers.Add(() => Array.Copy(saved, array, saved.Length));
            foreach (object? item in array as object?[] ?? [])
                RememberContents(item);
            return;
        }
        foreach (Type type in WithBases(value.GetType()))
        {
            if (!HoldsState(type) && type.Namespace?.StartsWith("System.Collections", StringComparison.Ordinal) != true)
                continue;
            foreach (FieldInfo field in type.GetFields(Declared | BindingFlags.Instance).Where(field => !IsProcessWide(field)))
                Remember(value, field);
        }
    }
}
