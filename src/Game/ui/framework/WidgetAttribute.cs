using System.Reflection;

namespace Reefside.Game;

/// <summary>
/// Binds a binder's public field to the child at <see cref="Path"/>: to the child itself when the field is a
/// <see cref="SceneObject"/>, otherwise to the child's component of the field's type.
/// </summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class WidgetAttribute(string path) : Attribute
{
    public string Path { get; } = path;

    /// <summary>Finds every widget a binder class declares under <paramref name="root"/>; a missing one throws, naming its path.</summary>
    public static IEnumerable<(FieldInfo Field, EngineObject Widget)> FindAll(System.Type binder, SceneObject root)
    {
        foreach (FieldInfo field in binder.GetFields())
        {
            if (field.GetCustomAttribute<WidgetAttribute>() is { } widget)
                yield return (field, OfKind(field.FieldType, root.Require(widget.Path)));
        }
    }

    static EngineObject OfKind(System.Type kind, SceneObject child)
    {
        if (kind == typeof(SceneObject))
            return child;
        return child.Components.FirstOrDefault(kind.IsInstanceOfType)
            ?? throw new InvalidOperationException($"\"{child.Path}\" has no {kind.Name}.");
    }
}
