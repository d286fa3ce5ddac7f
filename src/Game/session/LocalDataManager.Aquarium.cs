/*
 * Keeps the secret aquarium: its fish, its decorations and the feeds that refill with time. Each
 * list is saved whole under one key, so code that edits an entry in place must call the matching
 * save method afterwards. Feeds and FeedRefreshTime belong together: LoopAddFeedNumber turns
 * elapsed time into feeds, and ReadFeeds calls it after loading.
 */
using static Reefside.Game.SaveText;

namespace Reefside.Game;

public sealed partial class LocalDataManager
{
    public const int MAX_FEED_NUM = 1;

    const int FeedCatchUpSeconds = 1800;

    static readonly TimeSpan FeedRefill = TimeSpan.FromSeconds(1500);

    public int Feeds;
    public long FeedRefreshTime;
    public List<SecretFishData> secretFishes = [];
    public List<DecorationData> decorations = [];

    public int FirstFeed { get; set => Store(ref field, value, "FirstFeed"); }

    /// <summary>
    /// Each fish is owned at most once: a known id returns false and saves nothing, a new one
    /// starts with 0 feed.
    /// </summary>
    public bool AddSecretFish(int id)
    {
        if (secretFishes.Exists(owned => owned.id == id))
            return false;
        secretFishes.Add(new SecretFishData(id, 0));
        SaveSecretFish();
        return true;
    }

    public void SaveSecretFish() => Preferences.SetString("SecretFish", List(secretFishes));

    public void AddDecoration(DecorationData decoration)
    {
        decorations.Add(decoration);
        SaveDecorations();
    }

    public void SaveDecorations() => Preferences.SetString("Decorations", List(decorations));

    public bool IsMaxFeedNumber() => Feeds >= MAX_FEED_NUM;

    public void SaveFeedNumber() => Preferences.SetInt("Feeds", Feeds);

    /// <summary>
    /// Despite its name it also moves FeedRefreshTime, counting from now. It does not save, so
    /// SaveFeedTime has to follow, as in ReadFeeds.
    /// </summary>
    public long GetNextFeedTime() => FeedRefreshTime = FromNow(FeedRefill);

    public void SaveFeedTime()
    {
        // Logs the stored value before it is overwritten; "fff" means that there was none.
        Debugs.Log(Preferences.GetString("FeedTime", "fff"));
        WriteLong("FeedTime", FeedRefreshTime);
    }

    /// <summary>Hands out the refills that have fallen due.</summary>
    public void LoopAddFeedNumber()
    {
        int before = Feeds;
        // Stops when no refill is due or the store is full. With 0 feeds and a refill 4000 seconds
        // overdue, one round fills the store to 1 and moves the time by 1800; the remaining delay
        // earns nothing.
        while (FeedRefreshTime < GetNowTimestamp() && !IsMaxFeedNumber())
        {
            FeedRefreshTime += FeedCatchUpSeconds;
            Feeds = Feeds.Plus(1);
        }
        // Nothing was handed out, so the time has not moved either and there is nothing to write.
        if (Feeds == before)
            return;
        SaveFeedTime();
        SaveFeedNumber();
    }

    void ReadSecretAquarium()
    {
        // A decoration must exist in the table and have a finite position, as NaN or infinity
        // could not be placed. A fish must be of the secret kind and have no negative feed.
        decorations = ReadRecords<DecorationData>("Decorations",
            placed => Tables.decorationByid.ContainsKey(placed.id) && float.IsFinite(placed.position.Length()));
        secretFishes = ReadRecords<SecretFishData>("SecretFish",
            owned => TableManager.Ins.GetFishInfo(owned.id) is { ntype: FishKind.Secret } && owned.feed >= 0);
        FirstFeed = ReadInt("FirstFeed");
    }

    void ReadFeeds()
    {
        Feeds = ReadInt("Feeds");
        if (Preferences.GetString("FeedTime", "0") == "")
        {
            GetNextFeedTime();
            SaveFeedTime();
            return;
        }
        FeedRefreshTime = ReadSeconds("FeedTime");
        // Needs both values loaded, and hands out refills that fell due while the game was closed.
        LoopAddFeedNumber();
    }
}
