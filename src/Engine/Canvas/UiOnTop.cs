namespace Reefside.Engine;

/// <summary>
/// Draws its object after the rest of the canvas and unclipped, wherever it hangs, and over whatever of the scene stands in front of it.
/// Hits keep their usual order.
/// </summary>
public sealed class UiOnTop : Component;
