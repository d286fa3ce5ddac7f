namespace Reefside.Playtest;

/// <summary>The login screen, which no flow of the game opens.</summary>
public sealed class LoginPage : IGalleryPage
{
    public static ScreenScene Login => new("login", profile => profile.OnIsland(1, ponds: 2), game =>
    {
        Preferences.SetString("account", "marina");
        ViewManager.Ins.JumpView(UIID.login, null);
        game.RunUntil(() => Scene.FindAll<ctrl_login>().Any());
    });

    public IEnumerable<Picture> Pictures() => Login.Pictures();
}
