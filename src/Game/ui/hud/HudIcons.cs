/*
 * Looks up sprites by name in the view manager's atlases, while decoration pictures load from
 * their own path and reach the caller through a callback.
 */
namespace Reefside.Game;

/// <summary>The pictures that several of the HUD's screens show.</summary>
public static class HudIcons
{
    public const string Gem = "gem";
    public const string Money = "ui_32";
    public const string Boat = "shop02";

    public static Sprite? General(string name) => ViewManager.Ins.atlas_general.Get(name);

    /// <summary>
    /// The id is padded to two digits: 7 asks for "f07", 12 for "f12" and 123 for "f123".
    /// </summary>
    public static Sprite? OfFish(int id) => ViewManager.Ins.atlas_fishicon.Get($"f{id:00}");

    public static void LoadDecoration(int id, Action<Sprite?> arrived) => Util.Ins.LoadLargeSprite($"decoration/decicon_{id}", arrived);
}
