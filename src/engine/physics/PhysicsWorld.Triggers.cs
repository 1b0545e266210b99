using System.Runtime.InteropServices;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>
/// Trigger reports. Every pair of a trigger and a collider whose shapes touch is kept in a sorted list from step to
/// step; only colliders that moved (a pose write, an awake body, one that came into the world) are searched again,
/// so a trigger lying over resting colliders costs no search. Each step the touching pairs whose layers meet are
/// compared with the last step's: enter, stay every step, exit. A side that was switched off leaves quietly.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Up to this many triggers, a moved solid collider tests each one's box rather than searching the tree.</summary>
    private const int TriggerListScanLimit = 16;

    private List<TriggerPair> triggerPairs = [];
    private List<TriggerPair> lastTriggerPairs = [];

    /// <summary>Every touching trigger pair, whatever the layers, sorted by key.</summary>
    private List<TriggerPair> touching = [];
    private List<TriggerPair> nextTouching = [];
    private readonly List<TriggerPair> freshPairs = [];
    private List<Collider> movedColliders = [];
    private List<Collider> searchedColliders = [];
    private readonly List<IDynamicTreeProxy> candidates = [];

    /// <summary>Number of the next trigger pass; a collider marked with it moves into that pass's search.</summary>
    private int triggerPass = 1;
    private int searchMark;

    /// <summary>Colliders whose trigger overlaps were searched afresh in the last step (resting ones are not).</summary>
    public int TriggerSearchesLastStep { get; private set; }

    private readonly record struct TriggerPair(Collider A, Collider B) : IComparable<TriggerPair>
    {
        public long Key => ((long)A.Id << 32) | (uint)B.Id;

        public int CompareTo(TriggerPair other) => Key.CompareTo(other.Key);
    }

    /// <summary>Collects tree candidates without allocating.</summary>
    internal readonly struct ProxySink(List<IDynamicTreeProxy> list) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => list.Add(item);
    }

    /// <summary>The collider's shapes were placed anew: its trigger pairs are searched again in the next pass.</summary>
    internal void MarkMoved(Collider c)
    {
        if (c.MovedPass == triggerPass)
            return;
        c.MovedPass = triggerPass;
        movedColliders.Add(c);
    }

    /// <summary>Bodies the solver may move this step: their colliders' pairs are searched again.</summary>
    private void MarkAwakeColliders()
    {
        var active = J.RigidBodies.Active;
        for (var i = 0; i < active.Length; i++)
        {
            if (active[i].Tag is not Rigidbody rb)
                continue;
            for (var k = 0; k < rb.Colliders.Count; k++)
                MarkMoved(rb.Colliders[k]);
        }
    }

    private void ReportTriggers()
    {
        SyncPending();
        MarkAwakeColliders();
        var pass = triggerPass++;
        // Moves made while the reports go out belong to the next pass.
        (movedColliders, searchedColliders) = (searchedColliders, movedColliders);
        movedColliders.Clear();
        UpdateTouching(pass);
        searchedColliders.Clear();

        (triggerPairs, lastTriggerPairs) = (lastTriggerPairs, triggerPairs);
        triggerPairs.Clear();
        for (var i = 0; i < touching.Count; i++)
        {
            var p = touching[i];
            if (LayersCollide(p.A.Object.Layer, p.B.Object.Layer))
                triggerPairs.Add(p);
        }
        // Merge the two sorted lists.
        int a = 0,
            b = 0;
        var now = triggerPairs;
        var before = lastTriggerPairs;
        while (a < now.Count || b < before.Count)
        {
            var cmp =
                a >= now.Count ? 1
                : b >= before.Count ? -1
                : now[a].Key.CompareTo(before[b].Key);
            if (cmp < 0)
                SendTrigger(ContactEvent.TriggerEnter, now[a++]);
            else if (cmp == 0)
            {
                SendTrigger(ContactEvent.TriggerStay, now[a++]);
                b++;
            }
            else
            {
                var gone = before[b++];
                if (gone.A.IsLive && gone.B.IsLive && gone.A.IsActiveAndEnabled && gone.B.IsActiveAndEnabled)
                    SendTrigger(ContactEvent.TriggerExit, gone);
            }
        }
    }

    /// <summary>
    /// Keeps the pairs of colliders that did not move and are still in the world, searches the moved ones afresh,
    /// and merges the two sorted lists.
    /// </summary>
    private void UpdateTouching(int pass)
    {
        freshPairs.Clear();
        var searches = 0;
        for (var i = 0; i < searchedColliders.Count; i++)
        {
            var c = searchedColliders[i];
            if (!c.IsLive || c.Shapes.Count == 0 || c.MovedPass != pass)
                continue;
            searches++;
            if (c.IsTrigger)
                SearchAll(c);
            else if (triggers.Count > 0)
                SearchTriggers(c);
        }
        TriggerSearchesLastStep = searches;
        // Two moved colliders both find their pair.
        var fresh = CollectionsMarshal.AsSpan(freshPairs);
        fresh.Sort();
        var unique = 0;
        for (var i = 0; i < fresh.Length; i++)
            if (unique == 0 || fresh[unique - 1].Key != fresh[i].Key)
                fresh[unique++] = fresh[i];

        nextTouching.Clear();
        int k = 0,
            f = 0;
        while (k < touching.Count || f < unique)
        {
            if (k < touching.Count)
            {
                var kept = touching[k];
                if (!Resting(kept, pass))
                {
                    k++;
                    continue;
                }
                // A kept pair has no moved side, a fresh one has one: never the same pair.
                if (f >= unique || kept.Key < fresh[f].Key)
                {
                    nextTouching.Add(kept);
                    k++;
                    continue;
                }
            }
            nextTouching.Add(fresh[f++]);
        }
        freshPairs.Clear();
        (touching, nextTouching) = (nextTouching, touching);
        nextTouching.Clear();
    }

    private static bool Resting(TriggerPair p, int pass) =>
        p.A.IsLive && p.B.IsLive && p.A.MovedPass != pass && p.B.MovedPass != pass;

    /// <summary>A moved trigger: everything its shapes touch.</summary>
    private void SearchAll(Collider trigger)
    {
        QueryTree(trigger);
        var mark = ++searchMark;
        for (var k = 0; k < candidates.Count; k++)
        {
            if (candidates[k] is not IColliderShape cs)
                continue;
            var other = cs.Owner;
            if (other.SearchMark == mark)
                continue;
            other.SearchMark = mark;
            TryPair(trigger, other);
        }
        candidates.Clear();
    }

    /// <summary>A moved solid collider: the triggers its shapes touch.</summary>
    private void SearchTriggers(Collider solid)
    {
        if (triggers.Count <= TriggerListScanLimit)
        {
            for (var t = 0; t < triggers.Count; t++)
                TryPair(triggers[t], solid);
            return;
        }
        QueryTree(solid);
        var mark = ++searchMark;
        for (var k = 0; k < candidates.Count; k++)
        {
            if (candidates[k] is not IColliderShape { Owner.IsTrigger: true } cs)
                continue;
            var trigger = cs.Owner;
            if (trigger.SearchMark == mark)
                continue;
            trigger.SearchMark = mark;
            TryPair(trigger, solid);
        }
        candidates.Clear();
    }

    private void QueryTree(Collider c)
    {
        candidates.Clear();
        var sink = new ProxySink(candidates);
        for (var s = 0; s < c.Shapes.Count; s++)
        {
            var box = c.Shapes[s].WorldBoundingBox;
            J.DynamicTree.Query(ref sink, in box);
        }
    }

    /// <summary>Lists the pair when the two may report and their shapes touch; layers are read when reporting.</summary>
    private void TryPair(Collider trigger, Collider other)
    {
        if (other == trigger || !other.IsLive)
            return;
        // One body never meets itself.
        if (other.Owner is not null && other.Owner == trigger.Owner)
            return;
        if (!Touch(trigger, other))
            return;
        freshPairs.Add(
            trigger.Id < other.Id ? new TriggerPair(trigger, other) : new TriggerPair(other, trigger)
        );
    }

    private static bool Touch(Collider a, Collider b)
    {
        for (var i = 0; i < a.Shapes.Count; i++)
        {
            var sa = a.Shapes[i];
            var boxA = sa.WorldBoundingBox;
            for (var k = 0; k < b.Shapes.Count; k++)
            {
                var sb = b.Shapes[k];
                var boxB = sb.WorldBoundingBox;
                if (JBoundingBox.Disjoint(in boxA, in boxB))
                    continue;
                var bodyA = sa.RigidBody;
                var bodyB = sb.RigidBody;
                var posA = bodyA.Position;
                var oriA = bodyA.Orientation;
                var posB = bodyB.Position;
                var oriB = bodyB.Orientation;
                if (NarrowPhase.Overlap(in sa, in sb, in oriA, in oriB, in posA, in posB))
                    return true;
            }
        }
        return false;
    }

    private static void SendTrigger(ContactEvent kind, TriggerPair pair)
    {
        SendSide(kind, pair.A, pair.B);
        SendSide(kind, pair.B, pair.A);
    }

    /// <summary>Tells the collider's object and, when different, its body's object.</summary>
    internal static void SendSide(ContactEvent kind, Collider self, Collider other)
    {
        var obj = self.Object;
        DispatchTo(obj, kind, null, other);
        var body = self.Owner?.Object;
        if (body is not null && body != obj)
            DispatchTo(body, kind, null, other);
    }
}
