/*
 * Chooses the following pet from the profile, where an owned dog or seal wins over one on trial,
 * and keeps it in Hero.nowPet. Creating a pet removes the current one first, then attaches the new
 * one when its model arrives.
 */
using static Fish.LevelServices;

namespace Fish;

// The one pet that follows the player. It hangs below the level, so every island makes it anew.
public partial class LevelManager
{
    /// <summary>
    /// Number of the newest request; a model that arrives for an older one is destroyed, so two
    /// quick calls cannot leave two pets.
    /// </summary>
    int latestPetRequest;

    public void CheckPet()
    {
        bool isOnTrial = Profile.PetTrialTime != 0
            && Profile.GetNowTimestamp() - Profile.PetTrialTime <= LocalDataManager.TRIAL_SKIN_ONCE_TIME;
        var owned = (PetType)Profile.currentPet;
        var due = owned is PetType.Dog or PetType.Seal ? owned : isOnTrial ? Profile.PetTrial : PetType.None;
        if (due == PetType.Dog)
        {
            CreateDog();
        }
        else if (due == PetType.Seal)
        {
            // A trial that has run out, with no pet owned, ends here.
            CreateSeal();
        }
        else if (!isOnTrial && Profile.currentPet < 0 && Hero.nowPet.IsAlive())
        {
            Profile.PetTrial = PetType.None;
            RemovePet();
        }
    }

    public void CreateDog() => CreatePet<Dog>("prefabs/dog");

    public void CreateSeal() => CreatePet<Seal>("prefabs/seal");

    void CreatePet<T>(string template)
        where T : Pet, new()
    {
        RemovePet();
        int request = ++latestPetRequest;
        SourceManager.Ins.LoadGameObject(template, model =>
        {
            // The level may also have gone while the model was loading.
            if (request != latestPetRequest || !this.IsAlive())
            {
                model.Destroy();
                return;
            }

            model.SetParent(Owner);
            model.LocalScale = Vector3.One;
            model.Position = Hero.Owner.Position;
            var pet = model.Add<T>();
            pet.Init();
            Hero.nowPet = pet;
        });
    }

    static void RemovePet()
    {
        Discard(Hero.nowPet.OrNull()?.Owner);
        Hero.nowPet = null;
    }
}
