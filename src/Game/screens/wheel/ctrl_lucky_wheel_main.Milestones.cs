/*
 * Shows and pays out the rewards for reaching set numbers of watched advertisements.
 * BuildMilestones has to run once before RefreshMilestones: it fills the widget lists, whose index
 * i matches Milestones[i], and makes cells and markers tappable. A tap goes to ClaimMilestone,
 * which grants the prizes, marks the milestone as claimed, saves and asks for a refresh.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

// The period's milestones. Markers and reward cells are named by their number, counted from 1; marker "0" is the bar's start.
public partial class ctrl_lucky_wheel_main
{
    public List<UiRawImage> iconEffects = [];
    public List<UiImage> bonusIconImages = [];
    public List<UiImage> iconSelectedCircle = [];

    static List<int> Milestones => Profile.totalBonusSettings;
    SceneObject Markers => mview.Group_count.Owner;

    static bool IsClaimed(int index) => Profile.adsBonusState[index] > 0;

    static bool IsClaimable(int index) => !IsClaimed(index) && Profile.adsTotalBonusCount >= Milestones[index];

    /// <summary>
    /// Prize pools are keyed by the advertisement count, not by the index.
    /// </summary>
    static List<Prize> MilestonePrizes(int index) => PrizesOf(Profile.totalBonusMapping[Milestones[index]]);

    void BuildMilestones()
    {
        for (int i = 0; i < Milestones.Count; i++)
        {
            var cell = mview.Group_bonus.Owner.Child(i);
            bonusIconImages.Add(cell.Child(0).Require<UiImage>());
            iconSelectedCircle.Add(cell.Child(2).Require<UiImage>());
            iconEffects.Add(cell.Child(3).Require<UiRawImage>());
            cell.OnTap(ClaimMilestone);
            Markers.Child(i + 1).OnTap(ClaimMilestone);
            DrawMilestone(i);
            LoadEffect("effects/ads_limit_bonus", 1000 * i + 5000, cell.Child(3));
        }
    }

    void DrawMilestone(int index)
    {
        Markers.Child(index + 1).Child(0).Require<UiText>().Text = Milestones[index].ToString();
        // Only the first prize of the pool is pictured; a claim grants the whole list.
        var prize = MilestonePrizes(index)[0];
        var amount = mview.Group_bonus.Owner.Child(index).Child(1).Require<UiText>();
        SetBonusIconAndNumById(bonusIconImages[index], amount, prize.Id, prize.Amount);
    }

    void ClaimMilestone(SceneObject tapped)
    {
        // A cell or marker named "3" stands for index 2. The name "0" would give -1, which is
        // turned away below.
        int index = int.Parse(tapped.Name) - 1;
        if (index < 0 || scrolling || !IsClaimable(index))
            return;
        GrantAndList(MilestonePrizes(index));
        Profile.adsBonusState[index] = 1;
        Profile.SaveDailyTask();
        RefreshUI();
    }

    void RefreshMilestones()
    {
        int watched = Profile.adsTotalBonusCount;
        mview.Text_pointer.Text = watched.ToString();
        mview.Image_pointer.Owner.SetLocalPosX(PointerX(watched));
        // The bar stays full past the last milestone. The list must not be empty.
        mview.Slider_total_bonus.Value = Math.Min(1, (float)watched / Milestones[^1]);
        for (int i = 0; i < Milestones.Count; i++)
        {
            bool claimable = IsClaimable(i);
            Markers.Child(i + 1).Require<UiImage>().SetSprite(claimable ? "wheel_9" : "wheel_10");
            iconEffects[i].SetVisible(claimable);
            iconSelectedCircle[i].SetVisible(claimable);
            bonusIconImages[i].Color = IsClaimed(i) ? Dimmed : Color.White;
            DrawMilestone(i);
        }
    }

    /// <summary>
    /// Places the pointer between the two markers around the count. With milestones 10, 20 and 30,
    /// a count of 15 gives next = 1 and a share of 5/10, halfway between markers 1 and 2; 20 gives
    /// a share of 1, exactly on marker 2; above 30 it stays on marker 3. This needs exactly one
    /// marker more than there are milestones.
    /// </summary>
    float PointerX(int watched)
    {
        int next = 0;
        while (next < Milestones.Count && Milestones[next] < watched)
            next++;
        float from = Markers.Child(next).LocalPosition.X;
        if (next >= Markers.ChildCount - 1)
            return from;
        int previousCount = next == 0 ? 0 : Milestones[next - 1];
        float share = (float)(watched - previousCount) / (Milestones[next] - previousCount);
        return Maths.Lerp(from, Markers.Child(next + 1).LocalPosition.X, share);
    }

    /// <summary>Advertises the skin when this activity, or an earlier one other than the first, ends with one.</summary>
    void RefreshSkinPreview()
    {
        int current = Profile.CurrentActiveId;
        // From activity 3 this tries 3, 2 and 1; from activity 0 only 0.
        for (int row = current; row >= Math.Min(current, 1); row--)
        {
            // The last field of the last entry names the pool: "10,101;20,102" gives 102.
            int lastPool = int.Parse(Tables.active[row].watchCountBonus.Split(';')[^1].Split(',')[^1]);
            if (!PrizesOf(lastPool).Exists(prize => prize.Id >= RewardId.FirstSkin))
                continue;
            SetBonusIconAndNumById(mview.Image_skin, null, RewardId.PersonSkin2, 1);
            mview.Text_skin_name.Text = TableManager.Ins.GetTrans("skinname_2");
            return;
        }
    }
}
