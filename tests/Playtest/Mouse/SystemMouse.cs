using System.Diagnostics;

namespace Reefside.Playtest;

/// <summary>The X server's own pointer, moved by xdotool over the window of a process.</summary>
sealed class SystemMouse(int processId, int windowHeight) : Mouse
{
    readonly string window = Xdotool("search", "--sync", "--onlyvisible", "--pid", processId).Split('\n')[0];
    (int X, int Y) place;

    /// <summary>Runs after each event, for a caller that has to fetch the events for its window itself.</summary>
    public Action? Moved { get; init; }

    public override void Move(Vector2 point)
    {
        (int X, int Y) pixel = ((int)point.X, windowHeight - (int)point.Y);
        if (Math.Abs(pixel.X - place.X) + Math.Abs(pixel.Y - place.Y) < 4)
            return;
        place = pixel;
        Xdotool("mousemove", "--window", window, pixel.X, pixel.Y);
        Moved?.Invoke();
    }

    public override void SetButton(bool down)
    {
        Xdotool(down ? "mousedown" : "mouseup", 1);
        Moved?.Invoke();
    }

    /// <summary>Presses and lets go in one go, as quickly as a touchpad's tap, so both reach the window before it next looks.</summary>
    public void Click(Vector2 point)
    {
        Move(point);
        Xdotool("click", 1);
        Moved?.Invoke();
    }

    /// <summary>Presses at <paramref name="from"/> and moves to <paramref name="to"/> in one go, as a quick flick does, and keeps holding.</summary>
    public void PressAndFlick(Vector2 from, Vector2 to)
    {
        (int X, int Y) start = ((int)from.X, windowHeight - (int)from.Y), end = ((int)to.X, windowHeight - (int)to.Y);
        Xdotool("mousemove", "--window", window, start.X, start.Y, "mousedown", 1, "mousemove", "--window", window, end.X, end.Y);
        place = end;
        Moved?.Invoke();
    }

    static string Xdotool(params object[] arguments)
    {
        using Process tool = Process.Start(new ProcessStartInfo("xdotool", arguments.Select(part => $"{part}")) { RedirectStandardOutput = true })!;
        if (tool.WaitForExit(TimeSpan.FromSeconds(30)) && tool.ExitCode == 0)
            return tool.StandardOutput.ReadToEnd();
        tool.Kill();
        throw new PlayFailure($"xdotool {string.Join(' ', arguments)} failed");
    }
}
