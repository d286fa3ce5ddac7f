using System.CommandLine;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>
/// Where the view stands still, a software driver keeps the land it sees and draws only what moves over it. On the crowded last
/// island, at the usual rate and slowed, each frame drawn that way is compared with the same frame drawn whole, and the frame shown
/// with the picture it was drawn into, which is copied out to be shown.
/// </summary>
sealed class StillCommand : IPlaytestCommand
{
    // The camera eases in for a second or so after a walk.
    const int SettlingFrames = 100;
    const int ComparedFrames = 6;
    // A tenth of the brightness.
    const int Off = 26;
    // Pixels where coplanar surfaces meet at slightly different slopes may go either way.
    const double MostOffShare = 5e-5;

    public Command Create()
    {
        var command = new Command("still", "Checks that views which stand still look the same drawn over kept land as drawn whole.");
        command.SetAction(_ => PlayFailure.ExitCodeOf(Check));
        return command;
    }

    static void Check()
    {
        if (!Screenshot.IsSoftware)
        {
            Console.WriteLine("A graphics card draws the land whole in every frame: there is nothing to compare.");
            return;
        }
        using PlayedGame game = CrowdedIsland.Start();
        Compare(game, "gate");
        BenchCommand.WalkTo(game, game.Level.cashgot.Position, () => game.Level.Cashier.isWithDraw);
        Compare(game, "withdrawal");
        BenchCommand.WalkTo(game, new Vector3(-15, 0, -35));
        Compare(game, "ponds");
    }

    static void Compare(PlayedGame game, string view) => BenchCommand.AtEachRate(view, state =>
    {
        for (int i = 0; i < SettlingFrames; i++)
        {
            game.Step();
            Screenshot.DrawFrame();
        }
        (int kept, int worst, int pixels) = (0, 0, 0);
        try
        {
            for (int i = 0; i < ComparedFrames; i++)
            {
                game.Step();
                Screenshot.DrawFrame();
                (Texture overKept, Texture? drawn) = Screenshot.TakeWithPicture();
                if (drawn is not null && !drawn.Pixels.AsSpan().SequenceEqual(overKept.Pixels))
                    throw new PlayFailure($"{state}: the frame shown is not the frame drawn, pixel for pixel");
                int keptTriangles = Screenshot.LastFrame.Triangles;
                KeptLand.IsAllowed = false;
                Texture whole = Screenshot.Take();
                KeptLand.IsAllowed = true;
                kept += keptTriangles < Screenshot.LastFrame.Triangles ? 1 : 0;
                worst = Math.Max(worst, PixelsOff(overKept, whole));
                pixels = whole.Width * whole.Height;
            }
        }
        finally
        {
            KeptLand.IsAllowed = true;
        }
        Console.WriteLine($"{state}: land kept in {kept} of {ComparedFrames} frames; at most {worst} of {pixels} pixels off");
        if (kept == 0)
            throw new PlayFailure($"{state}: the view never stood still long enough for its land to be kept");
        if (worst > MostOffShare * pixels)
            throw new PlayFailure($"{state}: {worst} pixels differ by more than a tenth between the frame over kept land and the frame drawn whole");
    });

    static int PixelsOff(Texture a, Texture b)
    {
        int count = 0;
        for (int i = 0; i < a.Pixels.Length; i += 4)
        {
            int most = Math.Max(Math.Abs(a.Pixels[i] - b.Pixels[i]), Math.Max(Math.Abs(a.Pixels[i + 1] - b.Pixels[i + 1]), Math.Abs(a.Pixels[i + 2] - b.Pixels[i + 2])));
            count += most > Off ? 1 : 0;
        }
        return count;
    }
}
