/*
 * Draws sheets of interface parts for checking by eye. Most sheets go through Staged, which opens
 * a studio without a game, lays a sea-coloured backdrop and lets one method fill the stage. The
 * samples come from ControlSamples, and the methods here bring them to life by filling, dragging
 * and tapping them. The grid map takes another path, because it needs a running game around it.
 */
using Reefside.Content;
using static Reefside.Content.Kit;
using static Reefside.Playtest.ControlSamples;
using Node = Reefside.Content.Node;

namespace Reefside.Playtest;

/// <summary>The icons, the interface kit, the controls and the grid map.</summary>
sealed class InterfacePage : IGalleryPage
{
    public IEnumerable<Picture> Pictures() =>
    [
        Staged("interface-icons", 1920, 1440, ShowIcons),
        Staged("interface-kit", 1280, 720, stage => stage.Show(KitSampler())),
        Staged("controls-lists", 1280, 720, ShowLists),
        Staged("controls-effects", 1280, 720, ShowEffects),
        Staged("controls-masks", 1280, 720, ShowMasks),
        new("controls-grid-map", DrawGridMap),
    ];

    /// <summary>
    /// Each picture gets its own studio and stage, disposed of after the save, so nothing carries
    /// over between sheets. Saving through the studio also fails the picture if an error was
    /// logged.
    /// </summary>
    static Picture Staged(string name, int width, int height, Action<UiStage> show) => new(name, path =>
    {
        using var studio = new Studio(width, height);
        var stage = new UiStage(studio.Host);
        // Shown before the sheet's own content, so that it lies behind it.
        stage.Show(Fill("sea", Color.Hex(0x7FD4E8)));
        show(stage);
        studio.Save(path);
    });

    static void ShowIcons(UiStage stage)
    {
        // These thirteen are loaded one by one by number and follow the atlas sprites, which are
        // sorted by name.
        IEnumerable<Sprite> large = Enumerable.Range(1, 13).Select(id => BuiltInResources.Load<Sprite>($"ui/largeimage/decoration/decicon_{id}")!);
        stage.Show(Group("sheet").Grid(78, 76, spacing: 1, align: Pin.Center).Add(
            Atlases.General.Sprites.OrderBy(sprite => sprite.Name).Concat(large).Select(sprite => Area(sprite.Name, 78, 76,
                Icon("icon", sprite, 62).At(0, 7), Label("name", sprite.Name, 10, 78).Plain().At(0, -31)))));
    }

    /// <summary>
    /// Two panels stand side by side, 350 to either side of the middle. The progress bar's 0.6
    /// matches its caption, 18 of 30. The button area is 580 wide and takes three cells of 186, so
    /// the six looks form two rows. Each button's icon comes from Goods, two places past the value
    /// of its look: value 0 shows the cash.
    /// </summary>
    static Node KitSampler() => Group("kit",
        Panel("left", 640, 640, Ribbon("Gem Bank", "宝石银行"), Close("close"),
            Rays("rays", 340).At(0, 140), Icon("bank", "gem_bank", 210).At(0, 150),
            Progress("progress", Palette.Gem, 420).Then(made => made.Require<UiSlider>().Value = 0.6f).Add(Label("count", "18 / 30", 22)),
            Paragraph("about", 540, 70).Says("Gems pile up here while you play. 游戏时宝石会存进这里，存满就能取出。", "").At(0, -66),
            Area("buttons", 580, 170).Grid(186, 76).At(0, -205).Add(Enum.GetValues<ButtonLook>().Take(6).Select(look =>
                Button("button", look, children: [ButtonIcon("icon", Goods[((int)look + 2) % Goods.Length]), ButtonText("text", iconRoom: 48).Says("250", "")]))))
            .At(-350, -20),
        Panel("right", 600, 640, Ribbon("选项 Options", ""),
            Switch("on", true).At(-190, 210), Switch("off").At(-60, 210), Toggle("tick", true).At(70, 210), Toggle("blank").At(150, 210),
            Slider("slider", Palette.Cash, 460).At(0, 130).Then(made => made.Require<UiSlider>().Value = 0.35f),
            Input("name", "Your name", "", 460).At(0, 50),
            Card("card", 200, 150, Icon("icon", "gift", 110), Badge("badge")).At(-130, -80),
            Bubble("bubble", 200, 100, Caption("say", "Hello!", "", 30, 160).Plain()).At(130, -70),
            Pill("pill", 220, 52, Icon("icon", "cash", 72).At(Pin.Left, 10), Label("money", "12,450", 30, 150).At(18, 0)).At(-110, -225),
            Plate("tag", "tag", 140, 48, Label("sale", "-80%", 26, 120).At(0, 2)).At(140, -225))
            .At(350, -20));

    static void ShowLists(UiStage stage)
    {
        stage.Show(Panel("panel", 1380, 700, Ribbon("Wheels, lists and dragging", "", 700)).At(0, -20));
        foreach (bool horizontal in (bool[])[false, true])
        {
            var wheel = stage.Show(Wheel(horizontal).At(horizontal ? -460 : -540, horizontal ? -220 : 90)).Require<EndlessWheel>();
            wheel.Init(FillCell, null);
            wheel.Refresh(20);
            // The vertical wheel moves by 310, just over three cells of 100, and the horizontal
            // one by 120, so both are seen away from their starting position.
            stage.Drag(stage.CentreOf(wheel.Owner), horizontal ? new Vector2(-120, 0) : new Vector2(0, 310));
        }
        foreach (Node sample in (Node[])[List<BaseCircularScrollView>().At(-240, 90), List<EcView>().At(90, 90)])
        {
            // Asking for the base class finds either kind of list, so both run through the same
            // calls. Init comes first, because it supplies the filler for the cells that ShowList
            // needs.
            var list = stage.Show(sample).Require<RecyclingScrollView>();
            list.Init(FillCell, null);
            list.ShowList(200);
            // The plain list moves by 250, two and a half lines of 100. The EcView moves by
            // nothing and stays at its top, where the tap below expects the first line.
            stage.Drag(stage.CentreOf(list.Owner), new Vector2(0, list is EcView ? 0 : 250));
        }
        // The EcView is 270 by 300 around (90, 90), so its top right cell spans x 95 to 225 and y
        // 150 to 240, and this point falls inside it. Moving the list means moving the tap.
        stage.Tap(new Vector2(160, 190));
        stage.Show(Tabs().At(450, 190)).Require<ToggleGroupTool>().Init(null);
        SceneObject fish = stage.Show(DragAndDrop().At(200, -220)).Require("tray/fish");
        fish.Require<dragbase>().Init();
        // The bowl's middle is 240 from the fish's, so a drag of 140 ends between the two.
        stage.Drag(stage.CentreOf(fish), new Vector2(140, 30));
        // Leaves a second for whatever the drags and the tap set in motion.
        stage.Engine.Run(1);
    }

    static void ShowEffects(UiStage stage)
    {
        ColorGradient rainbow = new() { ColorKeys = [new(Palette.Coral, 0), new(Palette.Sun, 0.5f), new(Palette.Cash, 1)] };
        // Each of the four frames is 128 pixels square. The counts of 2 by 2 given to ImageUV
        // below must match the layout GrowingDot paints.
        Texture sheet = Texture.Paint(256, 256, uv => Palette.Deep.WithAlpha(GrowingDot(uv)));
        // Show returns the live panel, and the radar is updated on that copy once its data and
        // material are in place.
        stage.Show(Panel("panel", 1380, 700, Ribbon("Gradients, charts and links", "", 700),
            Label("three", "Golden Fish 金鱼", 72, 620).At(-330, 190).With<ThreeColorGradient>(gradient =>
                (gradient.colorCenter, gradient.colorBottom) = (Palette.Sun, Palette.Coral)),
            Label("many", "Rainbow 彩虹", 72, 620).At(330, 190).With<MultiplyGradient>(gradient => gradient.gradientColor = rainbow),
            Well("charts", 640, 340,
                Area("radar", 280, 280).At(-160, 0).With<RadarImage>(radar => (radar.dataList, radar.radarSize, radar.Color) = ([5, 3, 4, 2, 5, 4], 5, Palette.Coral)),
                Area("meshed", 280, 280).At(160, 0).With<UI_Radar>(radar =>
                    (radar.dataList, radar.radarSize, radar.mat) = ([5, 4, 2, 5, 3], 28, new Material(ShaderKind.Unlit, Palette.Deep)))).At(-310, -100),
            Raw("sheet", 140, 140).At(340, 0).With<UiRawImage>(image => (image.Texture, image.Material) = (sheet, new Material(ShaderKind.Unlit)))
                .With<ImageUV>(player => player.countX = player.countY = 2),
            Link("Read the agreement before you dive into the water", 340).Do(made => made.Rect.AnchoredPosition = new Vector2(340, -220))).At(0, -20))
            .Require<UI_Radar>("charts/meshed").UpdateRadarVisualData();
    }

    /// <summary>A sheet of two by two frames.</summary>
    static float GrowingDot(Vector2 uv)
    {
        // Doubling and cutting off gives the column and row. The row is flipped, so frames 0 and 1
        // have the larger Y: (0.75, 0.25) gives 1 + 2 * 1 = 3. Both coordinates must stay below 1.
        int frame = (int)(uv.X * 2) + 2 * (1 - (int)(uv.Y * 2));
        // The remainder is the position inside the frame, from 0 to 1, so the distance is measured
        // in frame widths.
        float fromMiddle = Vector2.Distance(new Vector2(uv.X * 2 % 1, uv.Y * 2 % 1), new Vector2(0.5f));
        // The radius grows from 0.2 to 0.44 and stays below 0.5, so no dot touches its frame's
        // edge. The factor of 100 fades the rim over a hundredth of a frame, about 1.3 pixels.
        return Maths.Clamp01((0.2f + 0.08f * frame - fromMiddle) * 100);
    }

    static void ShowMasks(UiStage stage)
    {
        SceneObject both = stage.Show(Group("both", Guided("through", Mask<HollowMask>()).At(-340, 0), Guided("handed on", Mask<HollowOutMask>()).At(340, 0)));
        // Targets are set on the live copies, since a mask must follow the button in its own
        // panel. Both mask types are reached through their shared base class.
        foreach (SceneObject panel in both.Children)
            panel.Require<HollowGraphic>("mask").SetTarget(panel.Require("button").Rect, null);

        static Node Guided(string name, Node mask) => Panel(name, 600, 560, Icon("icon", "chest", 240).At(0, 80),
            Button("button", ButtonLook.Money, children: ButtonText("text").Says("Open", "")).At(0, -150), mask);
    }

    static void DrawGridMap(string path)
    {
        // Takes its screenshot directly, so unlike the staged sheets it makes no check of logged
        // errors here.
        using var game = PlayedGame.Start(profile => profile.OnIsland(1));
        GridMapScene.Open(game);
        Desktop.Screenshot.Save(path);
    }
}
