using System.Diagnostics.CodeAnalysis;

namespace Reefside.Engine;

/// <summary>Anything the engine can destroy. Afterwards it tests as none, while its plain members stay usable.</summary>
public abstract class EngineObject
{
    public abstract string Name { get; set; }

    [NotStored]
    public bool IsDestroyed { get; protected internal set; }

    public override string ToString() => $"{Name} ({GetType().Name})";
}

/// <summary>Data that objects share rather than copy: meshes, materials, sprites, clips.</summary>
public abstract class Asset : EngineObject
{
    public override string Name { get; set; } = "";
}

/// <summary>The one test for none: unlike <c>?.</c> and <c>is null</c> it also sees destruction.</summary>
public static class Liveness
{
    public static bool IsAlive([NotNullWhen(true)] this EngineObject? thing) => thing is { IsDestroyed: false };

    public static T? OrNull<T>(this T? thing) where T : EngineObject => thing.IsAlive() ? thing : null;
}
