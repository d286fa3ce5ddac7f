/*
 * Names the widgets of the pet offer for its controller: a button, name, description and price for
 * each of the two pets. Number 1 is the dog and number 2 the seal.
 */
namespace Reefside.Game;

public class view_bonus_pet_main : UIViewBase<ctrl_bonus_pet_main>
{
    [Widget("BT_Pet1")] public sbutton BT_Pet1 = null!;
    /// <summary>
    /// Three objects here are named Image, one in each pet button and one at the root, so only the
    /// path tells them apart.
    /// </summary>
    [Widget("BT_Pet1/Image")] public UiImage Image_R0 = null!;
    [Widget("BT_Pet2")] public sbutton BT_Pet2 = null!;
    [Widget("BT_Pet2/Image")] public UiImage Image_R1 = null!;
    [Widget("BT_close")] public sbutton BT_close = null!;
    [Widget("Image")] public UiImage Image = null!;
    [Widget("Text_pet1")] public UiText Text_pet1 = null!;
    [Widget("Text_pet1/Text_pei1des")] public UiText Text_pei1des = null!;
    [Widget("Text_pet1_price")] public UiText Text_pet1_price = null!;
    [Widget("Text_pet1_price/Image_gem1")] public UiImage Image_gem1 = null!;
    [Widget("Text_pet2")] public UiText Text_pet2 = null!;
    [Widget("Text_pet2/Text_pei2des")] public UiText Text_pei2des = null!;
    [Widget("Text_pet2_price")] public UiText Text_pet2_price = null!;
    [Widget("Text_pet2_price/Image_gem2")] public UiImage Image_gem2 = null!;
    [Widget("Text_title")] public UiText Text_title = null!;
}
