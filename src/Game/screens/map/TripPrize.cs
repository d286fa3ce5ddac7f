/*
 * Turns a trip's reward text into prizes, draws them and pays them out. ParseAll splits the text
 * into values that hold a kind and a number; the number is an amount for gems and money, and an id
 * for a fish or decoration. LayOut builds a row of items through Draw, while Grant adds the prize
 * to the player's profile.
 */
using System.Globalization;

namespace Reefside.Game;

/// <summary>One item of a trip's reward text, such as "1|5" for five gems.</summary>
public readonly record struct TripPrize(TripPrize.PrizeKind Kind, int Value)
{
    /// <summary>
    /// These numbers are the ones written in the reward text, so renumbering a kind changes what
    /// existing texts pay.
    /// </summary>
    public enum PrizeKind
    {
        Unknown = 0,
        Gems = 1,
        Money = 2,
        SecretFish = 3,
        Decoration = 4,
    }

    static readonly Vector3 DecorationPlace = new(0, 0, 250);

    public bool IsCurrency => Kind is PrizeKind.Gems or PrizeKind.Money;

    /// <summary>
    /// "1|5,2|300" gives five gems and 300 money; an empty text gives an empty list.
    /// </summary>
    public static List<TripPrize> ParseAll(string text) => [.. text.Split(',', StringSplitOptions.RemoveEmptyEntries).Select(Parse)];

    /// <summary>
    /// An item needs two whole numbers, and further fields are ignored. Anything else becomes
    /// Unknown with value 0, which Draw and Grant pass over.
    /// </summary>
    static TripPrize Parse(string item) =>
        item.Split('|') is [var kind, var value, ..]
        && int.TryParse(kind, CultureInfo.InvariantCulture, out int kindNumber)
        && int.TryParse(value, CultureInfo.InvariantCulture, out int amount)
            ? new TripPrize((PrizeKind)kindNumber, amount)
            : default;

    /// <summary>Fills <paramref name="row"/> with a copy of the dialog's item per prize and a plus sign between each two.</summary>
    public static void LayOut(List<TripPrize> prizes, SceneObject row, ctrl_travel_main templates, Action<TripPrize, SceneObject> dress)
    {
        row.DestroyChildren();
        foreach (TripPrize prize in prizes)
        {
            // The row starts empty, so a child means an earlier prize; three prizes give item,
            // plus, item, plus, item.
            if (row.ChildCount > 0)
                templates.BonusAddItem.Instantiate(row).SetActive(true);
            SceneObject item = templates.BonusItem.Instantiate(row);
            item.SetActive(true);
            // The template must keep its image as child 1 and its text as child 2. dress runs
            // after this, so a caller can change what was drawn.
            prize.Draw(item.Child(1).Require<UiImage>(), item.Child(2).Require<UiText>());
            dress(prize, item);
        }
    }

    public void Draw(UiImage icon, UiText amount)
    {
        if (IsCurrency)
        {
            icon.Sprite = HudIcons.General(Kind == PrizeKind.Gems ? HudIcons.Gem : "icon_3");
            amount.Text = Value.ToString();
        }
        else if (Kind == PrizeKind.SecretFish)
            icon.Sprite = HudIcons.OfFish(Value);
        else if (Kind == PrizeKind.Decoration)
            HudIcons.LoadDecoration(Value, sprite => icon.Sprite = sprite);
    }

    public void Grant(int times)
    {
        LocalDataManager profile = LocalDataManager.Ins;
        switch (Kind)
        {
            case PrizeKind.Gems:
                // Widened before multiplying, so a large amount times times cannot overflow an
                // int.
                profile.AddGems((long)Value * times);
                break;
            case PrizeKind.Money:
                profile.AddMoney((long)Value * times);
                break;
            case PrizeKind.SecretFish:
                // Adds a separate entry per time, then saves once after the loop.
                for (int i = 0; i < times; i++)
                    profile.secretFishes.Add(new SecretFishData(Value, 0));
                profile.SaveSecretFish();
                break;
            case PrizeKind.Decoration:
                for (int i = 0; i < times; i++)
                    profile.AddDecoration(new DecorationData { id = Value, position = DecorationPlace });
                break;
        }
    }
}
