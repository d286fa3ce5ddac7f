/*
 * Gives canvas tests a stepped host with a UiStage on it and a helper that builds scroll views.
 * Disposing shuts the host down and then fails the test if the host has gathered errors, even when
 * its own assertions held.
 */
using Reefside.Playtest;

namespace Reefside.Engine.Tests;

public abstract class CanvasFixture : IDisposable
{
    protected CanvasFixture() => Stage = new UiStage(Host);

    protected SteppedHost Host { get; } = new();
    protected UiStage Stage { get; }

    public void Dispose()
    {
        Host.Dispose();
        Assert.Empty(Host.Errors);
    }

    protected UiScrollView ScrollView(Vector2 window, Vector2 contentSize, SceneObject? parent = null)
    {
        SceneObject viewport = Stage.Box(window.X, window.Y, parent: parent);
        viewport.Add<UiClip>();
        UiRect content = Stage.Box(contentSize.X, contentSize.Y, parent: viewport).Rect;
        // Anchors and pivot at the top left make an anchored position of zero mean unscrolled. The
        // view scrolls only along an axis on which the content is larger than the window.
        content.AnchorMin = content.AnchorMax = content.Pivot = Vector2.UnitY;
        content.AnchoredPosition = Vector2.Zero;
        var view = viewport.Add<UiScrollView>();
        (view.Content, view.Horizontal, view.Vertical) = (content, contentSize.X > window.X, contentSize.Y > window.Y);
        return view;
    }
}
