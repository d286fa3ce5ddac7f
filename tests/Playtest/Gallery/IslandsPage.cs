/*
 * Yields five pictures for each island design, then a fresh start, the ships and two of the map.
 * Island and map views play a real game from a prepared save, let it run so that the shop fills,
 * clear the popups and only then walk to the viewpoint. Extra levels and ships are merely placed
 * in a studio. The pictures are yielded lazily, and each one's game or studio starts only when it
 * is drawn.
 */
using Reefside.Content;
using Reefside.Desktop;

namespace Reefside.Playtest;

/// <summary>Each island in business, as its player sees it, then its extra level, and the map.</summary>
sealed class IslandsPage : IGalleryPage
{
    const float SecondsToFillTheShop = 25;

    public IEnumerable<Picture> Pictures()
    {
        foreach (IslandDesign design in IslandDesign.All)
        {
            // The gate gives the z of every view, while x runs from -8 in the shop over 12 on the
            // shore to 42 at sea, so the views suit islands whose gates lie elsewhere.
            float gate = design.Shop.Gate;
            yield return Visit(design, "shop", new Vector3(-8, 0, gate));
            yield return Visit(design, "shore", new Vector3(12, 0, gate));
            yield return Visit(design, "sea", new Vector3(42, 0, gate + 4));
            yield return Visit(design, "upright", new Vector3(4, 0, gate), new Host { Width = 720, Height = 1280 });
            yield return new Picture($"island-{design.Id}-extra", path =>
            {
                // The id is padded to two digits, so island 2 places scene/fb_02.
                using var studio = new Studio();
                Studio.Place($"scene/fb_{design.Id:00}");
                studio.LookAt(new Vector3(design.Cave.Secret.X / 3, 0, 14));
                studio.Save(path, afterSeconds: 2);
            });
        }
        yield return new Picture("island-1-start", path =>
        {
            using PlayedGame game = PlayedGame.Start();
            // Started without a save of its own, unlike the other views, to show the island as a
            // new player meets it.
            game.Run(2);
            Screenshot.Save(path);
        });
        yield return new Picture("ships", path =>
        {
            using var studio = new Studio();
            studio.Arrange([.. IslandDesign.All.Select(design => design.Wreck()).Select(ship => Studio.Place(ship.Whole.Show("ship")))],
                yaw: 110);
            studio.Save(path);
        });
        yield return Map("map", _ => { });
        yield return Map("map-travel", game =>
        {
            // The instance is used without a null check, which holds because Map calls this step
            // only after walking to the map.
            LevelSelectManager.Instance!.ToIslandSight();
            game.Run(2);
        });
    }

    static Picture Visit(IslandDesign design, string view, Vector3 place, Host? host = null) => new($"island-{design.Id}-{view}", path =>
    {
        using PlayedGame game = PlayedGame.Start(new PlayOptions
        {
            Save = profile => Thriving(profile, design.Id),
            Host = host ?? new Host()
        });
        // The popups are closed after this run and not before, so that those which opened
        // meanwhile are caught too and do not hinder the walk.
        game.Run(SecondsToFillTheShop);
        game.ClosePopups();
        game.WalkTo(place);
        game.Run(1);
        Screenshot.Save(path);
    });

    static Picture Map(string name, Action<PlayedGame> then) => new(name, path =>
    {
        using PlayedGame game = PlayedGame.Start(profile => Thriving(profile, island: 5));
        game.Run(8);
        game.ClosePopups();
        game.WalkToMap();
        // Runs once the map is open and just before the screenshot, so a step that starts a
        // movement has to run the game itself until it is done.
        then(game);
        Screenshot.Save(path);
    });

    /// <summary>Four ponds open and stocked, so that the walls in front of the others still stand.</summary>
    static void Thriving(LocalDataManager profile, int island)
    {
        // Money grows with the island: 1200 on the first, 6000 on the fifth.
        profile.OnIsland(island, ponds: 4, money: 1200 * island);
        profile.StockPonds(6);
        // Fills every entry, those of closed ponds included, whereas the stocking leaves closed
        // ponds at zero. It comes after the stocking has saved, hence the second save.
        Array.Fill(profile.GetCurrentLevelData().ShowCount, 2);
        profile.SaveCurrentLevelData();
    }
}
