namespace Reefside.Game.Tests;

/// <summary>A test of widgets on a bare canvas. Anything logged as an error fails it.</summary>
public abstract class StagedTest : IDisposable
{
    protected StagedTest()
    {
        // One pixel is one unit.
        Stage = new UiStage(new SteppedHost(new Host { Width = 1440, Height = 720 }));
        GameConst.CameraUI = Stage.Camera;
    }

    protected UiStage Stage { get; }
    protected List<string> Heard { get; } = [];

    public void Dispose()
    {
        Stage.Engine.Dispose();
        Assert.Empty(Stage.Engine.Errors);
    }

    /// <summary>Checks what was heard since the last check, given as words.</summary>
    protected void AssertHeard(string expected)
    {
        Assert.Equal(expected, string.Join(' ', Heard));
        Heard.Clear();
    }
}
