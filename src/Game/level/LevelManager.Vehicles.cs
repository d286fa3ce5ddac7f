using System.Globalization;
using static Fish.LevelServices;

namespace Fish;

// The boat and the jet ski while they are parked, and the spots that offer them.
public partial class LevelManager
{
    const int BoatLevel = 3;
    const float HiddenJetDepth = 10;
    const int BoatBackText = 246;
    const float RestLabelHeight = 2;

    public SceneObject Boat = null!;
    public SceneObject BoatGuy = null!;
    public SceneObject Jet = null!;
    public Vector3 LastBoatPos;
    public Vector3 LastJetPos;
    public Quaternion LastBoatRota;
    public Quaternion LastJetRota;
    public SceneObject? boatTrigger;
    public SceneObject? jetTriggerObj;
    public SceneObject? potTrigger;
    public SceneObject? boatLock;
    public UiRect? RTParent;
    public SceneObject? ObjTime_Jet;

    /// <summary>The jet ski stands at its parking place.</summary>
    public bool isjetShow = true;

    /// <summary>Over the boat's spot while it rests after a ride, with the minutes until it comes back.</summary>
    UiText? boatRestLabel;

    int boatRestMinutesShown;

    public void CheckBoatTrigger()
    {
        if (!boatTrigger.IsAlive())
        {
            return;
        }

        SetShown(boatTrigger, HasRested(SceneData.TimeBoat));
        ShowBoatRest();
        if (Profile.PlayerLevel < BoatLevel && boatLock == null)
        {
            boatLock = Hud.CreatItemHP();
            boatLock.Name = "item_boathp";
            GivesWayToHud.Attach(boatLock);
            RTParent = boatLock.Parent!.Rect;
            boatLock.Require<UiText>("Group_lev/Text_lev").Text = $"{BoatLevel}";
            boatLock.Require<UiGroup>("Group_hp").Alpha = 0;
            boatLock.Require<UiGroup>("Group_lev").Alpha = 1;
            PlaceBoatLock();
        }
    }

    /// <summary>
    /// A ride lasts until a port, or until the game is closed; the spot then rests for an hour, and a player who saw it gone
    /// took the jetty's jump for the way aboard. The rest is told over the spot, and the spot comes back as soon as it ends.
    /// </summary>
    void ShowBoatRest()
    {
        if (!boatTrigger.IsAlive() || boatTrigger.ActiveSelf)
        {
            SetShown(boatRestLabel?.Owner, false);
            return;
        }

        int secondsLeft = SpotRestSeconds - ITools.Ins.SecondsSince(SceneData.TimeBoat);
        if (secondsLeft < 0)
        {
            CheckBoatTrigger();
            return;
        }

        int minutes = secondsLeft / 60 + 1;
        boatRestLabel ??= WorldText(boatTrigger.Position + Vector3.Up * RestLabelHeight, "");
        SetShown(boatRestLabel.Owner, true);
        if (minutes != boatRestMinutesShown)
        {
            boatRestMinutesShown = minutes;
            boatRestLabel.Text = string.Format(CultureInfo.InvariantCulture, TableManager.Ins.GetLang(BoatBackText), minutes);
        }
    }

    public void HideBoatLock()
    {
        Discard(boatLock);
        boatLock = null;
    }

    public void CheckJetTrigger()
    {
        if (!jetTriggerObj.IsAlive())
        {
            return;
        }

        ObjTime_Jet ??= CreateDurationLabel(jetTriggerObj, minutes: 2);
        bool isOffered = AreOffersOpen && !Hero.isInJetTime();
        SetShown(jetTriggerObj, isOffered);
        ShowJetTriggerTime(isOffered);
        ResetJet();
    }

    public void ShowJetTriggerTime(bool show) => ShowLabel(ObjTime_Jet, show);

    public void ShowPotTrigger(bool show) => SetShown(potTrigger, show);

    /// <summary>Parks both vehicles.</summary>
    public void ResetShip()
    {
        BoatGuy.SetActive(false);
        Boat.SetParent(Owner);
        (Boat.Position, Boat.Rotation) = (LastBoatPos, LastBoatRota);
        ParkJet();
        ShowPotTrigger(false);
    }

    public void ResetJet()
    {
        if (!Hero.iswater)
        {
            ParkJet();
        }
    }

    /// <summary>While its time runs the jet ski waits out of sight, and appears under the player in the water.</summary>
    void ParkJet()
    {
        Jet.SetParent(Owner);
        isjetShow = !Hero.isInJetTime();
        Jet.Position = isjetShow ? LastJetPos : LastJetPos + Vector3.Down * HiddenJetDepth;
        Jet.Rotation = LastJetRota;
    }

    void PlaceBoatLock()
    {
        if (boatLock.IsAlive() && boatTrigger != null && RTParent != null)
        {
            boatLock.LocalPosition = Util.Ins.WorldPointToUILocalPoint(RTParent, boatTrigger.Position + Vector3.Up * 2);
        }
    }
}
