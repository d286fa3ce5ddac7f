/*
 * Keeps a board of rivals and the player as a sorted list, stored as text under the caller's key.
 * Load parses and checks the text and has Generate draw a new board when it does not fit the rank
 * table. AddPoint and SetMultiplier both go through SetPlayer, which replaces the player's row,
 * sorts and saves. The caller owns the list, and these methods change it in place.
 */
namespace Reefside.Game;

/// <summary>The rules that the fish-count and the beauty board share: the player's row and one rival per row of the rank table.</summary>
public static class Leaderboard
{
    /// <summary>
    /// Marks the player's row on saved boards too. With another value, stored player rows would no
    /// longer be recognised and their multipliers would be lost.
    /// </summary>
    public const string PlayerName = "Local";

    const int PlainRivalsInTen = 8;
    const int MaxRivalMultiplier = 3;

    static List<rank> Places => TableManager.Ins.tabData.rank;

    /// <summary>
    /// Expects name|score|multiplier, such as Local|120|2. When a piece is damaged, the multiplier
    /// falls back to 1 and the damage is reported, so one bad row does not stop the loading of a
    /// board.
    /// </summary>
    public static void ReadRow<T>(ref T row, string text) where T : struct, IBoardRow
    {
        string[] pieces = text.Split('|');
        try
        {
            row.Name = pieces[0];
            row.Score = SaveText.ToInt(pieces[1]);
            row.Multiply = SaveText.ToInt(pieces[2]);
        }
        catch (Exception e) when (SaveText.IsDamage(e))
        {
            row.Multiply = 1;
            SaveText.ReportDamage(typeof(T).Name, e);
        }
    }

    internal static List<T> Load<T>(string key) where T : struct, IBoardRow
    {
        List<T> board = [];
        T row = Row<T>("", 0, 1);
        foreach (string piece in SaveText.Pieces(Preferences.GetString(key)))
        {
            row.FromString(piece);
            board.Add(row);
        }
        // A table of 50 places needs 51 rows, exactly one of them the player's.
        if (board.Count == Places.Count + 1 && board.Count(IsPlayer) == 1)
        {
            Sort(board);
            return board;
        }

        // New, or no longer fitting the table. The player may have paid for a multiplier, so their own row is kept.
        Generate(board, board.Exists(IsPlayer) ? Player(board) : null);
        // Saved at once, so that the next start shows the same rivals and does not draw new ones.
        Save(key, board);
        return board;
    }

    internal static void Save<T>(string key, List<T> board) => Preferences.SetString(key, SaveText.List(board));

    /// <summary>
    /// Replaces the whole list but does not save it. Without a player row to keep, the player
    /// starts with score 0 and multiplier 1.
    /// </summary>
    internal static void Generate<T>(List<T> board, T? player = null) where T : struct, IBoardRow
    {
        List<string> names = [.. Enumerable.Range(1, Places.Count).Select(n => TableManager.Ins.GetTrans("rankname_" + n))];
        board.Clear();
        board.Add(player ?? Row<T>(PlayerName, 0, 1));
        foreach (rank place in Places)
        {
            string name = names.TakeRandom();
            int score = Dice.Range(place.range[0], place.range[1] + 1);
            // Eight draws in ten give 1 directly. The other two pick from 1 to 3 and can also land
            // on 1, so about 87 in 100 rivals end up plain.
            int multiply = Dice.Range(0, 10) < PlainRivalsInTen ? 1 : Dice.Range(1, MaxRivalMultiplier + 1);
            board.Add(Row<T>(name, score, multiply));
        }
        Sort(board);
    }

    /// <summary>
    /// Find returns a default row when the board has no player.
    /// </summary>
    internal static T Player<T>(List<T> board) where T : struct, IBoardRow => board.Find(IsPlayer);

    /// <summary>
    /// One catch adds the multiplier: a score of 40 with multiplier 3 becomes 43.
    /// </summary>
    internal static void AddPoint<T>(string key, List<T> board) where T : struct, IBoardRow
    {
        T player = Player(board);
        SetPlayer(key, board, player.Score.Plus(player.Multiply), player.Multiply);
    }

    internal static void SetMultiplier<T>(string key, List<T> board, int multiply) where T : struct, IBoardRow =>
        SetPlayer(key, board, Player(board).Score, multiply);

    /// <summary>
    /// The rows are structs, so the row in the list is replaced; changing a fetched copy would
    /// leave the board as it was. Without a player row nothing changes, but the board is still
    /// saved.
    /// </summary>
    static void SetPlayer<T>(string key, List<T> board, int score, int multiply) where T : struct, IBoardRow
    {
        int index = board.FindIndex(IsPlayer);
        if (index >= 0)
        {
            board[index] = Row<T>(PlayerName, score, multiply);
            Sort(board);
        }
        Save(key, board);
    }

    // Stable, so that rows with equal scores do not trade places at every catch.
    static void Sort<T>(List<T> board) where T : struct, IBoardRow
    {
        // OrderByDescending is stable, which List.Sort is not. The query reads the board lazily,
        // so it must be copied out before Clear empties its source.
        T[] sorted = [.. board.OrderByDescending(row => row.Score)];
        board.Clear();
        board.AddRange(sorted);
    }

    static bool IsPlayer<T>(T row) where T : struct, IBoardRow => row.Name == PlayerName;

    static T Row<T>(string name, int score, int multiply) where T : struct, IBoardRow => new() { Name = name, Score = score, Multiply = multiply };
}
