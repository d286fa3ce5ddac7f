/*
 * Runs the styles screen: tabs choose a page, cells choose a style, and the button, title and
 * model follow the selection. The shared state is page and currentSelect, which together index
 * both the style table and the saved records, so the two lists must keep the same order. SelectTab
 * changes the page and the strip cells write currentSelect; both then call RefreshUI, which
 * redraws everything from that state. OnInit has to fill content and strip before a tab is
 * selected or a refresh runs.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The styles screen: skins, pets, backpacks and dives, a page each, with a model of the selected one.</summary>
public partial class ctrl_skin_main : UICtrlBase<view_skin_main>
{
    /// <summary>
    /// Dive ids run from here, and subtracting it gives the index of the dive: 302 is dive 2.
    /// </summary>
    const int FirstDiveStyleId = 300;

    /// <summary>How a style is obtained. Any other kind in the table means that it is not sold here.</summary>
    static class Unlock
    {
        public const int Free = 0;
        public const int Gems = 2;
        public const int Money = 3;
        public const int Advertisements = 4;
    }

    public UiImage strip = null!;
    /// <summary>
    /// Written by the cells when tapped. RefreshCells puts it back to 0 when it rebuilds the list,
    /// since a position on a longer page could lie past the end of this one.
    /// </summary>
    public int currentSelect;
    public UiSizeFitter content = null!;

    /// <summary>The shown <see cref="SkinType"/>.</summary>
    public int page { get; private set; }

    SkinType Page => (SkinType)page;
    List<skins> Styles => LocalDataManager.skinsData[page];
    skins Selected => Styles[currentSelect];
    SkinData SelectedRecord => Profile.skinsSaveData[page][currentSelect];

    int EquippedId => Page switch
    {
        SkinType.PERSON => Profile.currentSkinStyle,
        SkinType.PET => Profile.currentPet,
        SkinType.PACK => Profile.currentPackStyle,
        _ => Profile.currentDiveStyle,
    };

    public override void OnInit()
    {
        content = Owner.Require<UiSizeFitter>("mask/Scroll View/Viewport/Content");
        strip = Owner.Require<UiImage>("mask/bg_select/bg_select");
        mview.BT_Close.AddClickEvent(_ => Show(false));
        mview.Text_select_skin.Text = Lang(52);
        mview.Text_select_pet.Text = Lang(55);
        mview.Text_select_pack.Text = Lang(118);
        mview.Text_select_dive.Text = Lang(117);
        mview.Text_button_equipped.Text = Lang(120);
        mview.Text_feed.Text = Lang(169);

        // Setting the page first makes SelectTab only paint the tabs and return, without a
        // refresh.
        page = (int)SkinType.PET;
        SelectTab(mview.BT_Select_Pet.Owner, SkinType.PET);
        mview.BT_Select_Skin.AddClickEvent(tab => SelectTab(tab, SkinType.PERSON));
        mview.BT_Select_Pet.AddClickEvent(tab => SelectTab(tab, SkinType.PET));
        mview.BT_Select_Pack.AddClickEvent(tab => SelectTab(tab, SkinType.PACK));
        mview.BT_Select_Dive.AddClickEvent(tab => SelectTab(tab, SkinType.JUMP));
        mview.Button_equipped.Clicked += EquipOrUnlock;
    }

    public override void RefreshUI()
    {
        // The trial skin is stored by id, counted from 1, so trial skin 2 is position 1.
        if (Page == SkinType.PERSON && IsTrialRunning(Profile.trialSkinTime))
            currentSelect = Profile.currentTrialSkin - 1;
        // The cells come first because they may reset currentSelect, which the button, title and
        // model read.
        RefreshCells();
        RefreshActionButton();
        mview.Text_title.Text = TableManager.Ins.GetTrans($"skinname_{Selected.id}");
        ShowModel();
    }

    static bool IsTrialRunning(long start) => Now - start < LocalDataManager.TRIAL_SKIN_ONCE_TIME;

    /// <summary>
    /// A free style counts as owned even when its unlocked flag is 0.
    /// </summary>
    static bool IsOwned(SkinData record) => record.unlocked != 0 || record.unlockType == Unlock.Free;

    void SelectTab(SceneObject tab, SkinType newPage)
    {
        foreach (var other in tab.Parent!.Children)
        {
            if (other != strip.Owner)
                other.Require<UiImage>().SetSprite(other == tab ? SelectedTabSprite : TabSprite);
        }
        // The order of these two moves puts the strip after the other tabs and the chosen tab
        // after the strip.
        strip.Owner.MoveToLast();
        tab.MoveToLast();
        if (newPage == Page)
            return;
        page = (int)newPage;
        // An empty list no longer matches Styles.Count, so RefreshCells builds new rows even if
        // both pages hold the same number of styles.
        content.Owner.DestroyChildren();
        RefreshUI();
    }

    void RefreshCells()
    {
        var cells = content.Owner;
        if (cells.ChildCount != Styles.Count)
        {
            currentSelect = 0;
            cells.DestroyChildren();
            for (int i = 0; i < Styles.Count; i++)
                cells.AddRow(Hud.skin_strip_ctrl);
        }
        cells.RefreshRows<ctrl_skin_strip_main>();
    }

    void RefreshActionButton()
    {
        mview.Text_feed_num.Text = "";
        mview.Text_feed.SetVisible(false);
        mview.Text_trial_desc.Text = "";
        var record = SelectedRecord;
        // The table's second entry is the full price and stays put, while record.cost falls with
        // each advertisement. A missing entry gives 0.
        int price = Selected.unlockType.ElementAtOrDefault(1);
        if (IsOwned(record))
            ShowCaption(Lang(EquippedId == Selected.id ? 120 : 121));
        else if (record.unlockType is Unlock.Gems or Unlock.Money)
            ShowPrice(price.ToString(), record.unlockType == Unlock.Gems ? GemSprite : MoneySprite);
        else if (record.unlockType == Unlock.Advertisements)
            ShowAdvertisementCount(needed: price, left: record.cost);
        else
            ShowCaption(Lang(134));

        bool isForSale = record.unlockType is Unlock.Gems or Unlock.Money or Unlock.Advertisements;
        // An owned style is worth pressing only while another is equipped, a locked one only if it
        // is sold here.
        bool doesSomething = IsOwned(record) ? EquippedId != Selected.id : isForSale;
        mview.Button_equipped.Owner.Require<UiImage>().SetSprite(doesSomething ? ButtonSpriteFor(record) : DisabledButtonSprite);
    }

    /// <summary>The colour says what a press costs: blue an advertisement, purple gems, green money or nothing.</summary>
    string ButtonSpriteFor(SkinData record) => record.unlockType switch
    {
        Unlock.Advertisements when !IsOwned(record) => ClaimButtonSprite,
        Unlock.Gems when !IsOwned(record) => GemButtonSprite,
        _ => MoneyButtonSprite,
    };

    void ShowCaption(string caption)
    {
        mview.Text_button_equipped.Text = caption;
        mview.Text_button_equipped.SetVisible(true);
        mview.Text_need.SetVisible(false);
        mview.Image_button_icon.SetVisible(false);
    }

    void ShowPrice(string price, string iconName)
    {
        mview.Text_button_equipped.SetVisible(false);
        mview.Text_need.Text = price;
        mview.Text_need.SetVisible(true);
        mview.Image_button_icon.SetSprite(iconName);
        mview.Image_button_icon.SetVisible(true);
    }

    void ShowAdvertisementCount(int needed, int left)
    {
        // With 5 needed and 3 left this reads 2/5.
        string watched = $"{needed - left}/{needed}";
        bool isPet = Page == SkinType.PET;
        ShowPrice(isPet ? "" : watched, "ads_button_purple");
        mview.Text_trial_desc.Text = isPet ? Lang(168, needed, LocalDataManager.TRIAL_SKIN_ONCE_TIME / SecondsPerMinute) : Lang(151, left);
        if (!isPet)
            return;
        mview.Text_feed_num.Text = watched;
        mview.Text_feed.SetVisible(true);
        // ShowPrice has just made the icon visible, so for pets it must be hidden afterwards.
        mview.Image_button_icon.SetVisible(false);
    }
}
