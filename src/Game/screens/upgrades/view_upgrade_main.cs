/*
 * Holds the widgets of the upgrade stall for ctrl_upgrade_main. The Capacity, DiveStyle and Speed
 * groups have the same layout, a paid button with its price, a free button, a maximum mark and a
 * header, so that one UpdateItem can fill them all.
 */
namespace Reefside.Game;

public class view_upgrade_main : UIViewBase<ctrl_upgrade_main>
{
    /// <summary>
    /// Hidden while the tutorial shows the screen and the first capacity level is still unbought.
    /// </summary>
    [Widget("Button_close")] public UiButton Button_close = null!;
    [Widget("Capacity/Button_cap")] public UiButton Button_cap = null!;
    /// <summary>
    /// Sits inside the paid button and so disappears with it at the maximum.
    /// </summary>
    [Widget("Capacity/Button_cap/Text_capneed")] public UiText Text_capneed = null!;
    /// <summary>
    /// Raises the same level as Button_cap, for an advertisement. UpdateItem hides it at the
    /// maximum, as ShowRow only handles the paid button.
    /// </summary>
    [Widget("Capacity/Button_cap_free")] public UiButton Button_cap_free = null!;
    [Widget("Capacity/Button_cap_free/Text_capneed_free")] public UiText Text_capneed_free = null!;
    [Widget("Capacity/Image_cap_max_level")] public UiImage Image_cap_max_level = null!;
    [Widget("Capacity/Text_descCapacity")] public UiText Text_descCapacity = null!;
    [Widget("Capacity/group_header/Image_capico")] public UiImage Image_capico = null!;
    [Widget("Capacity/group_header/Text_caplvl")] public UiText Text_caplvl = null!;
    [Widget("DiveStyle/Button_dvs")] public UiButton Button_dvs = null!;
    [Widget("DiveStyle/Button_dvs/Text_dvneed")] public UiText Text_dvneed = null!;
    [Widget("DiveStyle/Button_dvs_free")] public UiButton Button_dvs_free = null!;
    [Widget("DiveStyle/Button_dvs_free/Text_dvneed_free")] public UiText Text_dvneed_free = null!;
    [Widget("DiveStyle/Image_dvs_max_level")] public UiImage Image_dvs_max_level = null!;
    [Widget("DiveStyle/Text_descDiveStyle")] public UiText Text_descDiveStyle = null!;
    [Widget("DiveStyle/group_header/Image_dvsico")] public UiImage Image_dvsico = null!;
    /// <summary>
    /// Shows NowSwimType, the level of the dive style, or the maximum text once no price is left.
    /// </summary>
    [Widget("DiveStyle/group_header/Text_dvlvl")] public UiText Text_dvlvl = null!;
    [Widget("Speed/Button_spd")] public UiButton Button_spd = null!;
    [Widget("Speed/Button_spd/Text_spdneed")] public UiText Text_spdneed = null!;
    [Widget("Speed/Button_spd_free")] public UiButton Button_spd_free = null!;
    [Widget("Speed/Button_spd_free/Text_spdneed_free")] public UiText Text_spdneed_free = null!;
    [Widget("Speed/Image_spd_max_level")] public UiImage Image_spd_max_level = null!;
    [Widget("Speed/Text_descSpeed")] public UiText Text_descSpeed = null!;
    [Widget("Speed/group_header/Image_spdico")] public UiImage Image_spdico = null!;
    [Widget("Speed/group_header/Text_spdlvl")] public UiText Text_spdlvl = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
}
