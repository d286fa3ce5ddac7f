namespace Fish;

/// <summary>The pets, numbered like their rows in the skins table.</summary>
public enum PetType
{
    None = 0,
    Seal = 100,
    Dog = 101,
    Kani = 102,
    Parrot = 103,
}
