/*
 * Keeps items in an array ordered as a binary tree, where Add lets a new item rise from the end
 * and RemoveFirst sinks the last item from the top.
 */
namespace Reefside.Game;

public interface IHeapItem<T> : IComparable<T>
{
    int HeapIndex { get; set; }
}

/// <summary>A binary heap with the greatest item on top. Items know their own place, so finding one costs nothing.</summary>
public class Heap<T>(int maxSize)
    where T : class, IHeapItem<T>
{
    /// <summary>
    /// The capacity is fixed; adding beyond it throws.
    /// </summary>
    readonly T[] items = new T[maxSize];

    public int Count { get; private set; }

    public void Add(T item)
    {
        Put(item, Count++);
        UpdateItem(item);
    }

    /// <summary>
    /// Needs at least one item.
    /// </summary>
    public T RemoveFirst()
    {
        var first = items[0];
        var last = items[--Count];
        Put(last, 0);
        SortDown(last);
        return first;
    }

    /// <summary>Lets an item rise that has become greater.</summary>
    public void UpdateItem(T item)
    {
        // At the top, (0 - 1) / 2 is 0, so the item meets itself, compares equal and stops.
        while (items[(item.HeapIndex - 1) / 2] is var parent && item.CompareTo(parent) > 0)
        {
            Swap(item, parent);
        }
    }

    /// <summary>
    /// A removed or new item may hold an index in range, so the slot is checked too.
    /// </summary>
    public bool Contains(T item) => item.HeapIndex < Count && items[item.HeapIndex] == item;

    void SortDown(T item)
    {
        while (item.HeapIndex * 2 + 1 is var left && left < Count)
        {
            // The greater child must rise, or it would end up below its lesser sibling.
            bool isRightGreater = left + 1 < Count && items[left].CompareTo(items[left + 1]) < 0;
            var child = items[isRightGreater ? left + 1 : left];
            if (item.CompareTo(child) >= 0)
            {
                return;
            }

            Swap(item, child);
        }
    }

    void Swap(T a, T b)
    {
        int placeOfA = a.HeapIndex;
        Put(a, b.HeapIndex);
        Put(b, placeOfA);
    }

    void Put(T item, int index)
    {
        items[index] = item;
        item.HeapIndex = index;
    }
}
