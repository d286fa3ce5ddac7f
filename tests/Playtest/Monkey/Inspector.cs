using System.Text.RegularExpressions;

namespace Reefside.Playtest;

/// <summary>What must hold whatever a player does. Errors in the log are the driver's business.</summary>
public sealed partial class Inspector(PlayedGame game)
{
    const float LowestPlace = -6, HighestPlace = 15;
    const float FarthestRim = 300;

    /// <summary>Above every roof and mast, where only the invisible walls reach.</summary>
    const float RimHeight = 11;

    /// <summary>The one saved text that holds coordinates.</summary>
    const string PlacesKey = "Decorations";

    static readonly Vector3[] Bearings = [Vector3.Left, Vector3.Right, Vector3.Forward, Vector3.Back];
    static readonly int NotThePlayer = ~Layers.Mask(Layers.Player, Layers.UI, Layers.Npc);

    [GeneratedRegex(@"(?<![\d\w])-\d|[xX]-\d|NaN|Infinity")]
    private static partial Regex BadNumber { get; }

    public void CheckPlace()
    {
        if (!game.IsInLevel || !game.Player.Owner.ActiveInHierarchy)
            return;
        Vector3 place = game.PlayerPosition;
        if (place.Y is not (> LowestPlace and < HighestPlace))
            throw game.Failure("The player has left the world, up or down");
        if (!Sees(place + RimHeight * Vector3.Up, Vector3.Down) || !Bearings.All(bearing => Sees(place.WithY(RimHeight), bearing)))
            throw game.Failure("The player is beyond the rim of the world");
    }

    public void CheckCounts()
    {
        foreach (string key in Preferences.Keys)
        {
            if (Preferences.GetInt(key) < 0 || (key != PlacesKey && BadNumber.IsMatch(Preferences.GetString(key))))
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
