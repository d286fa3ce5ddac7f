namespace Reefside.Engine;

/// <summary>Fades everything below it, and separately lets the pointer through or switches its widgets off.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set => field = Maths.Clamp01(value); } = 1;
    public bool BlocksHits { get; set; } = true;
    public bool Interactable { get; set; } = true;
}

/// <summary>Nothing below it is drawn or hit outside its rectangle.</summary>
public sealed class UiClip : Component;
