/*
 * Turns the offer in NowData into the action that pays it out. GetFunc chooses that action for the
 * click handlers, and CanGrant tells beforehand whether the spot can deliver. The boat, jet, cash,
 * fish and chest grants each stamp a time on the island's data and then save it, so changes to
 * that data belong before the save.
 */
namespace Reefside.Game;

// What each kind of spot grants.
public partial class ctrl_Ads_main
{
    static LocalDataManager Profile => LocalDataManager.Ins;
    static LevelManager Level => LevelManager.Instance;
    static LevelData Island => Profile.GetCurrentLevelData();

    /// <summary>
    /// Null when no open pond holds this fish, which makes CanGrant refuse the offer.
    /// </summary>
    FishPond? OpenPond => Level.FishPonds.fishPonds.FirstOrDefault(pond => pond.IsOpened && pond.fishId == NowData.FishId);

    /// <summary>The reward to run once it is paid for. Workers have none: asking for it sends them off at once.</summary>
    public Action? GetFunc()
    {
        // This runs on each call, so ask for the reward only once per payment. CanGrant has
        // already ruled out a null worker.
        if (NowData.NowType == AdType.Worker && CanGrant())
            Level.worker!.StartFishing();
        if (NowData.NowType == AdType.WorkerRush && CanGrant())
            Level.workerGroup!.StartCatchingFish();
        return NowData.NowType switch
        {
            AdType.Money => GrantCashBag,
            AdType.Boat => GrantBoat,
            AdType.Motorboat => GrantJetSki,
            AdType.Fish => GrantFish,
            AdType.Gold => GrantGoldChest,
            AdType.GlassPack => GrantGlassPack,
            AdType.Business => GrantNewOrder,
            _ => null,
        };
    }

    /// <summary>
    /// A missing worker yields null, which is not equal to false, so the grant is refused just as
    /// during a cool-down.
    /// </summary>
    bool CanGrant() => Level.IsAlive() && NowData.NowType switch
    {
        AdType.None => false,
        AdType.Worker => Level.worker?.IsInCoolDown() == false,
        AdType.WorkerRush => Level.workerGroup?.IsInCoolDown() == false,
        AdType.Fish => OpenPond != null,
        _ => true,
    };

    /// <summary>
    /// Needs no NowData, so the tutorial's ctrl_Guide_main can call it without an offer.
    /// </summary>
    public static void GrantBoat()
    {
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Boat);
        Island.TimeBoat = ITools.Ins.getTickSecond();
        Profile.SaveCurrentLevelData();
    }

    static void GrantJetSki()
    {
        DataChangeBroadcast.Ins.RaiseEvent((int)AnimState.Jet);
        Island.TimeJet = ITools.Ins.getTickSecond();
        // The player's stamp comes from the profile's clock, the island's from the tick counter;
        // do not compare the two.
        Player.Ins.LastJetTime = Profile.GetNowTimestamp();
        Profile.SaveCurrentLevelData();
        Level.CheckJetTrigger();
    }

    static void GrantNewOrder()
    {
        Profile.businessTime = 0;
        Profile.SaveBusinessData();
    }

    void GrantCashBag()
    {
        Profile.AddMoney(NowData.Money);
        NowData.TrigObj.SetActive(false);
        Level.packMoneyUI.OrNull()?.SetActive(false);
        Island.TimePackMoney = ITools.Ins.getTickSecond();
        // The payment came from NowData.Money, so the island's own amount is emptied separately.
        Island.VPackMoney = 0;
        Level.isTriPackmoney = false;
        Profile.SaveCurrentLevelData();
    }

    void GrantFish()
    {
        // The pond is looked up again because an advertisement may have run since the offer was
        // taken. Without one, the spot stays and no time is stamped.
        if (OpenPond is not { } pond)
            return;
        Level.PutFishInTank(NowData.FishId, NowData.FishCount, pond, true);
        NowData.TrigObj.SetActive(false);
        Island.TimeFishTreasure[NowData.FishId] = ITools.Ins.getTickSecond();
        Profile.SaveCurrentLevelData();
    }

    void GrantGoldChest()
    {
        // The cash lands at the feet of the player who took it, wherever on the chest's spot he pressed for it.
        Vector3 chest = NowData.TrigObj.Position;
        // Only the height comes from the chest; the landing place is otherwise the player's
        // position.
        Level.CreatCash10(chest, Player.Ins.Owner.Position.WithY(chest.Y), 1, NowData.Money);
        NowData.TrigObj.SetActive(false);
        Island.TimeGoldTreasure = ITools.Ins.getTickSecond();
        Profile.SaveCurrentLevelData();
        Level.CheckGoldTreasure();
    }

    void GrantGlassPack()
    {
        // Hides the spot and stamps the time on the player; the island's data is untouched, so
        // nothing is saved.
        NowData.TrigObj.SetActive(false);
        Player.Ins.LastglassTime = Profile.GetNowTimestamp();
    }
}
