/*
 * Checks the filled tables against each other and against the numbers that the game's code relies
 * on. Check runs one group of rules after another, and each broken rule is noted through
 * sheets.Require instead of thrown, so one run gathers the problems of many rows. The caller must
 * have thrown on unreadable sheets and called IndexRows before, since the rules read complete rows
 * and look them up by id. It must call ThrowIfBroken afterwards, or the findings go unheard.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Reefside.Content;

/// <summary>What the game's rules assume of the tables. A table that breaks one would load and then fail in front of the player.</summary>
sealed partial class TableRules(TableSheets sheets)
{
    const int StripPool = 6;
    const int StripCells = 6;
    const int SignInDays = 7;
    const int SignInWeeks = 5;
    const int UpgradeRows = 5;
    const int DiveStyleUpgrade = 3;
    /// <summary>
    /// Reward ids from here on stand for decorations, counted from decoration 1.
    /// </summary>
    const int FirstDecorationReward = 1000;
    const int LeastViewerFee = 10;

    /// <summary>
    /// Ids 18 to 21 are not demanded, though a row with one of them is no problem.
    /// </summary>
    static readonly int[] Products = [.. Enumerable.Range(1, 17), 22, 23];
    /// <summary>
    /// These pass without a lookup. By the decoration formula, 2000 would need decoration 1001 and
    /// 3002 decoration 2003.
    /// </summary>
    static readonly int[] PlainRewards = [1, 2, 2000, 3002];
    static readonly int[] DefaultStyles = [1, 200, 300];

    /// <summary>
    /// These are the very row objects whose places the sheets remember, so a row given to Require
    /// is reported with its file and line.
    /// </summary>
    readonly Table tables = sheets.Rows;

    /// <summary>
    /// No group builds on the result of another; their order only sets the order of the messages.
    /// </summary>
    public void Check()
    {
        CheckFish();
        tables.scene.ForEach(CheckIsland);
        CheckWheel();
        CheckDailies();
        CheckShops();
        tables.travel.ForEach(CheckTrip);
        CheckTexts();
        CheckDrawable();
    }

    void CheckFish()
    {
        RunsFromOne(tables.fish, row => row.id);
        RunsFromOne(tables.scene, row => row.id);
        foreach (fish row in tables.fish)
        {
            Require(row, row.id < 100, "ids must stay below 100");
            Require(row, row.ntype is >= FishKind.Pond and <= FishKind.Gold, "ntype must be 1 to 4");
            Require(row, row.hp > 0 && row.speed > 0, "hp and speed must be above 0");
            // Scene 0 means that the fish belongs to no island.
            Require(row, row.scene == 0 || tables.sceneByid.ContainsKey(row.scene), $"there is no island {row.scene}");
            Require(row, row.ntype != FishKind.Pond || row.tank > 0, "a pond must cost something");
        }
        // The ponds of all islands are joined in row order: [1, 2, 3, 4] and [5, 6] pass as 1 to
        // 6, while [1, 2, 3, 4] and [6, 5] fail.
        int[] ponds = [.. tables.scene.SelectMany(island => island.fishUnlock)];
        Require("scene.csv", ponds.SequenceEqual(Enumerable.Range(1, ponds.Length)), "pond ids are the player's levels and must rise without gaps");
    }

    void CheckIsland(scene row)
    {
        // coinNumber is tested before it divides, so a 0 is reported and never used as divisor. A
        // price of 600 passes with coinNumber 50, but with 70 it leaves 40 and fails.
        foreach (int id in row.fishUnlock)
            Require(row, FishOf(row, id, FishKind.Pond) is { } pond && row.coinNumber > 0 && pond.price % row.coinNumber == 0,
                $"fish {id} must be a pond fish of this island whose price coinNumber divides");
        foreach (int id in row.showfish)
            Require(row, FishOf(row, id, FishKind.Show) is not null, $"fish {id} is no show fish of this island");
        Require(row, tables.fish.Count(one => one.scene == row.id && one.ntype == FishKind.Secret) == 1, "an island has one secret fish");
        Require(row, row.id == 1 ? row.fishUnlock.Count == 4 : row.fishUnlock.Count >= 2, "island 1 has four ponds, the others at least two");
        Require(row, row.fishUnlock.Contains(row.copyLevel), "copyLevel must be one of the island's ponds");
        Require(row, IsRange(row.exhibitionBonus, LeastViewerFee), $"exhibitionBonus must be a range from {LeastViewerFee} up");
        Require(row, IsRange(row.vipBuyCount, 1), "vipBuyCount must be a range from 1 up");
        Require(row, row.adsBonus.Count == 2, "adsBonus needs two values");
    }

    void CheckWheel()
    {
        // The pattern also fails on an empty table, which has no last round.
        Require("active.csv", tables.active is [.., { loopActive: > 0 }], "the last round must loop");
        foreach (active row in tables.active)
        {
            // "10,3;20,4" reads as [10, 3] and [20, 4]: a watch count and the pool it opens.
            int[][] milestones = Entries(row.watchCountBonus, ';', ',');
            // Each milestone is compared with the next, here 10 with 20. A single one has no
            // neighbour and counts as rising.
            bool rising = milestones.Zip(milestones.Skip(1)).All(pair => pair.First[0] < pair.Second[0]);
            Require(row, row.limitPerDay == tables.active[0].limitPerDay, "every round needs the same limitPerDay");
            Require(row, milestones.Length == row.limitPerDay && rising, "it needs limitPerDay rising milestones");
            Require(row, milestones.All(entry => entry is [> 0, var pool] && tables.bonusPoolByid.ContainsKey(pool)), "a milestone has no pool");
            // Exactly two groups are needed, the second a lone pool id: "5;7" names pool 7. The
            // first group is not examined.
            Require(row, Entries(row.treasureBonus, ';', ',') is [_, [var chest]] && tables.bonusPoolByid.ContainsKey(chest),
                "the chest has no pool");
            Require(row, Table.StringToInt(row.durationSecond) > 0, "durationSecond must be above 0");
        }
        foreach (bonusPool row in tables.bonusPool)
        {
            // Prizes in the strip's pool carry one number more than those elsewhere. The length is
            // tested first, and an unreadable number, being -1, fails the test for values above 0.
            int fields = row.id == StripPool ? 3 : 2;
            Require(row, Entries(row.bonus, ';', ',').All(prize => prize.Length == fields && IsReward(prize[0]) && prize.All(value => value > 0)),
                $"each prize needs {fields} numbers, the first a known reward");
        }
        // If the pool is missing, the count is null, which equals no number, so that is reported
        // as well.
        Require("bonusPool.csv", tables.bonusPoolByid.GetValueOrDefault(StripPool)?.bonus.Split(';').Length == StripCells,
            "the strip needs six prizes");
    }

    void CheckDailies()
    {
        // Each member of the enum needs a row whose id is its number, so a new task type needs a
        // new row in daily.csv.
        foreach (DailyTaskType type in Enum.GetValues<DailyTaskType>())
            Require("daily.csv", tables.dailyByid.GetValueOrDefault((int)type) is { quantity: > 0 }, $"the task {(int)type} needs an aim");
        RunsFromOne(tables.sign, row => row.id);
        Require("sign.csv", tables.sign.Count == SignInDays, "it needs seven days");
        // More than five quantities are allowed; fewer are not.
        foreach (sign row in tables.sign)
            Require(row, row.bonusType is 1 or 2 && row.quantity.Count >= SignInWeeks, "it needs bonusType 1 or 2 and five quantities");
        foreach (rank row in tables.rank)
            Require(row, IsRange(row.range, 0) && row.bonus.Count == 2, "it needs a score range and two rewards");
    }

    void CheckShops()
    {
        RunsFromOne(tables.decoration, row => row.id);
        foreach (decoration row in tables.decoration)
            Require(row, row.cost is [_, > 0], "cost is a currency and an amount");
        foreach (int id in Products)
            Require("payinfo.csv", tables.payinfoByid.ContainsKey(id), $"the product {id} is missing");
        foreach (int id in Enumerable.Range(1, UpgradeRows))
            Require("levelup.csv", tables.levelupByid.GetValueOrDefault(id) is { coins.Count: > 0 }, $"the upgrade {id} has no prices");
        foreach (skins row in tables.skins)
            Require(row, Enum.IsDefined((SkinType)row.type) && row.unlockType.Count > 0, "it needs a type from 1 to 4 and an unlockType");
        foreach (int id in DefaultStyles)
            Require("skins.csv", tables.skinsByid.ContainsKey(id), $"the default style {id} is missing");
        // The first dive style has no price, so six styles need five prices. A missing upgrade row
        // was already reported by the loop above and is passed over here.
        int dives = tables.skins.Count(row => row.type == (int)SkinType.JUMP);
        if (tables.levelupByid.TryGetValue(DiveStyleUpgrade, out levelup? diving))
            Require(diving, diving.coins.Count == dives - 1, "it needs one price for each dive style after the first");
    }

    /// <summary>
    /// The separators differ from the other tables: a comma parts the prizes and a bar the numbers
    /// within. "1|500,4|12" is 500 of kind 1 and decoration 12. Kind 3 must name a secret fish.
    /// </summary>
    void CheckTrip(travel row)
    {
        Require(row, row.id == tables.travel.IndexOf(row) + 1 && row.time > 0, "ids run from 1, and a trip takes at least an hour");
        Require(row, Entries(row.bonus, ',', '|').All(prize => prize switch
        {
            [1 or 2, > 0] => true,
            [3, var id] => tables.fishByid.GetValueOrDefault(id) is { ntype: FishKind.Secret },
            [4, var id] => tables.decorationByid.ContainsKey(id),
            _ => false,
        }), $"\"{row.bonus}\" holds a prize that does not exist");
    }

    void CheckTexts()
    {
        tables.lang.ForEach(row => CheckTranslation(row, row.cn, row.en));
        tables.translate.ForEach(row => CheckTranslation(row, row.cn, row.en));
        tables.fish.ForEach(row => NeedsText(row, "fishname_" + row.id));
        tables.skins.ForEach(row => NeedsText(row, "skinname_" + row.id));
        tables.daily.ForEach(row => NeedsText(row, "miss_name" + row.id));
        // Rank names go by the row's place, not by an id: the first row needs rankname_1.
        foreach ((int index, rank row) in tables.rank.Index())
        {
            // A missing text was noted by NeedsText and gives null. A bad name is reported at its
            // row in translate.csv, not in rank.csv.
            if (NeedsText(row, "rankname_" + (index + 1)) is { } name)
                Require(name, CanBeSaved(name.cn) && CanBeSaved(name.en),
                    "a rival's name is saved, so it cannot hold \",\" or \"|\" or be \"Local\"");
        }
    }

    /// <summary>
    /// Reflection finds the string columns, so a new one is covered without a change here. Only the
    /// first undrawable character of a cell is named.
    /// </summary>
    void CheckDrawable()
    {
        foreach (FieldInfo table in TableFileWriter.Tables)
        {
            foreach (object row in (IList)table.GetValue(tables)!)
            {
                foreach (FieldInfo column in TableFileWriter.FieldsOf(row.GetType()).Where(column => column.FieldType == typeof(string)))
                {
                    if (FontCoverage.Undrawable((string?)column.GetValue(row) ?? "") is { } problem)
                        Require(row, false, $"{column.Name}: {problem}");
                }
            }
        }
    }

    // A text may be blank on purpose, but then in both languages.
    void CheckTranslation(TableRecord row, string chinese, string english)
    {
        Require(row, (chinese == "") == (english == ""), "a translation is missing");
        // Sets are compared, so order and repetition do not matter: "{0} of {1}" agrees with "{1}:
        // {0}".
        Require(row, Placeholders(chinese).SetEquals(Placeholders(english)), "the two languages have different placeholders");
    }

    /// <summary>
    /// Returns null for a missing key once the problem is noted, so the caller can skip further
    /// rules.
    /// </summary>
    translate? NeedsText(TableRecord row, string key)
    {
        Require(row, tables.translateByid.TryGetValue(key, out translate? text), $"translate.csv has no \"{key}\"");
        return text;
    }

    /// <summary>
    /// Only the first stray row is named, since one gap shifts all that follow: with ids 1, 2, 4, 5
    /// it is the 4, where 3 was due. An empty table passes.
    /// </summary>
    void RunsFromOne<T>(List<T> rows, Func<T, int> idOf) where T : TableRecord
    {
        if (rows.Where((row, index) => idOf(row) != index + 1).FirstOrDefault() is { } stray)
            Require(stray, false, "ids must run from 1 without gaps");
    }

    /// <summary>
    /// Null if the fish is missing, of another kind or of another island.
    /// </summary>
    fish? FishOf(scene island, int id, int kind) =>
        tables.fishByid.GetValueOrDefault(id) is { } row && row.ntype == kind && row.scene == island.id ? row : null;

    /// <summary>
    /// Reward 1000 is decoration 1, and 1011 is decoration 12.
    /// </summary>
    bool IsReward(int id) => PlainRewards.Contains(id) || tables.decorationByid.ContainsKey(id - FirstDecorationReward + 1);

    /// <summary>
    /// It returns even when the rule is broken, so code after it cannot count on the rule.
    /// </summary>
    void Require(object rowOrFile, bool holds, string problem) => sheets.Require(rowOrFile, holds, problem);

    /// <summary>
    /// Both ends may be equal: with a least of 10, [10, 10] passes and [12, 10] fails.
    /// </summary>
    static bool IsRange(List<int> range, int least) => range is [var from, var to] && from >= least && to >= from;

    static bool CanBeSaved(string name) => name != Leaderboard.PlayerName && name.IndexOfAny([',', '|']) < 0;

    /// <summary>A list of number groups. What is no whole number reads as -1, which no rule accepts.</summary>
    static int[][] Entries(string text, char between, char within) =>
        [.. text.Split(between).Select(entry => entry.Split(within).Select(piece => SaveText.TryInt(piece, out int value) ? value : -1).ToArray())];

    static HashSet<string> Placeholders(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match stops before any format or closing brace, so "{0}" and "{0:N0}" count as the same
    /// placeholder.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder();
}
