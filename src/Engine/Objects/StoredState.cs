using System.Collections.Concurrent;
using System.Reflection;

namespace Reefside.Engine;

/// <summary>A non-public member, or a plain class, that copies and bundles keep.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class StoredAttribute : Attribute;

/// <summary>A public member that copies and bundles leave at its initial value.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotStoredAttribute : Attribute;

/// <summary>
/// Which state of a component or asset is kept: public fields, publicly settable auto-properties and stored members,
/// when they hold values, texts, engine objects, stored classes, or arrays or lists of those.
/// </summary>
static class StoredState
{
    const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    [ProcessWide]
    static readonly ConcurrentDictionary<Type, FieldInfo[]> fieldsByType = [];
    [ProcessWide]
    static readonly ConcurrentDictionary<Type, bool> plainTypes = [];

    public static FieldInfo[] FieldsOf(Type type) => fieldsByType.GetOrAdd(type, static type =>
    [
        .. type.BaseType is { } parent && parent != typeof(object) ? FieldsOf(parent) : [],
        .. type.GetFields(Declared).Where(field => (type.IsValueType || IsWanted(field)) && CanStore(field.FieldType))
            .OrderBy(field => field.MetadataToken),
    ]);

    /// <summary>Whether values of the type are nothing but their bytes.</summary>
    public static bool IsPlain(Type type) => plainTypes.GetOrAdd(type, static type =>
        type.IsPrimitive || type.IsEnum
        || (type.IsValueType && Nullable.GetUnderlyingType(type) is null && type.GetFields(Declared).All(field => IsPlain(field.FieldType))));

    public static Type? ElementOf(Type type) =>
        type.IsSZArray ? type.GetElementType()
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? type.GenericTypeArguments[0]
        : null;

    public static bool IsStoredClass(Type type) => type.IsDefined(typeof(StoredAttribute), inherit: true);

    public static void Copy(object source, object target, Dictionary<EngineObject, EngineObject> copies)
    {
        foreach (FieldInfo field in FieldsOf(source.GetType()))
            field.SetValue(target, CopyValue(field.GetValue(source), copies));
    }

    static object? CopyValue(object? value, Dictionary<EngineObject, EngineObject> copies)
    {
        if (value is EngineObject thing)
            return copies.GetValueOrDefault(thing, thing);
        if (value is null or string || IsPlain(value.GetType()))
            return value;
        if (value is IList items)
        {
            var list = (IList)(value is Array array ? array.Clone() : Activator.CreateInstance(value.GetType(), value)!);
            for (int i = IsPlain(ElementOf(value.GetType())!) ? items.Count : 0; i < items.Count; i++)
                list[i] = CopyValue(items[i], copies);
            return list;
        }
        object copy = Create(value.GetType());
        Copy(value, copy, copies);
        return copy;
    }

    /// <summary>A blank instance, made by the parameterless constructor when there is one.</summary>
    public static object Create(Type type) => type.IsValueType || type.GetConstructor(Declared, []) is not null
        ? Activator.CreateInstance(type, nonPublic: true)!
        : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);

    static bool IsWanted(FieldInfo field)
    {
        PropertyInfo? property = field.Name.StartsWith('<')
            ? field.DeclaringType!.GetProperty(field.Name[1..field.Name.IndexOf('>')], Declared)
            : null;
        MemberInfo member = property ?? (MemberInfo)field;
        if (member.IsDefined(typeof(NotStoredAttribute)) || field.IsDefined(typeof(NotStoredAttribute)))
            return false;
        return field.IsPublic || property?.SetMethod is { IsPublic: true }
            || member.IsDefined(typeof(StoredAttribute)) || field.IsDefined(typeof(StoredAttribute));
    }

    static bool CanStore(Type type) =>
        type == typeof(string) || type.IsValueType || typeof(EngineObject).IsAssignableFrom(type) || IsStoredClass(type)
        || (ElementOf(type) is { } element && CanStore(element));
}
