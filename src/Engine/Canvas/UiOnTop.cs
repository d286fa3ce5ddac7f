namespace Reefside.Engine;

/// <summary>Draws its object after the rest of the canvas and unclipped, wherever it hangs. Hits keep their usual order.</summary>
public sealed class UiOnTop : Component;
