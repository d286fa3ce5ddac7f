/*
 * Draws contact sheets of models in a studio, with no game running. Each sheet pairs a name with a
 * function that yields placed models; the studio arranges them in the order yielded, turns them by
 * the yaw and saves after the given seconds of animation. Players come from a skin template and
 * other models from a prefab, and both are put into a numbered animator state before they are
 * arranged.
 */
namespace Reefside.Playtest;

/// <summary>Sheets of the people, their moves, the animals and the props.</summary>
sealed class CastPage : IGalleryPage
{
    /// <summary>
    /// Ends in a colon because the name of one person inside the prefab is appended to it.
    /// </summary>
    const string People = "prefabs/allpeople:";

    static readonly string[] Props =
    [
        "cashnew", "gem1", "gem2", "gem3", "key", "clamperl", "jiangli", "guidearrow", "pointer_arrow", "guangquan", "banhao",
        "people/backpack", "people/packcristal",
    ];

    /// <summary>
    /// Skip(1) drops the enum's lowest value. The remainder by 3 cycles the skins through the
    /// player's states, so state 4 wears skin 1 and state 6 skin 0.
    /// </summary>
    public IEnumerable<Picture> Pictures() =>
    [
        Sheet("cast-people", Everyone),
        Sheet("cast-player-states", () => Enum.GetValues<AnimState>().Skip(1).Select(state => PlayerIn(state, (int)state % 3))),
        Sheet("cast-dives", Dives, seconds: 0.9f, yaw: 110),
        Sheet("cast-customer-states", () => Enumerable.Range(1, 10).Select(state => Posed(People + "customer", state)), seconds: 0.7f),
        Sheet("cast-animals", Animals),
        Sheet("cast-props", () => Props.Select(name => Studio.Place("prefabs/" + name))),
    ];

    /// <summary>
    /// The models arrive as a function because they are placed in the scene, which must wait until
    /// the studio exists.
    /// </summary>
    static Picture Sheet(string name, Func<IEnumerable<SceneObject>> models, float seconds = 0.3f, float yaw = 160) => new(name, path =>
    {
        using var studio = new Studio(1600, 900);
        studio.Arrange([.. models()], yaw);
        studio.Save(path, seconds);
    });

    static IEnumerable<SceneObject> Everyone()
    {
        foreach (int skin in Enumerable.Range(0, 3))
            yield return PlayerIn(AnimState.Idle, skin);
        foreach (string crowd in (string[])["customer", "customerViewer", "vip_girl", "vip_man"])
        {
            // The outfits are read from the template, and a fresh person is placed for each, so
            // one prefab gives as many figures as it has outfits.
            foreach (Mesh outfit in Studio.Template(People + crowd).Require<Wardrobe>("Model/Body").Outfits)
            {
                SceneObject person = Studio.Place(People + crowd);
                person.Require<MeshRenderer>("Model/Body").Mesh = outfit;
                yield return person;
            }
        }
        yield return Studio.Place(People + "worker");
    }

    static IEnumerable<SceneObject> Dives() => Enumerable.Range(0, 5).Select(style =>
    {
        SceneObject diver = PlayerIn(AnimState.HighJump, 0);
        // Each diver is in the same jump state and differs only in the clip put into the jump
        // slot. The clips come from skin 0, whose list must hold at least five.
        diver.Require<Animator>().ReplaceClip(Player.JumpClipSlot, SkinTemplate(0).Require<refsave>().anims[style]);
        return diver;
    });

    static IEnumerable<SceneObject> Animals() =>
    [
        .. Enumerable.Range(1, 4).Select(state => Posed("prefabs/dog", state)), Posed("prefabs/seal", 1), Posed("prefabs/seal", 2),
        Posed("prefabs/armadillo", 0), Posed("prefabs/parrot", 0), Posed("prefabs/parrot", 1),
    ];

    static SceneObject SkinTemplate(int skin) => Studio.Template($"prefabs/people/player:anim{skin}");

    static SceneObject PlayerIn(AnimState state, int skin)
    {
        SceneObject player = Studio.Place(SkinTemplate(skin));
        player.Require("SwimGear").SetActive(state is AnimState.Swim or AnimState.SwimIdle or AnimState.DeepDive);
        // First throws when a skin has no node of this name, so a renamed node fails the sheet
        // instead of leaving the glasses as they were.
        player.Descendants().First(node => node.Name == "Sunglasses").SetActive(state == AnimState.SunGlass);
        Studio.SetState(player, (int)state);
        return player;
    }

    static SceneObject Posed(string template, int state)
    {
        SceneObject model = Studio.Place(template);
        Studio.SetState(model, state);
        return model;
    }
}
