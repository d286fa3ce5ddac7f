namespace Reefside.Game;

/// <summary>Gives its model one of several looks each time it appears, so that one template makes a varied crowd.</summary>
public class Wardrobe : Component
{
    public Mesh[] Outfits = [];

    protected override void OnEnabled() => Owner.Require<MeshRenderer>().Mesh = Outfits[Dice.Cosmetic.Next(Outfits.Length)];
}
