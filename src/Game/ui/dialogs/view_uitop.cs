/*
 * Holds the widgets that ctrl_uitop works with, split between a title group and a head group, with
 * Item_my under a third node. The groups are bound as well as their contents, so moving a group
 * changes the paths of the fields inside it too.
 */
namespace Reefside.Game;

public class view_uitop : UIViewBase<ctrl_uitop>
{
    [Widget("GroupTitle/TextTitle")] public UiText TextTitle = null!;
    [Widget("GroupHead/Obj_zuan/zuan/Text_zuannum")] public UiText Text_zuannum = null!;
    [Widget("GroupHead/slider/Text_name")] public UiText Text_name = null!;
    [Widget("GroupHead/slider/Text_hp")] public UiText Text_hp = null!;
    [Widget("GroupHead/Obj_gold/gold/Text_goldnum")] public UiText Text_goldnum = null!;
    [Widget("GroupHead/Obj_zuan")] public SceneObject Obj_zuan = null!;
    [Widget("GroupHead/Obj_gold")] public SceneObject Obj_gold = null!;
    [Widget("grouppre/Item_my")] public SceneObject Item_my = null!;
    [Widget("GroupTitle/Imagetopbg")] public UiImage Imagetopbg = null!;
    [Widget("GroupTitle")] public UiGroup GroupTitle = null!;
    [Widget("GroupHead")] public UiGroup GroupHead = null!;
    [Widget("GroupTitle/BT_Close")] public sbutton BT_Close = null!;
}
