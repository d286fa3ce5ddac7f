namespace Reefside.Engine;

/// <summary>Reusable lists for work that callbacks may re-enter.</summary>
static class Scratch<T>
{
    [ThreadStatic]
    static Stack<List<T>>? spare;

    public static List<T> Rent() => spare is { Count: > 0 } ? spare.Pop() : [];

    public static void Return(List<T> list)
    {
        list.Clear();
        (spare ??= []).Push(list);
    }
}
