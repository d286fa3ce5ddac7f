/*
 * Handles presses of the styles screen's button. EquipOrUnlock reads the selected record and
 * equips an owned style, pays for a locked one with gems or money, or offers an advertisement.
 * Changed records go through SaveRecord, which stores and saves them, and a refresh redraws the
 * screen from the profile. An advertisement finishes in a callback, CountAdvertisement, which
 * works on the style captured when it was offered.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

// The one button: it unlocks a locked style, and equips an owned one.
public partial class ctrl_skin_main
{
    /// <summary>
    /// Pets are numbered in page order from here, so position 0 is the seal and position p is
    /// FirstPetId + p.
    /// </summary>
    const int FirstPetId = (int)PetType.Seal;

    void EquipOrUnlock()
    {
        var record = SelectedRecord;
        if (IsOwned(record))
        {
            Equip(Selected.id);
            return;
        }
        if (record.unlockType == Unlock.Gems && Profile.Gem >= record.cost)
        {
            Profile.Gem -= record.cost;
            SaveRecord(page, currentSelect, record with { unlocked = 1 });
        }
        else if (record.unlockType == Unlock.Money && Profile.Money >= record.cost)
        {
            Profile.Money -= record.cost;
            SaveRecord(page, currentSelect, record with { unlocked = 1 });
        }
        else if (record.unlockType == Unlock.Advertisements)
        {
            OfferAdvertisement(record);
        }
        RefreshUI();
    }

    static void SaveRecord(int stylePage, int position, SkinData record)
    {
        Profile.skinsSaveData[stylePage][position] = record;
        Profile.SaveSkinsData();
    }

    void Equip(int id)
    {
        // The skins page ignores the press while a skin trial runs, so the trial skin stays on the
        // player.
        if (id == EquippedId || (Page == SkinType.PERSON && IsTrialRunning(Profile.trialSkinTime)))
            return;
        // The pet and the backpack in the world follow the profile by themselves.
        switch (Page)
        {
            case SkinType.PERSON:
                Profile.currentSkinStyle = id;
                // Skin ids count from 1 and character types from 0, so id 2 sets type 1.
                Player.Ins.SetCharType(id - 1);
                break;
            case SkinType.PET:
                Profile.currentPet = id;
                break;
            case SkinType.PACK:
                Profile.currentPackStyle = id;
                break;
            case SkinType.JUMP:
                Profile.currentDiveStyle = id;
                Player.Ins.ChangeJumpClip(id - FirstDiveStyleId);
                break;
        }
        Profile.SaveSkinsData();
        RefreshUI();
    }

    void OfferAdvertisement(SkinData record)
    {
        bool canStartTrial = Page switch
        {
            SkinType.PERSON => !IsTrialRunning(Profile.trialSkinTime),
            SkinType.PET => !IsTrialRunning(Profile.PetTrialTime),
            _ => false,
        };
        // The style is noted now: the selection may have moved on by the time the advertisement ends.
        var (style, position) = (Selected, currentSelect);
        if (!canStartTrial)
            UITips.Ins.ShowTips(Lang(167));
        else if (record.cost >= 1)
            GameManager.Ins.OpenAd(() => CountAdvertisement(style, position, record), null);
    }

    void CountAdvertisement(skins style, int position, SkinData record)
    {
        // For these styles cost is the number of advertisements still to watch: from 3 it drops to
        // 2 and a trial starts, from 1 it drops to 0 and the style is unlocked.
        record.cost -= 1;
        bool isEarned = record.cost <= 0;
        if (isEarned)
            record.unlocked = 1;
        if (style.type == (int)SkinType.PET)
            StartPetTrial((PetType)(FirstPetId + position), isEarned);
        else
            StartSkinTrial(style.id, isEarned);
        // style.type is the page index, so the record goes to its own page even if another tab is
        // open by now.
        SaveRecord(style.type, position, record);
        RefreshUI();
    }

    static void StartPetTrial(PetType pet, bool isEarned)
    {
        CreatePet(pet);
        Profile.PetTrial = pet;
        Profile.PetTrialTime = Now;
        if (isEarned)
            Profile.currentPet = (int)pet;
        Profile.SavePetData();
    }

    static void StartSkinTrial(int id, bool isEarned)
    {
        Profile.currentTrialSkin = id;
        // An earned skin is equipped outright and keeps no trial start. Saving is left to the
        // caller's SaveRecord.
        Profile.trialSkinTime = isEarned ? 0 : Now;
        if (isEarned)
            Profile.currentSkinStyle = id;
        Player.Ins.SetCharType(id - 1);
    }
}
