/*
 * Builds the player's figure from scene objects, meshes and clips, from the bare avatar up to the
 * character that is steered. PlayerCharacter starts from Avatar, which calls PlayerSkin once per
 * look, then adds colliders, marker points, the catch fan and the water effects. Clips, body
 * meshes and the animator graph sit in Lazy fields, so they are built on first use and shared by
 * later avatars. Skins come out switched off, so a caller has to switch one on before a body
 * shows.
 */
namespace Reefside.Content;

public static partial class Figures
{
    /// <summary>
    /// Both capsules derive from this: the controller uses it as it is, "trig" adds 0.12 and gets
    /// 0.62.
    /// </summary>
    const float BodyRadius = 0.5f;

    /// <summary>
    /// A dive's index in Moves.Dives names its clip and sets its length: styles 0 to 2 become
    /// "jump0" to "jump2" at 1.6, styles 3 and 4 take 1.8. Reordering the dives changes those names
    /// and lengths, and also the HighJump state, which plays entry 0.
    /// </summary>
    static readonly Lazy<AnimationClip[]> DiveClips =
        new(() => [.. Moves.Dives.Select((dive, style) => Pose.Clip("jump" + style, style < 3 ? 1.6f : 1.8f, dive, loop: false))]);

    /// <summary>
    /// The number in "State" picks the clip. Building the graph forces DiveClips, so HighJump plays
    /// the same clip object that PlayerSkin hands over as anims[0].
    /// </summary>
    static readonly Lazy<AnimatorGraph> PlayerGraph = new(() => new AnimatorGraph("State")
        .When((int)AnimState.Idle, Pose.Clip("Idle", 3, Moves.Idle))
        .When((int)AnimState.Running, Pose.Clip("Running", 0.52f, Moves.Run))
        .When((int)AnimState.Walking, Pose.Clip("Walking", 0.7f, Moves.Walk))
        .When((int)AnimState.Swim, Pose.Clip("Swim", 1, Moves.Crawl))
        .When((int)AnimState.SwimIdle, Pose.Clip("SwimIdle", 2.2f, Moves.TreadWater))
        .When((int)AnimState.Jet, Pose.Clip("Jet", 1.2f, Moves.RideJet))
        .When((int)AnimState.DeepDive, Pose.Clip("DeepDive", 2, Moves.DeepDive, loop: false))
        .When((int)AnimState.HighJump, DiveClips.Value[0])
        .When((int)AnimState.Boat, Pose.Clip("Boat", 3, Moves.Steer))
        .When((int)AnimState.Fall, Pose.Clip("Fall", 0.5f, Moves.Flail))
        .When((int)AnimState.Falling, Pose.Clip("Falling", 0.35f, Moves.Flail))
        .When((int)AnimState.Show, Pose.Clip("Show", 1, Moves.Cheer))
        .When((int)AnimState.SunGlass, Pose.Clip("SunGlass", 1, Moves.Swagger)));

    /// <summary>
    /// Entry i is the body for look i, so PlayerSkin can index this by skin number.
    /// </summary>
    static readonly Lazy<Mesh[]> PlayerMeshes = new(() => [.. Looks.Players.Select((look, i) => Person.BodyMesh(look, "player" + i))]);

    /// <summary>The player's three skins, "anim0" to "anim2", all switched off.</summary>
    public static SceneObject Avatar(string name, SceneObject? parent)
    {
        SceneObject avatar = parent is null ? SceneObject.Template(name) : new SceneObject(name, parent);
        for (int skin = 0; skin < Looks.Players.Length; skin++)
            PlayerSkin(skin, avatar).SetActive(false);
        return avatar;
    }

    /// <summary>The avatar with everything that the steered character needs.</summary>
    public static SceneObject PlayerCharacter(string name, SceneObject parent)
    {
        SceneObject player = Avatar(name, parent);
        // Upright takes only types that derive from CapsuleCollider, so the controller and the
        // trigger get the same height of 2.4 with the foot on y = 0.
        Upright<CharacterController>(player, BodyRadius).SlopeLimit = 70;
        // A little wider than the body, so that it touches the solids which the body stops short of.
        Upright<CapsuleCollider>(new SceneObject("trig", player), BodyRadius + 0.12f);
        // The carried key hangs 2 below this.
        new SceneObject("top", player).LocalPosition = V(0, 5.9f, 0);
        new SceneObject("jumptop", player).LocalPosition = V(0, 3, 1);
        // Half of the capsule height of 2.4, so this marks the middle of the body.
        new SceneObject("center", player).LocalPosition = V(0, 1.2f, 0);
        CatchCircle(player);
        Splashes.Wake("RW_trail", player).SetActive(false);
        Splashes.Drips("RW_wet", player).SetActive(false);
        // Has to come after the children are added, or a later one would miss the layer. Append
        // brings in the player itself beside its descendants.
        foreach (SceneObject part in player.Descendants().Append(player))
            part.Layer = Layers.Player;
        return player;
    }

    static SceneObject PlayerSkin(int skin, SceneObject avatar)
    {
        var model = new SceneObject("anim" + skin, avatar);
        // The nesting reads from the inside out: Graphic hangs on the model, CH_Boy-Rig on
        // Graphic, and Armature on that.
        var armature = new SceneObject("Armature", new SceneObject("CH_Boy-Rig", new SceneObject("Graphic", model)));
        SceneObject[] bones = Person.Skeleton.Build(armature);
        Rig.Clothe("Body", model, PlayerMeshes.Value[skin], bones);
        // Clothed on the same bones array as the body, so one animation moves both.
        SceneObject swimGear = Rig.Clothe("SwimGear", model, Person.SwimGear().ToMesh("swim gear"), bones).Owner;

        var pivot = new SceneObject("Pivot", new SceneObject("Tong", bones[Person.Chest]));
        pivot.LocalPosition = V(0, -0.3f, -0.3f);
        // The pocket is modelled towards +z, so the half turn makes it face away from the wearer's
        // back.
        SceneObject backpack = Gear.Backpack().Yaw(180).At(0, 0.15f, -0.27f).Show("Backpack", pivot);
        SceneObject tank = Gear.GlassTank("Spherical_tank", pivot);
        tank.LocalPosition = V(0, -0.1f, -0.85f);
        SceneObject sunglasses = Sunglasses(bones[Person.Head]);
        // The backpack is left out of this list, so it is the one piece of gear that shows at
        // first.
        foreach (SceneObject hidden in (SceneObject[])[swimGear, tank, sunglasses])
            hidden.SetActive(false);

        var parts = model.Add<refsave>();
        // The entries carry no keys, so code that indexes objs depends on this order.
        parts.objs = [sunglasses, tank, backpack, swimGear];
        parts.anims = [.. DiveClips.Value];
        Rig.Play(model, PlayerGraph.Value);
        return model;
    }

    static SceneObject Sunglasses(SceneObject head)
    {
        var glasses = new SceneObject("Sunglasses", head);
        glasses.LocalPosition = Person.HeadCentre - Person.Neck;
        Person.Sunglasses().Turn(-8, 0, 0).Show("Frame", glasses, castsShadow: false);
        Splashes.Glint("Glint", glasses).LocalPosition = V(0.35f, 0.25f, 0.75f);
        return glasses;
    }

    /// <summary>
    /// The fan within which fish are caught, at the water's surface. The game scales it to the reach. Over the sea it is a pale
    /// wash; "area_pale" is the one for pale floors, a blue fill in a thick ink rim that the game shows in its place there.
    /// Both draw with the one material, whose alpha fades them in and out.
    /// </summary>
    static void CatchCircle(SceneObject player)
    {
        const float Near = 0.08f, Rim = 0.52f, Edge = 0.545f, PaleRimEdge = 0.565f;

        // Column 0 lies at -60 degrees, column 8 straight ahead and column 16 at 60. Row 0 is the
        // inner edge and row 1 the outer, each with its own colour, which gives the wash its fade.
        static Shape Band(float inner, float outer, Color innerColour, Color outerColour) => Lattice(16, 1, (column, row) => new ShapeVertex(
            Quaternion.Euler(0, -60 + column * 7.5f, 0) * V(0, 0, row == 0 ? inner : outer), Vector3.Up, row == 0 ? innerColour : outerColour));

        var holder = new SceneObject("tarea", player);
        holder.LocalPosition = V(0, 0.7f, 0);
        // The radii above are fractions of this scale: the edge at 0.545 lies about 4.9 from the
        // player.
        holder.LocalScale = new Vector3(9);
        // With alpha 0 neither fan can be seen until the alpha is raised.
        var material = new Material(ShaderKind.Unlit, Color.White.WithAlpha(0)) { Order = 5 };
        (Band(Near, Rim, Palette.Cream.WithAlpha(0.05f), Palette.Cream.WithAlpha(0.45f)) + Band(Rim, Edge, Palette.Cream, Palette.Cream))
            .Show("area", holder, material, castsShadow: false);
        (Band(Near, Rim, Palette.Deep.WithAlpha(0.6f), Palette.Deep.WithAlpha(0.75f)) + Band(Rim, PaleRimEdge, Palette.Ink, Palette.Ink))
            .Show("area_pale", holder, material, castsShadow: false).SetActive(false);
    }
}
