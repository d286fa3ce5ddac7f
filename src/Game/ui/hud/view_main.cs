/*
 * Holds references to the scene objects of the main view, so that ctrl_main can work with typed
 * fields, through mview, in place of scene paths. The path in a Widget attribute leads to the
 * object from the view's root. Three kinds of object share the class: HUD parts that RefreshUI
 * switches, Pops panels that BindShops and InitControll bind to controllers, and templates for
 * labels and rows. Scene objects may share a name but fields may not, so many repeated names carry
 * a parent's name in front or an R number behind. Renaming or moving an object in the scene means
 * changing its path here.
 */
namespace Reefside.Game;

/// <summary>The widgets of the main view: the HUD, every pop-up panel, and the templates of world labels and list rows.</summary>
public class view_main : UIViewBase<ctrl_main>
{
    // Top-left layout
    [Widget("TL_Layout/ItemGold")] public SceneObject ItemGold = null!;
    /// <summary>
    /// Its object also serves as GemBankEndPoint, so moving the button moves that point too.
    /// </summary>
    [Widget("TL_Layout/ItemGold/BT_Gold")] public sbutton BT_Gold = null!;
    /// <summary>
    /// Switched from two places: BindShops hides it for a player who owned the purchase at start,
    /// and ShowIslandItems decides again at every refresh.
    /// </summary>
    [Widget("TL_Layout/ItemNoAd")] public SceneObject ItemNoAd = null!;
    /// <summary>
    /// Gets its click handler only if isBuy_NoAd is 0 at start, since the screen it opens is not
    /// bound otherwise.
    /// </summary>
    [Widget("TL_Layout/ItemNoAd/BT_NoAd")] public sbutton BT_NoAd = null!;
    /// <summary>
    /// Shown on the island from level 2, unless purchases are hidden.
    /// </summary>
    [Widget("TL_Layout/ItemShop")] public SceneObject ItemShop = null!;
    [Widget("TL_Layout/ItemShop/BT_Shop")] public sbutton BT_Shop = null!;
    [Widget("TL_Layout/ItemSkin")] public SceneObject ItemSkin = null!;
    [Widget("TL_Layout/ItemSkin/BT_Skin")] public sbutton BT_Skin = null!;
    /// <summary>
    /// The picture on the skin button. It takes the general name Image, so the pictures of the
    /// fodder, decoration, fish and feed buttons carry their button's name.
    /// </summary>
    [Widget("TL_Layout/ItemSkin/BT_Skin/Image")] public UiImage Image = null!;
    /// <summary>
    /// Shown from level 4 until VIP is bought; ShowVIPPackWindow also switches it off for an owner.
    /// </summary>
    [Widget("TL_Layout/ItemVip")] public SceneObject ItemVip = null!;
    [Widget("TL_Layout/ItemVip/BT_VIP")] public sbutton BT_VIP = null!;
    /// <summary>
    /// Needs no level, unlike the other items of this layout: ShowIslandItems shows it whenever the
    /// player is on the island.
    /// </summary>
    [Widget("TL_Layout/ItemWheel")] public SceneObject ItemWheel = null!;
    [Widget("TL_Layout/ItemWheel/BT_Wheel")] public sbutton BT_Wheel = null!;
    /// <summary>
    /// Published by ctrl_main as adsBonusTip. It is turned clear or white instead of being switched
    /// off, and as a child of ItemWheel it disappears with it.
    /// </summary>
    [Widget("TL_Layout/ItemWheel/BT_Wheel/Image_tip")] public UiImage Image_tip = null!;
    /// <summary>
    /// The player's own level; the level on a badge in the world is Group_lev_Text_lev.
    /// </summary>
    [Widget("TL_Layout/image_lev/Text_lev")] public UiText Text_lev = null!;

    // Top layout
    [Widget("T_Layout/ItemPack")] public SceneObject ItemPack = null!;
    /// <summary>
    /// Shows load and capacity, or the full-pack words in place of the figures.
    /// </summary>
    [Widget("T_Layout/ItemPack/Text_pnum")] public UiText Text_pnum = null!;
    /// <summary>
    /// Lies under image_gem, the object that CheckGemUI switches, so the figure and the gem icon
    /// come and go together.
    /// </summary>
    [Widget("T_Layout/image_gem/Text_gem")] public UiText Text_gem = null!;
    /// <summary>
    /// Written by CountMoney and not by RefreshUI, so for about a second after a change it can
    /// differ from Profile.Money.
    /// </summary>
    [Widget("T_Layout/image_money/Text_money")] public UiText Text_money = null!;

    // Top-right layout
    [Widget("TR_Layout_UI/BT_Island_Close")] public sbutton BT_Island_Close = null!;
    /// <summary>
    /// Hidden while the first fish is waiting to be fed, so the player cannot leave by it during
    /// that step.
    /// </summary>
    [Widget("TR_Layout_UI/BT_Secret_Close")] public sbutton BT_Secret_Close = null!;

    // Settings button
    [Widget("objSet/BT_Set")] public sbutton BT_Set = null!;

    // Bottom-left layout
    [Widget("BL_Layout/BT_Back")] public sbutton BT_Back = null!;
    /// <summary>
    /// Switched off by CheckBackButton when no ads are left to watch.
    /// </summary>
    [Widget("BL_Layout/BT_Back/ImageBack")] public UiImage ImageBack = null!;
    /// <summary>
    /// The changing count of ads left; Text_Backt holds the fixed caption.
    /// </summary>
    [Widget("BL_Layout/BT_Back/Text_Back")] public UiText Text_Back = null!;
    /// <summary>
    /// Its width is set in code from the letters of Text_Back, so a width given in the scene does
    /// not survive the first count shown.
    /// </summary>
    [Widget("BL_Layout/BT_Back/Image_back_shadow")] public UiImage Image_back_shadow = null!;
    [Widget("BL_Layout/BT_Back/Text_Backt")] public UiText Text_Backt = null!;
    [Widget("BL_Layout/BT_Buy_Fodder")] public sbutton BT_Buy_Fodder = null!;
    [Widget("BL_Layout/BT_Buy_Fodder/Image")] public UiImage BT_Buy_Fodder_Image = null!;
    /// <summary>
    /// Shown from level 5 except on the map. The aquarium is not tested, so the button stays there
    /// too.
    /// </summary>
    [Widget("BL_Layout/BT_Cup")] public sbutton BT_Cup = null!;
    /// <summary>
    /// Appears earlier in the aquarium lesson than BT_Buy_Fodder and BT_Secret_Fish, which wait
    /// until the PlaceDecoration step is over.
    /// </summary>
    [Widget("BL_Layout/BT_Decoration")] public sbutton BT_Decoration = null!;
    [Widget("BL_Layout/BT_Decoration/Image")] public UiImage BT_Decoration_Image = null!;
    [Widget("BL_Layout/BT_Secret_Fish")] public sbutton BT_Secret_Fish = null!;
    [Widget("BL_Layout/BT_Secret_Fish/Image")] public UiImage BT_Secret_Fish_Image = null!;

    // Bottom-right layout
    [Widget("BR_Layout/BT_Daily_Task")] public sbutton BT_Daily_Task = null!;
    /// <summary>
    /// Its colour follows HasTaskToClaim; because it lies inside BT_Daily_Task, it cannot be seen
    /// below level 5 or in the aquarium.
    /// </summary>
    [Widget("BR_Layout/BT_Daily_Task/Image_daily_task_tip")] public UiImage Image_daily_task_tip = null!;
    [Widget("BR_Layout/BT_Feed")] public sbutton BT_Feed = null!;
    [Widget("BR_Layout/BT_Feed/Image")] public UiImage BT_Feed_Image = null!;
    [Widget("BR_Layout/BT_Feed/Image_shadow")] public UiImage Image_shadow = null!;
    [Widget("BR_Layout/BT_Feed/Text_count_down")] public UiText Text_count_down = null!;
    /// <summary>
    /// The feed stock from Profile.Feeds, written at every refresh; as part of the button it is
    /// seen only where feeding is offered.
    /// </summary>
    [Widget("BR_Layout/BT_Feed/img/Text_feed_num")] public UiText Text_feed_num = null!;
    /// <summary>
    /// Needs at least one secret fish in the profile and leads to the aquarium, where it is hidden
    /// itself.
    /// </summary>
    [Widget("BR_Layout/BT_Pet")] public sbutton BT_Pet = null!;
    /// <summary>
    /// Shown on the map while no island is in focus, except in the TapShip step.
    /// </summary>
    [Widget("BR_Layout/BT_Travelling")] public sbutton BT_Travelling = null!;

    // Joystick and tutorial finger
    [Widget("Image_GuideFingerParent")] public UiImage Image_GuideFingerParent = null!;
    /// <summary>
    /// A child of Image_GuideFingerParent, so it moves and hides with that object.
    /// </summary>
    [Widget("Image_GuideFingerParent/Image_GuideFinger")] public UiImage Image_GuideFinger = null!;
    [Widget("Image_Ring")] public UiImage Image_Ring = null!;
    [Widget("Image_Ring/Image_MoveFinger")] public UiImage Image_MoveFinger = null!;
    /// <summary>
    /// JoyMove is added to this object at start, and TouchManager then holds that component as
    /// baseJ.
    /// </summary>
    [Widget("Image_center")] public UiImage Image_center = null!;
    [Widget("Image_center/Image_touch")] public UiImage Image_touch = null!;

    // Boost buttons
    [Widget("Obj_double_money")] public SceneObject Obj_double_money = null!;
    [Widget("Obj_double_money/BT_double_money")] public sbutton BT_double_money = null!;
    /// <summary>
    /// The double money bar. Both boost bars end in ImageProgress, so this one adds its parent's
    /// name and the crowd bar keeps the plain one.
    /// </summary>
    [Widget("Obj_double_money/BT_double_money/ProgressBar/ImageProgress")] public UiImage ProgressBar_ImageProgress = null!;
    [Widget("Obj_double_money/BT_double_money/TextDoubleMFree")] public UiText TextDoubleMFree = null!;
    [Widget("Obj_double_money/BT_double_money/TextDoubleMTitle")] public UiText TextDoubleMTitle = null!;
    [Widget("Obj_plenty_people")] public SceneObject Obj_plenty_people = null!;
    [Widget("Obj_plenty_people/BT_plenty_people")] public sbutton BT_plenty_people = null!;
    [Widget("Obj_plenty_people/BT_plenty_people/ProgressBar/ImageProgress")] public UiImage ImageProgress = null!;
    [Widget("Obj_plenty_people/BT_plenty_people/TextPlentyPFree")] public UiText TextPlentyPFree = null!;
    [Widget("Obj_plenty_people/BT_plenty_people/TextPlentyPTitle")] public UiText TextPlentyPTitle = null!;

    // Canvas groups
    [Widget("GroupHP")] public UiGroup GroupHP = null!;
    /// <summary>
    /// Parent of the templates that follow; labels made by CreatItemHP go under GroupHP instead.
    /// </summary>
    [Widget("GroupPre")] public UiGroup GroupPre = null!;

    // World templates under "GroupPre"
    [Widget("GroupPre/Item_fish")] public SceneObject Item_fish = null!;
    [Widget("GroupPre/Item_fish/Button_Del")] public UiButton Button_Del = null!;
    [Widget("GroupPre/Item_fish/Image")] public UiImage Item_fish_Image = null!;
    [Widget("GroupPre/Item_fish/Text")] public UiText Text = null!;
    /// <summary>
    /// Passed by CreatItemHP to AddChildUI as the template of a new label. It holds a hit-point
    /// group and a level group, so the one template serves for a bar or a badge.
    /// </summary>
    [Widget("GroupPre/Item_hp")] public SceneObject Item_hp = null!;
    [Widget("GroupPre/Item_hp/Group_hp")] public UiGroup Group_hp = null!;
    [Widget("GroupPre/Item_hp/Group_hp/Imagehpfill")] public UiImage Imagehpfill = null!;
    [Widget("GroupPre/Item_hp/Group_lev")] public UiGroup Group_lev = null!;
    [Widget("GroupPre/Item_hp/Group_lev/Text_lev")] public UiText Group_lev_Text_lev = null!;
    [Widget("GroupPre/Item_max")] public SceneObject Item_max = null!;
    [Widget("GroupPre/Item_max/Text")] public UiText Item_max_Text = null!;
    [Widget("GroupPre/Item_money_tip")] public SceneObject Item_money_tip = null!;
    /// <summary>
    /// One of four objects called Text_money; the plain field name belongs to the HUD counter.
    /// </summary>
    [Widget("GroupPre/Item_money_tip/Text_money")] public UiText Item_money_tip_Text_money = null!;
    [Widget("GroupPre/Item_moneycount")] public SceneObject Item_moneycount = null!;
    [Widget("GroupPre/Item_moneycount/Text")] public UiText Item_moneycount_Text = null!;
    [Widget("GroupPre/Item_tank")] public SceneObject Item_tank = null!;
    [Widget("GroupPre/Item_tank/Text_money")] public UiText Item_tank_Text_money = null!;
    [Widget("GroupPre/Item_tfish")] public SceneObject Item_tfish = null!;
    [Widget("GroupPre/Item_traveller_tip")] public SceneObject Item_traveller_tip = null!;
    /// <summary>
    /// Pointer, steering picture and button are nested, so hiding the pointer takes BT_Travel with
    /// it.
    /// </summary>
    [Widget("GroupPre/Item_traveller_tip/Image_pointer")] public UiImage Image_pointer = null!;
    [Widget("GroupPre/Item_traveller_tip/Image_pointer/Image_steering")] public UiImage Image_steering = null!;
    [Widget("GroupPre/Item_traveller_tip/Image_pointer/Image_steering/BT_Travel")] public sbutton BT_Travel = null!;
    [Widget("GroupPre/Item_update")] public SceneObject Item_update = null!;
    [Widget("GroupPre/Item_waitfish")] public SceneObject Item_waitfish = null!;
    /// <summary>
    /// A template in spite of the Pops name: it lies under GroupPre, and InitControll binds no
    /// controller to it.
    /// </summary>
    [Widget("GroupPre/Pops_Ads")] public SceneObject Pops_Ads = null!;
    [Widget("GroupPre/Pops_Ads/BT_L")] public sbutton BT_L = null!;
    [Widget("GroupPre/Pops_Ads/BT_L/ImageL")] public UiImage ImageL = null!;
    [Widget("GroupPre/Pops_Ads/BT_L/Image_Finger")] public UiImage Image_Finger = null!;
    [Widget("GroupPre/Pops_Ads/BT_L/Image_need_icon")] public UiImage Image_need_icon = null!;
    [Widget("GroupPre/Pops_Ads/BT_L/TextL")] public UiText TextL = null!;
    [Widget("GroupPre/Pops_Ads/BT_L/Text_need_num")] public UiText Text_need_num = null!;
    [Widget("GroupPre/Pops_Ads/BT_L/Textwatch")] public UiText Textwatch = null!;
    [Widget("GroupPre/Pops_Ads/BT_R")] public sbutton BT_R = null!;
    [Widget("GroupPre/Pops_Ads/BT_R/ImageR")] public UiImage ImageR = null!;
    [Widget("GroupPre/Pops_Ads/BT_R/TextR")] public UiText TextR = null!;
    /// <summary>
    /// Has one button where Pops_Ads has two, so the left and right pictures and texts all lie
    /// under BT_L.
    /// </summary>
    [Widget("GroupPre/Pops_Guide")] public SceneObject Pops_Guide = null!;
    [Widget("GroupPre/Pops_Guide/BT_L")] public sbutton Pops_Guide_BT_L = null!;
    [Widget("GroupPre/Pops_Guide/BT_L/ImageL")] public UiImage BT_L_ImageL = null!;
    [Widget("GroupPre/Pops_Guide/BT_L/ImageR")] public UiImage BT_L_ImageR = null!;
    /// <summary>
    /// Typed as SceneObject, not as UiImage like the other fingers, so the picture component has to
    /// be fetched before its colour can change.
    /// </summary>
    [Widget("GroupPre/Pops_Guide/BT_L/Image_PopsMoveFinger")] public SceneObject Image_PopsMoveFinger = null!;
    [Widget("GroupPre/Pops_Guide/BT_L/TextL")] public UiText BT_L_TextL = null!;
    [Widget("GroupPre/Pops_Guide/BT_L/TextR")] public UiText BT_L_TextR = null!;
    [Widget("GroupPre/Pops_Guide/BT_L/Textwatch")] public UiText BT_L_Textwatch = null!;
    [Widget("GroupPre/Text_tips")] public UiText Text_tips = null!;

    // Pop-up panels
    [Widget("Pops_ads_treasure_bonus")] public SceneObject Pops_ads_treasure_bonus = null!;
    /// <summary>
    /// Bound in BindShops, and only for a player who had not made the purchase at start.
    /// </summary>
    [Widget("Pops_adv")] public SceneObject Pops_adv = null!;
    [Widget("Pops_bonus_pet")] public SceneObject Pops_bonus_pet = null!;
    [Widget("Pops_business")] public SceneObject Pops_business = null!;
    [Widget("Pops_collection")] public SceneObject Pops_collection = null!;
    [Widget("Pops_completeness")] public SceneObject Pops_completeness = null!;
    /// <summary>
    /// Opened at start by OpenDailyScreens when no daily reward is marked as claimed and the player
    /// has reached level 1.
    /// </summary>
    [Widget("Pops_daily_reward")] public SceneObject Pops_daily_reward = null!;
    [Widget("Pops_daily_task")] public SceneObject Pops_daily_task = null!;
    [Widget("Pops_destination")] public SceneObject Pops_destination = null!;
    [Widget("Pops_double_money")] public SceneObject Pops_double_money = null!;
    [Widget("Pops_feed_shop")] public SceneObject Pops_feed_shop = null!;
    [Widget("Pops_fish_dialog")] public SceneObject Pops_fish_dialog = null!;
    [Widget("Pops_gem_bank")] public SceneObject Pops_gem_bank = null!;
    [Widget("Pops_golden_fish")] public SceneObject Pops_golden_fish = null!;
    [Widget("Pops_level_unlock")] public SceneObject Pops_level_unlock = null!;
    /// <summary>
    /// Opened by OnLevelUp; Pops_level_unlock and Pops_level_up_gift are separate panels with
    /// similar names.
    /// </summary>
    [Widget("Pops_level_up")] public SceneObject Pops_level_up = null!;
    [Widget("Pops_level_up_gift")] public SceneObject Pops_level_up_gift = null!;
    [Widget("Pops_lucky_wheel")] public SceneObject Pops_lucky_wheel = null!;
    [Widget("Pops_new_legendary")] public SceneObject Pops_new_legendary = null!;
    [Widget("Pops_options")] public SceneObject Pops_options = null!;
    /// <summary>
    /// Closed by ShowAquariumItems at every refresh while the aquarium is showing.
    /// </summary>
    [Widget("Pops_parts")] public SceneObject Pops_parts = null!;
    [Widget("Pops_pearl_reward")] public SceneObject Pops_pearl_reward = null!;
    [Widget("Pops_plenty_people")] public SceneObject Pops_plenty_people = null!;
    [Widget("Pops_rank")] public SceneObject Pops_rank = null!;
    [Widget("Pops_rank_bonus_tip")] public SceneObject Pops_rank_bonus_tip = null!;
    /// <summary>
    /// Decides much of the HUD's look: RefreshUI sets isSecret by asking this panel's controller
    /// whether it is showing.
    /// </summary>
    [Widget("Pops_secret_aquarium")] public SceneObject Pops_secret_aquarium = null!;
    [Widget("Pops_secret_shop")] public SceneObject Pops_secret_shop = null!;
    [Widget("Pops_select_level")] public SceneObject Pops_select_level = null!;
    /// <summary>
    /// The shop behind BT_Shop, bound in BindShops; Pops_feed_shop and Pops_secret_shop get their
    /// own controllers in InitControll.
    /// </summary>
    [Widget("Pops_shopnew")] public SceneObject Pops_shopnew = null!;
    [Widget("Pops_skin")] public SceneObject Pops_skin = null!;
    [Widget("Pops_temp")] public SceneObject Pops_temp = null!;
    [Widget("Pops_travel")] public SceneObject Pops_travel = null!;
    [Widget("Pops_travel_reward")] public SceneObject Pops_travel_reward = null!;
    /// <summary>
    /// Closed by OnInit as soon as its controller is bound.
    /// </summary>
    [Widget("Pops_upgrade")] public SceneObject Pops_upgrade = null!;
    [Widget("Pops_vip")] public SceneObject Pops_vip = null!;
    /// <summary>
    /// Not the same screen as Pops_vip: ShowVIPLevUpWindow opens this one, while BT_VIP and
    /// ShowVIPPackWindow open the other.
    /// </summary>
    [Widget("Pops_vip_upgrade")] public SceneObject Pops_vip_upgrade = null!;
    [Widget("Pops_worker_group_get")] public SceneObject Pops_worker_group_get = null!;

    // Row templates
    [Widget("Item_business_strip")] public SceneObject Item_business_strip = null!;
    /// <summary>
    /// Shares its object name with the background of Item_skin_strip, which holds the plain field
    /// name Image_bg.
    /// </summary>
    [Widget("Item_business_strip/Image_bg")] public UiImage Image_bg_R6 = null!;
    [Widget("Item_business_strip/Image_ok")] public UiImage Image_ok = null!;
    [Widget("Item_business_strip/Text")] public UiText Text_R7 = null!;
    [Widget("Item_collection_fish")] public SceneObject Item_collection_fish = null!;
    /// <summary>
    /// A text, although its name ends in icon; the picture is bg_icon_Image_icon.
    /// </summary>
    [Widget("Item_collection_fish/bg/Text_icon")] public UiText Text_icon = null!;
    [Widget("Item_collection_fish/bg/bg_icon/Image_icon")] public UiImage bg_icon_Image_icon = null!;
    [Widget("Item_collection_fish/bg/bg_icon/Image_level")] public UiImage Image_level = null!;
    [Widget("Item_collection_fish/bg/bg_icon/Image_level/Text_level")] public UiText Text_level = null!;
    [Widget("Item_collection_strip")] public SceneObject Item_collection_strip = null!;
    [Widget("Item_collection_strip/bg/bottom/bg/Button_get")] public UiButton Button_get = null!;
    [Widget("Item_collection_strip/bg/bottom/bg/Button_get/Text_button_get")] public UiText Text_button_get = null!;
    [Widget("Item_collection_strip/bg/bottom/bg/Image_icon")] public UiImage bg_Image_icon = null!;
    [Widget("Item_collection_strip/bg/bottom/bg/Text_income")] public UiText Text_income = null!;
    [Widget("Item_collection_strip/bg/bottom/bg/Text_num")] public UiText Text_num = null!;
    /// <summary>
    /// The slider of a collection row; the one in a daily task row is middle_Slider.
    /// </summary>
    [Widget("Item_collection_strip/bg/header/Slider")] public UiSlider Slider = null!;
    [Widget("Item_collection_strip/bg/header/Text_title")] public UiText Text_title = null!;
    [Widget("Item_completeness_strip")] public SceneObject Item_completeness_strip = null!;
    [Widget("Item_completeness_strip/img/left/Text_aim")] public UiText Text_aim = null!;
    [Widget("Item_completeness_strip/img/left/Text_project")] public UiText Text_project = null!;
    /// <summary>
    /// The title of a completeness row. The daily task row has a title at the same place below its
    /// root, kept in middle_Text_title_R8.
    /// </summary>
    [Widget("Item_completeness_strip/img/middle/Text_title")] public UiText middle_Text_title = null!;
    [Widget("Item_completeness_strip/img/right/Button_collect")] public UiButton Button_collect = null!;
    [Widget("Item_completeness_strip/img/right/Button_collect/Text")] public UiText Text_button_collect = null!;
    [Widget("Item_daily_reward_strip")] public SceneObject Item_daily_reward_strip = null!;
    [Widget("Item_daily_reward_strip/img/RT_Middle")] public UiRect RT_Middle = null!;
    [Widget("Item_daily_reward_strip/img/RT_Up")] public UiRect RT_Up = null!;
    [Widget("Item_daily_reward_strip/img/RT_Up/Text_day")] public UiText Text_day = null!;
    [Widget("Item_daily_task_strip")] public SceneObject Item_daily_task_strip = null!;
    [Widget("Item_daily_task_strip/img/left/Image_icon")] public UiImage left_Image_icon = null!;
    [Widget("Item_daily_task_strip/img/middle/Slider")] public UiSlider middle_Slider = null!;
    [Widget("Item_daily_task_strip/img/middle/Text_count")] public UiText middle_Text_count = null!;
    [Widget("Item_daily_task_strip/img/middle/Text_title")] public UiText middle_Text_title_R8 = null!;
    [Widget("Item_daily_task_strip/img/right/reward_bg/Image_claimed")] public UiImage Image_claimed = null!;
    [Widget("Item_daily_task_strip/img/right/reward_bg/Image_reward_icon")] public UiImage Image_reward_icon = null!;
    [Widget("Item_daily_task_strip/img/right/reward_bg/Image_star")] public UiImage Image_star = null!;
    [Widget("Item_daily_task_strip/img/right/reward_bg/Text_reward")] public UiText Text_reward = null!;
    [Widget("Item_daily_task_strip/img/right/reward_bg/Text_reward_num")] public UiText Text_reward_num = null!;
    [Widget("Item_item")] public SceneObject Item_item = null!;
    [Widget("Item_item/Button_bg")] public UiButton Button_bg = null!;
    [Widget("Item_item/Image_icon")] public UiImage Image_icon_R3 = null!;
    [Widget("Item_item/Text_count")] public UiText Text_count_R5 = null!;
    [Widget("Item_item/Text_name")] public UiText Text_name_R4 = null!;
    [Widget("Item_rank")] public SceneObject Item_rank = null!;
    [Widget("Item_rank/img/left/Image_rank_icon")] public UiImage Image_rank_icon = null!;
    /// <summary>
    /// The name in a leaderboard row; Item_item has its own in Text_name_R4.
    /// </summary>
    [Widget("Item_rank/img/left/Text_name")] public UiText Text_name = null!;
    [Widget("Item_rank/img/left/Text_rank")] public UiText Text_rank = null!;
    [Widget("Item_rank/img/middle/Image_multiply")] public UiImage Image_multiply = null!;
    [Widget("Item_rank/img/middle/Image_multiply/Text_multiply")] public UiText Text_multiply = null!;
    [Widget("Item_rank/img/middle/Image_treasure_box")] public UiImage Image_treasure_box = null!;
    [Widget("Item_rank/img/right/Image_fish_icon")] public UiImage Image_fish_icon = null!;
    [Widget("Item_rank/img/right/Text_fish_num")] public UiText Text_fish_num = null!;
    /// <summary>
    /// Bound as shop_item_ctrl; this is a single row, while the shop screens are Pops panels.
    /// </summary>
    [Widget("Item_shop")] public SceneObject Item_shop = null!;
    [Widget("Item_shop/img/Button_buy")] public UiButton Button_buy = null!;
    /// <summary>
    /// WriteFixedTexts writes the caption on the template itself, before InitControll binds
    /// Item_shop.
    /// </summary>
    [Widget("Item_shop/img/Button_buy/Textbuy")] public UiText Textbuy = null!;
    [Widget("Item_shop/img/bottom/Image_resource_type")] public UiImage Image_resource_type = null!;
    [Widget("Item_shop/img/bottom/Text_need_resource")] public UiText Text_need_resource = null!;
    [Widget("Item_shop/img/middle/Image_icon")] public UiImage Image_icon = null!;
    [Widget("Item_shop_limit")] public SceneObject Item_shop_limit = null!;
    /// <summary>
    /// The buy button of the limited row. Button_buy without a suffix belongs to Item_shop, and
    /// mixing them up still compiles because both are UiButton.
    /// </summary>
    [Widget("Item_shop_limit/Button_buy")] public UiButton Button_buy_R0 = null!;
    [Widget("Item_shop_limit/Image_icon")] public UiImage Image_icon_R1 = null!;
    [Widget("Item_shop_limit/Text_count")] public UiText Text_count = null!;
    [Widget("Item_shop_limit/Text_money")] public UiText Text_money_R2 = null!;
    [Widget("Item_skin_strip")] public SceneObject Item_skin_strip = null!;
    [Widget("Item_skin_strip/Image_bg")] public UiImage Image_bg = null!;
    /// <summary>
    /// The icon and Image_state are both children of Image_bg, so hiding the background hides them
    /// too.
    /// </summary>
    [Widget("Item_skin_strip/Image_bg/Image_icon")] public UiImage Image_bg_Image_icon = null!;
    [Widget("Item_skin_strip/Image_bg/Image_state")] public UiImage Image_state = null!;
}
