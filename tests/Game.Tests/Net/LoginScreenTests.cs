/*
 * Starts the game at the login page with an account stored, and expects the HUD only after the
 * login button is tapped.
 */
namespace Reefside.Tests;

public class LoginScreenTests
{
    [Fact]
    public void The_login_screen_shows_the_stored_account_and_its_button_enters_the_game()
    {
        using PlayedGame game = LoginPage.Login.Play(new Host());
        view_login login = Scene.FindAll<ctrl_login>().Single().mview;
        Assert.Equal(("marina", false), (login.Text.Text, game.Hud.mview.isShowing()));

        game.Tap(login.Button_login);

        game.RunUntil(game.Hud.mview.isShowing, 1);
    }
}
