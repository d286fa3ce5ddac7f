using System.Text.RegularExpressions;

namespace Reefside.Playtest;

/// <summary>What must hold whatever a player does. Errors in the log are the driver's business.</summary>
public sealed partial class Inspector(PlayedGame game)
{
    const float LowestPlace = -6, HighestPlace = 15;
    const float FarthestRim = 300;
    const float UsualFieldOfView = 60;

    /// <summary>Above every roof and mast, where only the invisible walls reach.</summary>
    const float RimHeight = 11;

    /// <summary>The customers' entrance leaves one direction open.</summary>
    const int LeastWallsAround = 3;

    /// <summary>Saved values that are no counts: coordinates, and -1 for "none".</summary>
    static readonly string[] MayBeNegative = ["Decorations", "CurrentPet", "Skin"];

    static readonly Vector3[] Bearings = [Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
    static readonly int NotThePlayer = ~Layers.Mask(Layers.Player, Layers.UI, Layers.Npc);

    /// <summary>"-1H" on a button that shortens a trip is meant.</summary>
    [GeneratedRegex(@"(?<!\w)-\d+(?![\dH])|[xX]-\d|NaN|Infinity")]
    private static partial Regex BadNumber { get; }

    public void CheckPlace()
    {
        if (!game.IsInLevel || !game.Player.Owner.ActiveInHierarchy)
            return;
        Vector3 place = game.PlayerPosition;
        if (place.Y is not (> LowestPlace and < HighestPlace))
            throw game.Failure("The player has left the world, up or down");
        if (!Sees(place + RimHeight * Vector3.Up, Vector3.Down) || Bearings.Count(way => Sees(place.WithY(RimHeight), way)) < LeastWallsAround)
            throw game.Failure("The player is beyond the rim of the world");
        if (game.Player.isInBoat == Player.InBoat && place.Y > game.Level.SwimHeight + 0.5f)
            throw game.Failure("The boat is on dry land");
    }

    /// <summary>For when no cut-scene has run for a while: the camera must be back where it belongs.</summary>
    public void CheckView()
    {
        Camera camera = GameConst.MCam;
        if (MathF.Abs(camera.FieldOfView - UsualFieldOfView) > 1 || camera.Owner.LocalPosition.Length() > 1)
            throw game.Failure($"The camera stays {camera.Owner.LocalPosition:0} off its rig with a field of view of {camera.FieldOfView}");
        if (game.Player.isInBoat != Player.InBoat && !game.Player.tAnim.ActiveSelf)
            throw game.Failure("The player is invisible");
    }

    public void CheckCounts()
    {
        foreach (string key in Preferences.Keys.Where(key => !MayBeNegative.Any(key.Contains)))
        {
            if (Preferences.GetInt(key) < 0 || BadNumber.IsMatch(Preferences.GetString(key)))
                throw game.Failure($"The save holds {key} = {Preferences.GetString(key, $"{Preferences.GetInt(key)}")}");
        }
        foreach (UiText label in GameConst.tCanvasRoot.GetAllInChildren<UiText>().Concat(GameConst.tworldcanvas.GetAllInChildren<UiText>()))
        {
            if (BadNumber.IsMatch(label.Text))
                throw game.Failure($"\"{label.Owner.Path}\" reads \"{label.Text}\"");
        }
        if (game.Profile.CaughtFish.Values.Any(count => count < 0))
            throw game.Failure("The backpack holds fewer than no fish");
    }

    static bool Sees(Vector3 from, Vector3 direction) => Physics.Raycast(new Ray(from, direction), out _, FarthestRim, NotThePlayer, triggers: false);
}
