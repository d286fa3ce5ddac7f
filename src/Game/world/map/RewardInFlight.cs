namespace Reefside.Game;

/// <summary>Rides on a flying reward icon and grants its reward exactly once: on landing, or when the game is quit in mid-air.</summary>
public class RewardInFlight : Component
{
    public Action? grant;

    public void Land()
    {
        Action? due = grant;
        grant = null;
        due?.Invoke();
    }

    protected override void OnQuit()
    {
        Land();
        Preferences.Flush();
    }
}
