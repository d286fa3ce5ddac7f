/*
 * Compares the touching pairs of this physics step with those of the last one and turns the
 * difference into callbacks. Colliders join or leave the movers through SetMover, and Step
 * searches around the pieces of each mover. Pairs are keyed by the serials of their colliders, and
 * both lists stay sorted by that key so that a binary search tells old pairs from new.
 */
using Jitter2.Collision;

namespace Reefside.Engine;

/// <summary>
/// Finds what touches what in each physics step and tells both objects: enter once, stay on every later step, exit. A
/// volume that is switched off or destroyed just drops out, without an exit.
/// </summary>
static class Contacts
{
    // A controller stops at a wall, not in it, and that must still count as a bump.
    const float BumpMargin = 0.05f;

    static readonly List<Collider> movers = [];
    static readonly List<Contact> before = [], now = [];

    public static void SetMover(Collider collider, bool isMover)
    {
        if (isMover)
            movers.Add(collider);
        else
            movers.Remove(collider);
    }

    public static void Step()
    {
        before.Clear();
        before.AddRange(now);
        now.Clear();
        // Pieces are rebuilt only here, so this must come before the loop reads them. Callbacks
        // wait until after the loop, because one that disables a collider can change the movers.
        BroadPhase.Sync();
        foreach (Collider mover in movers)
        {
            foreach (Piece piece in mover.Pieces)
                FindContacts(piece);
        }
        now.Sort();

        foreach (Contact contact in before)
        {
            if (now.BinarySearch(contact) < 0)
                Report(contact, Callback.TriggerExit, Callback.CollisionExit);
        }
        foreach (Contact contact in now)
        {
            if (before.BinarySearch(contact) < 0)
                Report(contact, Callback.TriggerEnter, Callback.CollisionEnter);
            else
                Report(contact, Callback.TriggerStay, Callback.CollisionStay);
        }
    }

    public static void Tell(Collider self, Callback callback, Collider other, Vector3 normal = default)
    {
        // The conditions are read again on each turn, so a callback that deactivates the object
        // silences the remaining components.
        IReadOnlyList<Component> listeners = self.Owner.Components;
        for (int i = 0; i < listeners.Count && self.Owner.ActiveInHierarchy; i++)
            listeners[i].Run(callback, other, normal);
    }

    static void FindContacts(Piece piece)
    {
        Collider mover = piece.Collider;
        Collider? lastFound = null;
        foreach (IDynamicTreeProxy proxy in BroadPhase.Near((piece.Hull with { Radius = piece.Hull.Radius + BumpMargin }).Bounds))
        {
            var candidate = (Piece)proxy;
            Collider other = candidate.Collider;
            // Two movers would find each other twice, so the pair is taken only from the lower
            // serial: 3 finds 7, but 7 skips 3. The equal case skips the mover itself.
            if (other == lastFound || (other.IsMover && other.Serial <= mover.Serial) || AreOneThing(mover, other))
                continue;
            bool isTrigger = mover.IsTrigger || other.IsTrigger;
            if (!piece.Hull.Touches(candidate.Hull, isTrigger ? 0 : BumpMargin))
                continue;
            lastFound = other;
            Contact contact = mover.Serial < other.Serial ? new(mover, other, isTrigger) : new(other, mover, isTrigger);
            // Only mesh colliders have several pieces, so the linear search for a duplicate is
            // spared for other pairs.
            if ((other is not MeshCollider && mover is not MeshCollider) || !now.Contains(contact))
                now.Add(contact);
        }
    }

    static bool AreOneThing(Collider mover, Collider other) =>
        other.IsMover && (mover.Owner.IsChildOf(other.Owner) || other.Owner.IsChildOf(mover.Owner));

    static void Report(in Contact contact, Callback asTrigger, Callback asCollision)
    {
        if (!contact.IsCurrent)
            return;
        Callback callback = contact.IsTrigger ? asTrigger : asCollision;
        Tell(contact.First, callback, contact.Second);
        Tell(contact.Second, callback, contact.First);
    }

    readonly record struct Contact(Collider First, Collider Second, bool IsTrigger) : IComparable<Contact>
    {
        readonly long key = KeyOf(First, Second);

        /// <summary>
        /// A collider enabled anew has a new serial, so its old pairs no longer match and end
        /// without an exit. A controller keeps its serial and still gets one.
        /// </summary>
        public bool IsCurrent => First.IsActiveAndEnabled && Second.IsActiveAndEnabled && key == KeyOf(First, Second);

        /// <summary>
        /// IsTrigger plays no part, so a pair whose trigger setting changes between steps goes on
        /// as a stay.
        /// </summary>
        public int CompareTo(Contact other) => key.CompareTo(other.key);

        static long KeyOf(Collider first, Collider second) => (long)first.Serial << 32 | (uint)second.Serial;
    }
}
