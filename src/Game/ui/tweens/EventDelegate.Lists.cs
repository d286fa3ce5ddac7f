/*
 * Keeps and runs lists of callback records. Adding and removing look for a match through the
 * records' own Equals: an added callback that is already listed gets no second place, and a
 * removal takes out the first match. Execute walks the live list, not a copy, so callbacks may
 * edit it while it runs. The public methods accept a null list: adding logs a warning, and the
 * others do nothing or return false or null.
 */
namespace Reefside.Game;

public partial class EventDelegate
{
    /// <summary>Runs every record. A callback may change the list, and one that fails does not stop the others.</summary>
    public static void Execute(List<EventDelegate>? list)
    {
        // The count is read again on each pass because a callback may shorten the list; i moves on
        // only at the end of the body.
        for (int i = 0; list is not null && i < list.Count;)
        {
            EventDelegate? record = list[i];
            try
            {
                record?.Execute();
            }
            catch (Exception failure)
            {
                // A method called through reflection has its exception wrapped in another, so the
                // inner one is logged when present.
                Log.Exception(failure.InnerException ?? failure);
            }

            // If the slot now holds another record, i stays put so that one runs next: when A
            // removes itself from A, B, C, B slides to index 0.
            if (i >= list.Count || !ReferenceEquals(list[i], record))
                continue;
            // A one-shot record leaves even if its callback threw, since the catch falls through
            // to here.
            if (record is { oneShot: true })
                list.RemoveAt(i);
            else
                i++;
        }
    }

    public static bool IsValid(List<EventDelegate>? list) => list?.Exists(record => record is { isValid: true }) ?? false;

    public static EventDelegate? Set(List<EventDelegate>? list, Action? callback)
    {
        if (list is null)
            return null;
        // A null callback still yields a record, one that is not valid and runs nothing.
        var record = new EventDelegate(callback);
        Set(list, record);
        return record;
    }

    public static void Set(List<EventDelegate>? list, EventDelegate record)
    {
        list?.Clear();
        list?.Add(record);
    }

    /// <summary>Returns the callback's record; one that is already listed is not added again.</summary>
    public static EventDelegate? Add(List<EventDelegate>? list, Action? callback, bool oneShot = false)
    {
        if (list is null)
        {
            WarnOfMissingList();
            return null;
        }
        int index = IndexOf(list, callback);
        // The listed record keeps its own oneShot; the argument counts only for a new record.
        if (index >= 0)
            return list[index];

        var record = new EventDelegate(callback) { oneShot = oneShot };
        list.Add(record);
        return record;
    }

    public static void Add(List<EventDelegate>? list, EventDelegate ev) => Add(list, ev, ev.oneShot);

    public static void Add(List<EventDelegate>? list, EventDelegate ev, bool oneShot)
    {
        if (ev.mRawDelegate || !ev.IsNamed)
        {
            Add(list, ev.mCachedCallback, oneShot);
        }
        else if (list is null)
        {
            WarnOfMissingList();
        }
        else if (IndexOf(list, ev) < 0)
        {
            var copy = (EventDelegate)ev.MemberwiseClone();
            copy.oneShot = oneShot;
            // Gives the copy its own array, though the Parameter objects in it stay shared with
            // ev.
            copy.mParameters = ev.mParameters?.ToArray();
            // Makes the copy build its own argument buffer at its first call, not fill the one ev
            // uses.
            copy.mArgs = null;
            list.Add(copy);
        }
    }

    public static bool Remove(List<EventDelegate>? list, Action? callback) => RemoveFirst(list, callback);

    public static bool Remove(List<EventDelegate>? list, EventDelegate? ev) => RemoveFirst(list, ev);

    static bool RemoveFirst(List<EventDelegate>? list, object? wanted)
    {
        int index = list is null ? -1 : IndexOf(list, wanted);
        if (index >= 0)
            list!.RemoveAt(index);
        return index >= 0;
    }

    /// <summary>
    /// A null wanted finds the first record that is not valid, as Equals answers null that way;
    /// null entries do not match.
    /// </summary>
    static int IndexOf(List<EventDelegate> list, object? wanted) => list.FindIndex(record => record?.Equals(wanted) ?? false);

    static void WarnOfMissingList() => Log.Warning("Attempting to add a callback to a list that's null");
}
