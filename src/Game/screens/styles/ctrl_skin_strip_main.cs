/*
 * Draws one style cell and handles its tap. The cell keeps no state of its own: its sibling index
 * is its position, and the page and selection are read from the styles screen. A tap on another
 * cell therefore writes currentSelect there and refreshes the whole screen, which redraws the
 * cells in turn.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>One style of the shown page. Its place in the list is its place on the page.</summary>
public class ctrl_skin_strip_main : UICtrlBase<view_skin_strip_main>
{
    const int UnreleasedSkinPosition = 2;
    const int PetIsland = 2;

    static ctrl_skin_main Screen => Hud.skin_ctrl;
    static SkinType Page => (SkinType)Screen.page;

    static string IconPrefix => Page switch
    {
        SkinType.PERSON => "style",
        SkinType.PET => "pet",
        SkinType.PACK => "pack",
        _ => "dive",
    };

    public override void OnInit() => mview.Image_bg.Owner.OnTap(_ => Select());

    public override void RefreshUI()
    {
        int position = Owner.SiblingIndex;
        mview.Image_bg.SetSprite(position == Screen.currentSelect ? "skin_4" : "skin_3");
        mview.Image_icon.SetSprite($"{IconPrefix}_{position}");
        mview.Image_state.SetVisible(Profile.skinsSaveData[Screen.page][position].unlocked == 0);
    }

    void Select()
    {
        int position = Owner.SiblingIndex;
        if (Page == SkinType.PERSON && position == UnreleasedSkinPosition)
        {
            UITips.Ins.ShowTips(Lang(163));
            return;
        }
        if (position != Screen.currentSelect)
        {
            Screen.currentSelect = position;
            Screen.RefreshUI();
        }
        // A pet can still be selected and looked at while this island is not enabled; the tip
        // merely comes on top.
        if (Page == SkinType.PET && Profile.GetLevelData(PetIsland).Enabled <= 0)
            UITips.Ins.ShowTips(Lang(143, PetIsland));
    }
}
