/*
 * Offers the dog and the seal, first as a trial and then for sale. A tap reaches Choose, which
 * starts the trial, reports an owned pet, opens a payment or takes gems. StartTrial and Grant both
 * go through Bring, which closes the panel and creates the pet. PetTrialTime of zero means the
 * trial is unused, and ownership is read from the pet's record in Profile.skinsSaveData.
 */
using static Reefside.Game.ScreenSupport;

namespace Reefside.Game;

/// <summary>The pet house's offer: one free trial of either pet, and after that the dog and the seal for sale.</summary>
public class ctrl_bonus_pet_main : UICtrlBase<view_bonus_pet_main>
{
    const int GemPrice = 50;
    const int OwnedText = 109;

    readonly record struct Offer(PetType Pet, int PayId, int RecordIndex);

    /// <summary>
    /// The record order is the reverse of the button order: the dog is on button 1 with record 1,
    /// the seal on button 2 with record 0.
    /// </summary>
    static readonly Offer Dog = new(PetType.Dog, 22, 1);
    static readonly Offer Seal = new(PetType.Seal, 23, 0);

    static List<SkinData> PetRecords => Profile.skinsSaveData[(int)SkinType.PET];
    static bool TrialIsUnused => Profile.PetTrialTime == 0;

    public override void OnInit()
    {
        mview.Text_pet1.Text = Lang(44);
        mview.Text_pei1des.Text = Lang(45);
        mview.Text_pet2.Text = Lang(46);
        mview.Text_pei2des.Text = Lang(47);
        mview.BT_close.AddClickEvent(_ => Show(false));
        mview.BT_Pet2.AddClickEvent(_ =>
        {
            Log.Info("Pet2");
            Choose(Seal);
        });
        mview.BT_Pet1.AddClickEvent(_ =>
        {
            Log.Info($"Pet1: {Profile.PetTrialTime}unlocked: {PetRecords[Dog.RecordIndex].unlocked}");
            Choose(Dog);
        });
    }

    public override void RefreshUI()
    {
        mview.Text_title.Text = Lang(TrialIsUnused ? 114 : 43);
        ShowPrice(Dog, mview.Text_pet1_price, mview.Image_gem1);
        ShowPrice(Seal, mview.Text_pet2_price, mview.Image_gem2);
    }

    public void BuySeal() => Bring(Seal);

    public void BuyDog() => Bring(Dog);

    static bool IsOwned(Offer offer) => PetRecords[offer.RecordIndex].unlocked != 0;

    static void ShowPrice(Offer offer, UiText price, UiImage gemIcon)
    {
        // These tests follow the same order as those in Choose, so the price shown matches what a
        // tap will do; change both together.
        bool costsGems = !TrialIsUnused && !IsOwned(offer) && PaymentsAreOff;
        gemIcon.Owner.SetActive(costsGems);
        if (TrialIsUnused)
            price.Text = Lang(115);
        else if (IsOwned(offer))
            price.Text = Lang(OwnedText);
        else
            price.Text = costsGems ? GemPrice.ToString() : TableManager.Ins.GetPayPrice(offer.PayId);
    }

    void Choose(Offer offer)
    {
        if (TrialIsUnused)
            StartTrial(offer);
        else if (IsOwned(offer))
            UITips.Ins.ShowTips(Lang(OwnedText));
        else if (!PaymentsAreOff)
            GameManager.Ins.OpenPay(offer.PayId, () => Grant(offer), null);
        else if (Profile.Gem < GemPrice)
            UITips.Ins.ShowTips(Lang(101));
        else
        {
            Profile.Gem -= GemPrice;
            Grant(offer);
        }
    }

    void StartTrial(Offer offer)
    {
        Bring(offer);
        Profile.PetTrial = offer.Pet;
        // A nonzero time ends the trial offer for both pets, so RefreshUI must come after it to
        // show the sale title and prices.
        Profile.PetTrialTime = Now;
        Profile.SavePetData();
        RefreshUI();
    }

    void Grant(Offer offer)
    {
        // Bring must run before the record is unlocked, because it creates no pet once IsOwned is
        // true.
        Bring(offer);
        Profile.currentPet = (int)offer.Pet;
        // The with expression yields a changed copy, so it has to be stored back into the list.
        PetRecords[offer.RecordIndex] = PetRecords[offer.RecordIndex] with { unlocked = 1 };
        Profile.SaveSkinsData();
        Profile.SavePetData();
        RefreshUI();
    }

    void Bring(Offer offer)
    {
        if (IsOwned(offer))
        {
            UITips.Ins.ShowTips(Lang(OwnedText));
            return;
        }
        Show(false);
        CreatePet(offer.Pet);
    }
}
