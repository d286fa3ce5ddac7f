/*
 * Gives ctrl_lucky_wheel_main its widgets, which it reaches through mview. Each attribute holds
 * the path of an object in the screen's layout, so renaming or moving an object there means
 * changing its path here. The fields start as null and must be filled before OnInit, which uses
 * them at once.
 */
namespace Reefside.Game;

public class view_lucky_wheel_main : UIViewBase<ctrl_lucky_wheel_main>
{
    /// <summary>
    /// BuildStrip copies this object for each cell and takes child 0 as the icon and child 1 as the
    /// amount, so the order of its children matters.
    /// </summary>
    [Widget("Image_bonus_icon")] public UiImage Image_bonus_icon = null!;
    [Widget("Image_bonus_icon/Image_icon")] public UiImage Image_icon = null!;
    [Widget("Image_bonus_icon/Text_bonus_num")] public UiText Text_bonus_num = null!;
    [Widget("Image_header")] public UiImage Image_header = null!;
    [Widget("Image_header/Group_bonus")] public UiGroup Group_bonus = null!;
    [Widget("Image_header/Group_count")] public UiGroup Group_count = null!;
    [Widget("Image_header/Image_pointer")] public UiImage Image_pointer = null!;
    [Widget("Image_header/Image_pointer/Text_pointer")] public UiText Text_pointer = null!;
    [Widget("Image_header/Slider_total_bonus")] public UiSlider Slider_total_bonus = null!;
    [Widget("Image_header/Text_desc")] public UiText Text_desc = null!;
    /// <summary>
    /// Written only when the number of whole minutes left changes.
    /// </summary>
    [Widget("Image_header/Text_timer")] public UiText Text_timer = null!;
    [Widget("Image_header/Text_title")] public UiText Text_title = null!;
    [Widget("Image_header/Text_title_bonus")] public UiText Text_title_bonus = null!;
    /// <summary>
    /// BuildStrip looks for "Scroll View" below this object by name.
    /// </summary>
    [Widget("Image_random_bonus")] public UiImage Image_random_bonus = null!;
    /// <summary>
    /// Disabled by RefreshUI at the day's limit; WatchAdvertisement checks the limit again.
    /// </summary>
    [Widget("Image_random_bonus/Button_Ads")] public UiButton Button_Ads = null!;
    [Widget("Image_random_bonus/Button_Ads/Image_dot")] public UiImage Image_dot = null!;
    /// <summary>
    /// Shows what is left of the day: with a limit of 10 and 3 watched, it reads 7.
    /// </summary>
    [Widget("Image_random_bonus/Button_Ads/Image_dot/Text_rest_count")] public UiText Text_rest_count = null!;
    /// <summary>
    /// Active, together with its description, only while the coming spin pays double.
    /// </summary>
    [Widget("Image_random_bonus/Text_deadly")] public UiText Text_deadly = null!;
    [Widget("Image_random_bonus/Text_deadly_desc")] public UiText Text_deadly_desc = null!;
    [Widget("Image_skin_bonus_bg")] public UiImage Image_skin_bonus_bg = null!;
    [Widget("Image_skin_bonus_bg/Image_skin")] public UiImage Image_skin = null!;
    [Widget("Image_skin_bonus_bg/Image_skin_icon")] public UiImage Image_skin_icon = null!;
    [Widget("Image_skin_bonus_bg/Text_current_probility")] public UiText Text_current_probility = null!;
    [Widget("Image_skin_bonus_bg/Text_skin_name")] public UiText Text_skin_name = null!;
    [Widget("Image_skin_bonus_bg/Text_up")] public UiText Text_up = null!;
    [Widget("Image_treasure_bonus_bg")] public UiImage Image_treasure_bonus_bg = null!;
    [Widget("Image_treasure_bonus_bg/BT_skip_animation")] public sbutton BT_skip_animation = null!;
    [Widget("Image_treasure_bonus_bg/BT_skip_animation/Text_skip_anim")] public UiText Text_skip_anim = null!;
    /// <summary>
    /// Visible only while the chest is full and not yet opened.
    /// </summary>
    [Widget("Image_treasure_bonus_bg/Image_blink")] public UiImage Image_blink = null!;
    /// <summary>
    /// Takes the taps that open the chest, and must have a "RawImage" below it for the glow.
    /// </summary>
    [Widget("Image_treasure_bonus_bg/Image_treasure_bonus_icon")] public UiImage Image_treasure_bonus_icon = null!;
    /// <summary>
    /// Receives a fraction, such as 0.3 for 3 of 10, and not a count.
    /// </summary>
    [Widget("Image_treasure_bonus_bg/Slider_treasure_bonus")] public UiSlider Slider_treasure_bonus = null!;
    [Widget("Image_treasure_bonus_bg/Text_active_time")] public UiText Text_active_time = null!;
    [Widget("Image_treasure_bonus_bg/Text_received")] public UiText Text_received = null!;
    [Widget("Image_treasure_bonus_bg/Text_treasure_bonus_progress")] public UiText Text_treasure_bonus_progress = null!;
    [Widget("Image_treasure_bonus_bg/Text_treasure_bonus_title")] public UiText Text_treasure_bonus_title = null!;
    /// <summary>
    /// Does nothing during a spin, like a tap on the "mask" around the panel.
    /// </summary>
    [Widget("mask/TR_Layout/BT_close")] public sbutton BT_close = null!;
}
