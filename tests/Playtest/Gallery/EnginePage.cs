/*
 * Composes a single picture from two layers. The studio holds the first island, a walking figure
 * and a label in the world above her, while a UI stage on the same host holds a panel whose list
 * is dragged before the save. The camera is aimed from the figure's place, which in turn is
 * measured from the island's gate, so these steps depend on their order.
 */
using Reefside.Content;
using static Reefside.Content.Kit;
using Node = Reefside.Content.Node;

namespace Reefside.Playtest;

/// <summary>What the engine draws, all in one picture: water, shadows, an animated figure, a world label and a scrolled panel.</summary>
sealed class EnginePage : IGalleryPage
{
    /// <summary>
    /// The number of the animator state that the figure is put into.
    /// </summary>
    const int Walking = 2;

    static readonly (string Icon, string English, string Chinese)[] Rows =
    [
        ("fish", "Dive for fish", "潜水捕鱼"), ("aquarium", "Stock your ponds", "把鱼放进鱼池"), ("customer", "Serve customers", "接待顾客"),
        ("cash", "Collect the cash", "收取现金"), ("helm", "Mend the wreck", "修好沉船"), ("map", "Sail to new islands", "驶向新的岛屿"),
        ("trophy", "Top the leaderboard", "登上排行榜"),
    ];

    public IEnumerable<Picture> Pictures() => [new("engine-overview", Draw)];

    static void Draw(string path)
    {
        using var studio = new Studio();
        // Takes the UI layer out of what the studio's camera draws.
        studio.Camera.CullingMask = ~Layers.Mask(Layers.UI);
        // Placing the level also puts the island into the picture. The gate's height is dropped so
        // that the figure stands at y = 0.
        Vector3 gate = Studio.Place("scene/level1").Require("fbx/men").Position.WithY(0);
        SceneObject walker = Studio.Place("prefabs/allpeople:vip_girl");
        (walker.Position, walker.EulerAngles) = (gate + new Vector3(5, 0, -2), new Vector3(0, 150, 0));
        Studio.SetState(walker, Walking);
        ShowLabel(walker.Position + Vector3.Up * 6);
        studio.LookAt(walker.Position + Vector3.Left * 2, distance: 34);

        var stage = new UiStage(studio.Host);
        // Seven rows of 96 come to at least 672, more than the list's height of 460, so the drag
        // below has something to scroll.
        SceneObject panel = stage.Show(Panel("panel", 460, 560, Ribbon("Reefside 礁畔", "", 370), Close("close"),
            Scroll("list", 400, 460, Kit.Content(Rows.Select(Row)).Column()).At(0, -14)).At(-460, -10));
        stage.Drag(stage.CentreOf(panel), Vector2.UnitY * 60);
        studio.Save(path);
    }

    static Node Row((string Icon, string English, string Chinese) row) => Card("row", 396, 96,
        Icon("icon", row.Icon, 76).At(Pin.Left, 52, 2),
        Label("english", row.English, 26, 280).Plain().Align(Pin.Left).At(46, 20),
        Label("chinese", row.Chinese, 24, 280).Plain(Palette.Deep).Align(Pin.Left).At(46, -15));

    static void ShowLabel(Vector3 place)
    {
        var world = new SceneObject("worldcanvas");
        world.Add<Canvas>().Mode = CanvasMode.World;
        // At this scale the bubble of 330 by 96 measures 8.25 by 2.4 units in the world. It is
        // tilted by the game camera's pitch so as to face the viewer.
        Bubble("label", 330, 96, Label("text", "Hello! 你好！", 44, 290).Plain().At(0, 3)).Scale(0.025f).Build()
            .Instantiate(place, Quaternion.Euler(Studio.GamePitch, 0, 0), world);
    }
}
