using System.Collections.Concurrent;
using System.Reflection;

namespace Tarvik;

/// <summary>The fields of each record type, found once. Any thread may ask.</summary>
public static class ReflectionCache
{
    static readonly ConcurrentDictionary<System.Type, ReflectionCacheEntry> entries = [];

    public static ReflectionCacheEntry Lookup(System.Type type) => entries.GetOrAdd(type, static known => new ReflectionCacheEntry(known));

    public static void RemoveCache(System.Type type) => entries.TryRemove(type, out _);

    public static void Clear() => entries.Clear();
}

public sealed class ReflectionCacheEntry
{
    public ReflectionCacheEntry(System.Type type)
    {
        FieldInfo[] members = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic);
        foreach (FieldInfo member in members.OrderBy(declared => declared.MetadataToken))
            FieldMap[KeyOf(member.Name)] = member;
    }

    /// <summary>In the order of declaration. An automatic property's field goes by the property's name.</summary>
    public OrderedDictionary<string, FieldInfo> FieldMap { get; } = [];

    static string KeyOf(string name) => name.StartsWith('<') && name.IndexOf('>') is >= 2 and var end ? name[1..end] : name;
}
