/*
 * Builds the node trees of the skin pop-up and of the strip cell that shows one skin. Skin()
 * stacks a panel, a model stage, the tab row, a horizontal list and the action button on one mask.
 * AddTo, in this same class, hides both trees and builds them under the main view, the strip among
 * the row templates and the pop-up among the panels after them.
 */
using static Reefside.Content.Kit;

namespace Reefside.Content;

public static partial class ScreenPanels
{
    static Node Skin()
    {
        // Only the size and the corner come from the board here, as the panel has no ribbon: the
        // close button lands at 690 / 2 - 22 = 323 and 700 / 2 - 22 = 328.
        var board = new Board(690, 700);
        return Popup("Pops_skin", Group("mask",
            Panel("bg", board.Width, board.Height),
            Stage("stage", 626, 372).At(0, 78),
            SkinTabs().At(-24, 296),
            // The model stands with its feet on the middle of this shadow.
            Plate("Image_pan", "shadow", 260, 56).Tint(Palette.Deep.WithAlpha(0.5f)).At(0, -78).Scale(0.9f),
            Label("Text_title", "", 32, 200, 84).Wrapped().Align(Pin.TopLeft).At(-196, 206),
            Paragraph("Text_trial_desc", 330, 90, 20).Align(Pin.TopRight).At(132, 202),
            Scroll("Scroll View", 626, 118, Kit.Content().Row(8), horizontal: true).At(0, -176).Then(CentreShortList),
            Button("Button_equipped", ButtonLook.Money, 300, 78,
                ButtonText("Text", 32),
                Icon("Image_button_icon", "gem", 50).At(-72, AboveLip),
                Label("Text_need", "", 32, 150).At(36, AboveLip),
                Label("Text_feed", "", 28, 170).At(-44, AboveLip),
                Label("Text_feed_num", "", 30, 80).At(90, AboveLip)).At(0, -282),
            board.InCorner(SClose("BT_Close"))));
    }

    // The chosen tab is moved to the end of the list, so the tabs are placed by hand and not by a layout.
    static Node SkinTabs() => Area("bg_select", 580, 62,
        Tab("BT_Select_Skin", "Text_select_skin", 140).At(-216, 0),
        Tab("BT_Select_Pet", "Text_select_pet", 140, selected: true).At(-72, 0),
        Tab("BT_Select_Pack", "Text_select_pack", 140).At(72, 0),
        Tab("BT_Select_Dive", "Text_select_dive", 140).At(216, 0),
        Plate("bg_select", "rounded", 626, 24).Tint(Lagoon).At(24, -42));

    /// <summary>
    /// The hit area and the press effect sit on the plate, not on the cell, which leaves 2 units
    /// free on its left and right.
    /// </summary>
    static Node SkinStrip() => Area("Item_skin_strip", 118, 114,
        Plate("Image_bg", "skin_3", 114, 112,
            Icon("Image_icon", "shirt", 88).At(0, 2),
            Icon("Image_state", "lock", 36).At(36, -34)).Hits().With<UiPressEffect>());
}
