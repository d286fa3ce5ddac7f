namespace Reefside.Engine;

/// <summary>
/// What graphics that are gone had grown, kept for new graphics of the same kind. Icons and labels come and go by the hundred (a
/// withdrawal flies an icon for every bundle of the stack); a new one takes room that already fits what it draws, so that drawing
/// it for the first time allocates nothing.
/// </summary>
/// <param name="tidy">Empties a part for its next owner; false for one too large to be worth keeping.</param>
sealed class UiSpares<T>(Func<T> make, Func<T, bool> tidy)
    where T : class
{
    // Room for every icon of a tall stack in flight at once, and no more.
    const int MostKeptOfAKind = 512;

    readonly Lock gate = new();
    readonly Dictionary<Type, Stack<T>> spare = [];

    public T Take(Type kind)
    {
        lock (gate)
        {
            if (spare.TryGetValue(kind, out Stack<T>? parts) && parts.TryPop(out T? kept))
                return kept;
        }
        return make();
    }

    public void Give(Type kind, T part)
    {
        if (!tidy(part))
            return;
        lock (gate)
        {
            if (!spare.TryGetValue(kind, out Stack<T>? parts))
                spare[kind] = parts = new Stack<T>();
            if (parts.Count < MostKeptOfAKind)
                parts.Push(part);
        }
    }
}
