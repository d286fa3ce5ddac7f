/*
 * Gives the gem shop's controller typed access to its widgets. GroupPre holds Item0, the model for
 * a paid pack, and the scroll list holds the sections Obj_Limit to Obj_Limit6. Obj_Limit3 receives
 * the packs built at run time, and Obj_Limit4 carries the free gem button with its countdown. The
 * paths must match the layout, and some of them are repeated as plain strings in the controller.
 */
namespace Reefside.Game;

public class view_shopnew_main : UIViewBase<ctrl_shopnew_main>
{
    /// <summary>
    /// Shared start of the paths inside the scroll list. It has to be a const, since attribute
    /// arguments must be compile-time constants, and the closing slash lets a child's name follow
    /// directly.
    /// </summary>
    const string List = "ScrollView_shop/Viewport/Content/";

    [Widget("GroupPre")] public UiGroup GroupPre = null!;
    /// <summary>
    /// The controller passes this to AddChildUI for each pack, then finds BT_Buy, Image, Text_gem
    /// and Text_price by name in the result. Renaming one of those children therefore breaks the
    /// pack building as well as the path here.
    /// </summary>
    [Widget("GroupPre/Item0")] public SceneObject Item0 = null!;
    /// <summary>
    /// This field and the three after it point into Item0 itself, not into the packs in the list,
    /// so setting them does not change a pack already built.
    /// </summary>
    [Widget("GroupPre/Item0/BT_Buy")] public sbutton BT_Buy = null!;
    [Widget("GroupPre/Item0/Image")] public UiImage Image = null!;
    [Widget("GroupPre/Item0/Text_gem")] public UiText Text_gem = null!;
    [Widget("GroupPre/Item0/Text_price")] public UiText Text_price = null!;
    [Widget(List + "Obj_Limit")] public SceneObject Obj_Limit = null!;
    [Widget(List + "Obj_Limit/Button_Limitbuy")] public UiButton Button_Limitbuy = null!;
    [Widget(List + "Obj_Limit/Button_Limitbuy/Text_btlimitbuy")] public UiText Text_btlimitbuy = null!;
    [Widget(List + "Obj_Limit/Image_Limitoff")] public UiImage Image_Limitoff = null!;
    [Widget(List + "Obj_Limit/Image_Limittitle")] public UiImage Image_Limittitle = null!;
    [Widget(List + "Obj_Limit/Obj_LimititemContent")] public SceneObject Obj_LimititemContent = null!;
    [Widget(List + "Obj_Limit/Text_Limitpremoney")] public UiText Text_Limitpremoney = null!;
    [Widget(List + "Obj_Limit/Text_Limittime")] public UiText Text_Limittime = null!;
    [Widget(List + "Obj_Limit/Text_Limittimetitle")] public UiText Text_Limittimetitle = null!;
    [Widget(List + "Obj_Limit2")] public SceneObject Obj_Limit2 = null!;
    [Widget(List + "Obj_Limit2/Button_Limit2buy")] public UiButton Button_Limit2buy = null!;
    [Widget(List + "Obj_Limit2/Button_Limit2buy/Text_btlimit2buy")] public UiText Text_btlimit2buy = null!;
    [Widget(List + "Obj_Limit2/Obj_Limit2itemContent")] public SceneObject Obj_Limit2itemContent = null!;
    [Widget(List + "Obj_Limit2/Text_Limit2premoney")] public UiText Text_Limit2premoney = null!;
    [Widget(List + "Obj_Limit2/Text_Limit2title")] public UiText Text_Limit2title = null!;
    /// <summary>
    /// Should hold no children of its own in the layout: the controller takes any child as a sign
    /// that the packs exist and adds none.
    /// </summary>
    [Widget(List + "Obj_Limit3")] public SceneObject Obj_Limit3 = null!;
    [Widget(List + "Obj_Limit4")] public SceneObject Obj_Limit4 = null!;
    [Widget(List + "Obj_Limit4/Button_Limit4buy")] public UiButton Button_Limit4buy = null!;
    /// <summary>
    /// Shows the time left until the next free gem, and 00:00:00 once it can be taken.
    /// </summary>
    [Widget(List + "Obj_Limit4/Button_Limit4buy/Text_btlimit4buy")] public UiText Text_btlimit4buy = null!;
    [Widget(List + "Obj_Limit4/Image_Limit4Icon")] public UiImage Image_Limit4Icon = null!;
    [Widget(List + "Obj_Limit4/Image_Limit4point")] public UiImage Image_Limit4point = null!;
    [Widget(List + "Obj_Limit4/Text_Limit4count")] public UiText Text_Limit4count = null!;
    [Widget(List + "Obj_Limit5")] public SceneObject Obj_Limit5 = null!;
    [Widget(List + "Obj_Limit5/Image_Limit5Icon1")] public UiImage Image_Limit5Icon1 = null!;
    [Widget(List + "Obj_Limit5/Image_Limit5Icon2")] public UiImage Image_Limit5Icon2 = null!;
    [Widget(List + "Obj_Limit5/Image_Limit5Icon3")] public UiImage Image_Limit5Icon3 = null!;
    [Widget(List + "Obj_Limit5/Image_Limit5Icon4")] public UiImage Image_Limit5Icon4 = null!;
    [Widget(List + "Obj_Limit5/Text_btlimit5buy")] public UiText Text_btlimit5buy = null!;
    [Widget(List + "Obj_Limit6")] public SceneObject Obj_Limit6 = null!;
    /// <summary>
    /// The objects in Obj_Limit6 have the same names as those in Obj_Limit5, so these fields carry
    /// the section name as a prefix to stay distinct within the class.
    /// </summary>
    [Widget(List + "Obj_Limit6/Image_Limit5Icon1")] public UiImage Obj_Limit6_Image_Limit5Icon1 = null!;
    [Widget(List + "Obj_Limit6/Image_Limit5Icon2")] public UiImage Obj_Limit6_Image_Limit5Icon2 = null!;
    [Widget(List + "Obj_Limit6/Image_Limit5Icon3")] public UiImage Obj_Limit6_Image_Limit5Icon3 = null!;
    [Widget(List + "Obj_Limit6/Image_Limit5Icon4")] public UiImage Obj_Limit6_Image_Limit5Icon4 = null!;
    [Widget(List + "Obj_Limit6/Text_btlimit5buy")] public UiText Obj_Limit6_Text_btlimit5buy = null!;
    [Widget("TR_Layout/BT_Close")] public sbutton BT_Close = null!;
}
