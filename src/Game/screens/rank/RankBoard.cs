/*
 * Puts the fish and beauty rankings behind one interface, so that ctrl_rank_main can work on
 * whichever board is selected. Both nested boards hold no data: each member reads or changes the
 * matching list, clock or multiplier in the profile and saves through it. Rewards and the search
 * for the player are shared in the base class. Positions count from 0 throughout.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>One of the profile's two leaderboards, so that the screen treats both alike.</summary>
public abstract class RankBoard
{
    /// <summary>
    /// Since the boards keep no state of their own, one shared instance of each is enough and can't
    /// go stale.
    /// </summary>
    public static readonly RankBoard FishCaught = new FishBoard();
    public static readonly RankBoard Beauty = new BeautyBoard();

    public abstract int Count { get; }
    public abstract (string Name, int Score, int Multiplier) this[int position] { get; }
    /// <summary>
    /// Read from the player's own data, so it doesn't depend on finding the player's row.
    /// </summary>
    public abstract int PlayerMultiplier { get; }
    /// <summary>
    /// Compared with Now in seconds by the screen, as is MultiplierEnd.
    /// </summary>
    public abstract long PeriodEnd { get; }
    public abstract long MultiplierEnd { get; }

    /// <summary>The money and gems of a position, from 0. Everyone below the table's last row gets that row's.</summary>
    public static (int Money, int Gems) RewardAt(int position)
    {
        // With 10 rows in the table, position 25 is paid like position 9. The limit applies at the
        // upper end alone, so a -1 from PlayerPosition must be sorted out before calling.
        var bonus = Tables.rank[Math.Min(position, Tables.rank.Count - 1)].bonus;
        return (bonus[0], bonus[1]);
    }

    /// <summary>The player's position from 0, or -1 when the board has lost the player's row.</summary>
    public int PlayerPosition()
    {
        // Rows are matched by name, and the first match wins.
        for (int position = 0; position < Count; position++)
        {
            if (this[position].Name == Leaderboard.PlayerName)
                return position;
        }
        return -1;
    }

    /// <summary>
    /// Sets and saves the next end, then draws and saves a new list. Rewards must be paid before
    /// this call, because they depend on the old positions.
    /// </summary>
    public abstract void StartNewPeriod();

    /// <summary>Adds one to the multiplier and restarts the twelve hours for all of it.</summary>
    public abstract void RaiseMultiplier();

    /// <summary>
    /// Takes the bonus away but leaves the multiplier's end time alone; the screen saves the times
    /// afterwards.
    /// </summary>
    public abstract void ClearMultiplier();

    /// <summary>
    /// Maps the interface onto the profile's fish ranking, with the number of fishes as the score.
    /// </summary>
    sealed class FishBoard : RankBoard
    {
        public override int Count => Profile.RankDataList.Count;
        public override int PlayerMultiplier => Profile.GetLocalRankData().multiply;
        public override long PeriodEnd => Profile.RankRefreshTime;
        public override long MultiplierEnd => Profile.MultiRefreshTime;

        public override (string Name, int Score, int Multiplier) this[int position] =>
            (Profile.RankDataList[position].name, Profile.RankDataList[position].fishes, Profile.RankDataList[position].multiply);

        public override void StartNewPeriod()
        {
            // The new end has to be assigned before SaveRankTime, and likewise the list drawn
            // before it is saved.
            Profile.RankRefreshTime = Profile.GetNextRankTime();
            Profile.SaveRankTime();
            Profile.RandomRankDataList();
            Profile.SaveRankDataList();
        }

        /// <summary>
        /// Checks neither price nor upper limit; that is left to the screen.
        /// </summary>
        public override void RaiseMultiplier()
        {
            Profile.MultiRefreshTime = Profile.GetNextMultiTime();
            Profile.SaveMultiTime();
            Profile.AddMultiplyToRankData();
        }

        public override void ClearMultiplier() => Profile.ClearMultiplyToRankData();
    }

    /// <summary>
    /// Mirrors FishBoard with the beauty data. The lists and end times are separate, but both
    /// boards save their times through the same SaveRankTime and SaveMultiTime.
    /// </summary>
    sealed class BeautyBoard : RankBoard
    {
        public override int Count => Profile.BeautyDataList.Count;
        public override int PlayerMultiplier => Profile.GetLocalBeautyData().multiply;
        public override long PeriodEnd => Profile.BeautyRefreshTime;
        public override long MultiplierEnd => Profile.BeautyMultiRefreshTime;

        public override (string Name, int Score, int Multiplier) this[int position] =>
            (Profile.BeautyDataList[position].name, Profile.BeautyDataList[position].beauties, Profile.BeautyDataList[position].multiply);

        public override void StartNewPeriod()
        {
            Profile.BeautyRefreshTime = Profile.GetNextBeautyTime();
            Profile.SaveRankTime();
            Profile.RandomBeautyDataList();
            Profile.SaveBeautyDataList();
        }

        public override void RaiseMultiplier()
        {
            Profile.BeautyMultiRefreshTime = Profile.GetNextBeautyMultiTime();
            Profile.SaveMultiTime();
            Profile.AddMultiplyToBeautyData();
        }

        public override void ClearMultiplier() => Profile.ClearMultiplyToBeautyData();
    }
}
