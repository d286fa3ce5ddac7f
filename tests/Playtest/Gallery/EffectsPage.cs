/*
 * Draws the same row of effects at 0.3 and at 1.5 seconds, each time in a new studio so that play
 * starts from the beginning. The wheel's picture needs a real game instead, because its effect
 * appears inside a HUD panel.
 */
namespace Reefside.Playtest;

/// <summary>The islands' effects in a row, early and late in their play, and one that is filmed into a panel.</summary>
sealed class EffectsPage : IGalleryPage
{
    static readonly string[] Names = ["yanhua", "CJ_smoke", "cj_ring_kuosan", "cj_guang", "shanshuo", "cj_cash"];

    public IEnumerable<Picture> Pictures() =>
        [new("effects-early", path => Draw(path, 0.3f)), new("effects-late", path => Draw(path, 1.5f)), new("effects-wheel", DrawSpin)];

    static void DrawSpin(string path)
    {
        using PlayedGame game = PlayedGame.Start(profile => profile.OnIsland(2));
        // Popups go first, since one lying over the wheel button could take the tap.
        game.ClosePopups();
        game.Tap(game.Hud.mview.BT_Wheel);
        game.Tap(game.Hud.lucky_wheel_ctrl.mview.Button_Ads);
        game.Run(1.5f);
        Desktop.Screenshot.Save(path);
    }

    static void Draw(string path, float seconds)
    {
        using var studio = new Studio();
        Studio.AddFloor(Color.Hex(0xD9A066));
        for (int i = 0; i < Names.Length; i++)
        {
            SceneObject effect = Studio.Place($"effects/{Names[i]}");
            // Nine units apart: the six effects stand at x = -21, -12, -3, 6, 15 and 24.
            effect.Position = new Vector3(i * 9 - 21, 0, 0);
            effect.Find("circular")?.Require<Renderer>().Material.Cutoff = 0.7f;
        }
        studio.LookAt(Vector3.Zero);
        studio.Save(path, seconds);
    }
}
