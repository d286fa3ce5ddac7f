/*
 * Fills the catalog with named functions that make the game's templates. Register pairs each name
 * with a maker, mostly from the other classes of the cast, and the private methods below assemble
 * those that need several pieces or a setting of their own.
 */
namespace Reefside.Content;

/// <summary>The templates that the game copies at run time: people, pets, pick-ups and pointers.</summary>
sealed class Prefabs : IContentSource
{
    const int GoldFish = 76;

    public void Register(Catalog catalog)
    {
        // Adds the folder to the name, so the names below are given without it. It passes on the
        // function itself, not a finished object.
        void Add(string name, Func<SceneObject> make) => catalog.Add("prefabs/" + name, make);

        Add("allpeople", AllPeople);
        Add("people/player", () => Figures.Avatar("player", null));
        Add("people/backpack", BackpackPreview);
        Add("people/packcristal", GlassTankPreview);
        Add("dog", Figures.Dog);
        Add("seal", Figures.Seal);
        Add("armadillo", Figures.Armadillo);
        Add("parrot", Figures.Parrot);
        Add("cashnew", Valuables.CashBundle);
        // Each round of a foreach has its own cut, so the three functions keep 1, 2 and 3. The
        // counter of a for loop would be shared, and a function called after the loop would see
        // its last value.
        foreach (int cut in Enumerable.Range(1, 3))
            Add("gem" + cut, () => Valuables.Gem(cut));
        Add("key", Valuables.Key);
        Add("clamperl", Valuables.Clam);
        Add("jiangli", Valuables.Chest);
        Add("line", Signposts.GuideLine);
        Add("guidearrow", Signposts.Marker);
        Add("pointer_arrow", Signposts.MapArrow);
        Add("guangquan", Signposts.Halo);
        Add("banhao", Signposts.NoticeBoard);
        Add("tank_icon", () => SceneObject.Template("icon").Add<SpriteRenderer>().Owner);
        Add("curtain", Curtain);
        Add("star_effect", Splashes.StarBurst);
        Add("qipao_tuowei", Splashes.BubbleTrail);
        Add("qipao_daiji", Splashes.BubbleFizz);
        Add("qipao_posui", Splashes.BubblePop);
    }

    /// <summary>
    /// The makers hang their objects under the root they are given, so their results can be ignored
    /// here.
    /// </summary>
    static SceneObject AllPeople()
    {
        SceneObject all = SceneObject.Template("allpeople");
        Figures.PlayerCharacter("player", all);
        Figures.Worker("worker", 0, all);
        Figures.Customer("customer", all, Looks.Customers);
        Figures.Customer("vip_girl", all, Looks.VipGirl);
        Figures.Customer("vip_man", all, Looks.VipMan);
        Figures.Viewer("customerViewer", all);
        Splashes.Spray("RW_spray", all);
        Splashes.Feathers("Feather", all);
        FishModels.Template(GoldFish, all);
        TankScenery.Pellet("food", all);
        return all;
    }

    // The styles screen shows both packs at scale 1000, and shrinks this one's inner model to a third.
    static SceneObject BackpackPreview()
    {
        SceneObject preview = SceneObject.Template("backpack");
        // Scaled before it is raised, so the 0.18 is not shrunk as well.
        Gear.Backpack().Scale(0.55f).Up(0.18f).Show("Model", new SceneObject("Pivot", preview));
        return preview;
    }

    static SceneObject GlassTankPreview()
    {
        SceneObject preview = SceneObject.Template("packcristal");
        var stand = new SceneObject("Pivot", preview);
        // The scale applies to tank and fish alike, so the fish's numbers are in the tank's units:
        // its height of 0.4 becomes 0.044, and 0.089 with the stand's own 0.045.
        stand.LocalScale = new Vector3(0.11f);
        stand.LocalPosition = V(0, 0.045f, 0);
        Gear.GlassTank("Tank", stand);
        SceneObject fish = FishModels.Template(1, stand);
        fish.LocalPosition = V(0, 0.4f, 0);
        fish.LocalEulerAngles = V(0, 90, 0);
        fish.LocalScale = new Vector3(0.65f);
        return preview;
    }

    /// <summary>
    /// Starts out fully transparent, so it hides nothing until its colour is changed.
    /// </summary>
    static SceneObject Curtain() =>
        Tile(8, 8).Show("curtain", null, new Material(ShaderKind.Unlit, Color.Clear) { DrawsOnTop = true, Order = 100 }, castsShadow: false);
}
