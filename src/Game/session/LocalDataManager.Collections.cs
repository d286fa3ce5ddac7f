/*
 * Holds the player's ships, wreck parts, merchant order, clam count and patted fish, each saved as
 * text or a number under its own key. Changing methods update the list in memory and then write it
 * whole. The Read methods check each record against the tables. An order that comes back
 * incomplete is drawn anew, and an empty fleet gets one starting ship, so later code finds usable
 * data.
 */
using static Reefside.Game.SaveText;

namespace Reefside.Game;

// Expedition ships, wreck parts, the merchant's order and the pearl clam.
public sealed partial class LocalDataManager
{
    public const int MAX_CLAMPERL = 1;

    const int LinesPerOrder = 2;
    const int MostFishPerLine = 3;
    const float WreckArrivalRadius = 3;

    public List<TravellerData> travellers = [];
    public bool firstTravell = true;
    public List<BoatPartsData> CollectParts = [];
    public List<BusinessData> businessNeeded = [];
    /// <summary>The game-clock second of the last completed order; 0 while the merchant is not resting.</summary>
    public long businessTime;
    public int clamperl;
    public List<int> AllPatFish = [];

    public int IsfirstCollectParts { get; set => Store(ref field, value, "IsfirstCollectParts"); }

    public void SaveTravellers()
    {
        string text = List(travellers);
        Log.Info($"旅行船的数据：{text}");
        Preferences.SetString("Travellers", text);
        // Stored as 1 or 0; ReadTravellers takes a missing key as 1, the first journey still to
        // come.
        Preferences.SetInt("FirstTravell", firstTravell ? 1 : 0);
    }

    public void AddCollectParts(BoatPartsData part)
    {
        CollectParts.Add(part);
        SaveCollectParts();
        // Only the first part ever collected leads the player to the wreck. From here on a level
        // and a player must exist, because the wreck is looked up in the running level.
        if (IsfirstCollectParts != 0)
            return;
        IsfirstCollectParts = 1;
        SceneObject wreck = LevelManager.Instance!.Owner.Require("EffectRoot/boatCollectTrigger");
        Player.Ins!.ShowArrow(wreck, null, true, WreckArrivalRadius);
    }

    public void SaveCollectParts() => Preferences.SetString("BoatParts", List(CollectParts));

    /// <summary>
    /// Searches with a newly built part, so the match depends on BoatPartsData comparing by its
    /// contents and not by reference.
    /// </summary>
    public bool HasNowLevelParts(int id) => HasCollectParts(new BoatPartsData { level = Stage, id = id });

    public bool HasCollectParts(BoatPartsData part) => CollectParts.Contains(part);

    /// <summary>Counts a pearl. 0 means that the clam is used up.</summary>
    public int PickupClamperl()
    {
        // Wraps to 0 at the maximum. With a maximum of 1, (0 + 1) % 1 is 0, so a single pearl uses
        // up the clam.
        clamperl = (clamperl + 1) % MAX_CLAMPERL;
        Preferences.SetInt("Clamperl", clamperl);
        return clamperl;
    }

    /// <summary>
    /// Draws pond fish of the current stage only, 1 to 3 of each. It leaves businessTime alone, but
    /// SaveBusinessData writes it along with the lines.
    /// </summary>
    public void RefreshBusinessData()
    {
        List<int> pool = [.. Tables.fish.Where(row => row.scene == Stage && row.ntype == FishKind.Pond).Select(row => row.id)];
        businessNeeded.Clear();
        for (int line = 0; line < LinesPerOrder; line++)
            businessNeeded.Add(new BusinessData { fishId = pool.TakeRandom(), needed = Dice.Range(1, MostFishPerLine + 1) });
        SaveBusinessData();
    }

    public void SaveBusinessData()
    {
        WriteLong("BusinessTime", businessTime);
        string text = List(businessNeeded);
        Log.Info($"当前的商人数据:{text}");
        Preferences.SetString("BusinessData", text);
    }

    public List<int> GetAllPatFish() => AllPatFish;

    public void AddPatFish(int id)
    {
        AllPatFish.Add(id);
        SaveListInt(AllPatFish, "AllPatFish");
    }

    /// <summary>
    /// Puts a comma after each number, the last included: 3 and 8 become "3,8,". ReadCollections
    /// relies on the empty piece this leaves at the end.
    /// </summary>
    public void SaveListInt(List<int> list, string key) => Preferences.SetString(key, string.Concat(list.Select(item => Of(item) + ",")));

    void ReadBusinnessData()
    {
        businessTime = ReadSeconds("BusinessTime");
        // A line may need 0 fish, but its fish must be a pond fish.
        businessNeeded = ReadRecords<BusinessData>("BusinessData",
            line => TableManager.Ins.GetFishInfo(line.fishId) is { ntype: FishKind.Pond } && line.needed >= 0);
        // If even one line is rejected, the whole order is replaced, as an order has exactly two
        // lines.
        if (businessNeeded.Count != LinesPerOrder)
            RefreshBusinessData();
    }

    void ReadTravellers()
    {
        firstTravell = Preferences.GetInt("FirstTravell", 1) > 0;
        Log.Info($"读取旅行船的信息：{Preferences.GetString("Travellers")}");
        travellers = ReadRecords<TravellerData>("Travellers", IsSound);
        if (travellers.Count > 0)
            return;
        // No usable ship was found, so the fleet starts again with one idle ship, saved at once.
        travellers.Add(new TravellerData(1, TravellerState.IDLE, 1, 1));
        SaveTravellers();
    }

    /// <summary>
    /// With 5 islands and 3 travel rows, ids 1 to 8 are accepted. The destination is checked only
    /// for a ship that is not idle, since an idle one is going nowhere. The return time must lie
    /// between 0 and LastSecond.
    /// </summary>
    static bool IsSound(TravellerData ship) =>
        ship.id > 0 && ship.id <= Tables.scene.Count + Tables.travel.Count && Enum.IsDefined(ship.state)
        && (ship.state == TravellerState.IDLE || Tables.travelByid.ContainsKey(ship.island))
        && ship.backHomeTime >= 0 && ship.backHomeTime <= LastSecond;

    void ReadCollections()
    {
        // A count out of range would open the pearl counter, which has no close button, on every swim.
        clamperl = ReadInt("Clamperl") % MAX_CLAMPERL;
        IsfirstCollectParts = ReadInt("IsfirstCollectParts");
        // The part id is a position in the island's fishUnlock list: with 4 ponds, 0 to 3 are
        // valid.
        CollectParts = ReadRecords<BoatPartsData>("BoatParts",
            part => Tables.sceneByid.TryGetValue(part.level, out scene? island) && part.id >= 0 && part.id < island.fishUnlock.Count);
        AllPatFish = [];
        // Reading ends at the first empty piece, which for "3,8," is the one after the last comma.
        // A piece that is no number is reported and skipped, and reading goes on.
        foreach (string piece in Preferences.GetString("AllPatFish").Split(',').TakeWhile(piece => piece != ""))
        {
            if (TryInt(piece, out int id))
                AllPatFish.Add(id);
            else
                ReportDamage("AllPatFish", piece);
        }
    }
}
