/*
 * Gives the VIP offer's controller typed access to its widgets. Apart from the close button in the
 * top right layout, everything lies under bg: the two plan buttons, the privacy and subscription
 * buttons, and the icons and texts for the perks. Each perk has a text and a matching Num field
 * for its amount.
 */
namespace Reefside.Game;

public class view_vip_main : UIViewBase<ctrl_vip_main>
{
    [Widget("TR_Layout/BT_Close")] public sbutton BT_Close = null!;
    [Widget("bg/Button_month")] public UiButton Button_month = null!;
    /// <summary>
    /// The caption includes the plan's price, which the controller inserts into the translated text
    /// once, in OnInit.
    /// </summary>
    [Widget("bg/Button_month/Text_month")] public UiText Text_month = null!;
    [Widget("bg/Button_privacy")] public UiButton Button_privacy = null!;
    [Widget("bg/Button_privacy/Text_btprivacy")] public UiText Text_btprivacy = null!;
    [Widget("bg/Button_subscription")] public UiButton Button_subscription = null!;
    [Widget("bg/Button_subscription/Text_btsubscription")] public UiText Text_btsubscription = null!;
    [Widget("bg/Button_week")] public UiButton Button_week = null!;
    [Widget("bg/Button_week/Text_week")] public UiText Text_week = null!;
    [Widget("bg/Image_diamand")] public UiImage Image_diamand = null!;
    [Widget("bg/Image_noAD")] public UiImage Image_noAD = null!;
    [Widget("bg/Image_package")] public UiImage Image_package = null!;
    [Widget("bg/Image_vip")] public UiImage Image_vip = null!;
    [Widget("bg/Image_worker")] public UiImage Image_worker = null!;
    [Widget("bg/Text_big")] public UiText Text_big = null!;
    [Widget("bg/Text_des")] public UiText Text_des = null!;
    [Widget("bg/Text_diamand")] public UiText Text_diamand = null!;
    /// <summary>
    /// Filled from the WelcomeGems constant that Grant also adds, so the number shown and the
    /// number given stay equal. The worker and package amounts are fixed strings in the controller
    /// and have to be edited by hand.
    /// </summary>
    [Widget("bg/Text_diamandNum")] public UiText Text_diamandNum = null!;
    [Widget("bg/Text_package")] public UiText Text_package = null!;
    [Widget("bg/Text_packageNum")] public UiText Text_packageNum = null!;
    [Widget("bg/Text_tips")] public UiText Text_tips = null!;
    [Widget("bg/Text_tittle")] public UiText Text_tittle = null!;
    [Widget("bg/Text_vip")] public UiText Text_vip = null!;
    [Widget("bg/Text_vipnew")] public UiText Text_vipnew = null!;
    [Widget("bg/Text_worker")] public UiText Text_worker = null!;
    [Widget("bg/Text_workerNum")] public UiText Text_workerNum = null!;
}
