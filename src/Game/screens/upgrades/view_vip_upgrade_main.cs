/*
 * Holds the widgets of the VIP stall for ctrl_vip_upgrade_main, in two groups of the same layout,
 * each with a paid button, a maximum mark and a header.
 */
namespace Reefside.Game;

public class view_vip_upgrade_main : UIViewBase<ctrl_vip_upgrade_main>
{
    [Widget("Button_close")] public UiButton Button_close = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
    [Widget("VBonus/Button_vb")] public UiButton Button_vb = null!;
    /// <summary>
    /// Reads 0 at the maximum, but the button around it is then inactive.
    /// </summary>
    [Widget("VBonus/Button_vb/Text_vbneed")] public UiText Text_vbneed = null!;
    [Widget("VBonus/Image_vb_max_level")] public UiImage Image_vb_max_level = null!;
    [Widget("VBonus/Text_descVBonus")] public UiText Text_descVBonus = null!;
    [Widget("VBonus/group_header/Image_vbico")] public UiImage Image_vbico = null!;
    [Widget("VBonus/group_header/Text_vblvl")] public UiText Text_vblvl = null!;
    [Widget("VSequence/Button_vs")] public UiButton Button_vs = null!;
    [Widget("VSequence/Button_vs/Text_vsneed")] public UiText Text_vsneed = null!;
    [Widget("VSequence/Image_vs_max_level")] public UiImage Image_vs_max_level = null!;
    [Widget("VSequence/Text_descVSequence")] public UiText Text_descVSequence = null!;
    [Widget("VSequence/group_header/Image_vsico")] public UiImage Image_vsico = null!;
    /// <summary>
    /// Shows the current island's level, so it can differ from island to island.
    /// </summary>
    [Widget("VSequence/group_header/Text_vslvl")] public UiText Text_vslvl = null!;
}
