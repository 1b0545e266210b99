using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.DataStructures;
using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>
/// Trigger reports. After each step every trigger is tested against what overlaps it (static, sleeping, kinematic
/// and other triggers too); the sorted pair list is compared with the last step's: enter, stay every step, exit.
/// A side that was switched off leaves quietly.
/// </summary>
public sealed partial class PhysicsWorld
{
    private List<TriggerPair> triggerPairs = [];
    private List<TriggerPair> lastTriggerPairs = [];
    private readonly List<IDynamicTreeProxy> candidates = [];
    private static readonly TriggerPairOrder PairOrder = new();

    private readonly record struct TriggerPair(Collider A, Collider B)
    {
        public long Key => ((long)A.Id << 32) | (uint)B.Id;
    }

    private sealed class TriggerPairOrder : IComparer<TriggerPair>
    {
        public int Compare(TriggerPair x, TriggerPair y) => x.Key.CompareTo(y.Key);
    }

    /// <summary>Collects tree candidates without allocating.</summary>
    internal readonly struct ProxySink(List<IDynamicTreeProxy> list) : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy item) => list.Add(item);
    }

    private void ReportTriggers()
    {
        SyncPending();
        (triggerPairs, lastTriggerPairs) = (lastTriggerPairs, triggerPairs);
        triggerPairs.Clear();
        for (var t = 0; t < triggers.Count; t++)
            FindOverlaps(triggers[t]);
        SortSmall.Sort(triggerPairs, PairOrder);
        // Merge the two sorted lists.
        int i = 0,
            j = 0;
        var now = triggerPairs;
        var before = lastTriggerPairs;
        while (i < now.Count || j < before.Count)
        {
            var cmp =
                i >= now.Count ? 1
                : j >= before.Count ? -1
                : now[i].Key.CompareTo(before[j].Key);
            if (cmp < 0)
                SendTrigger(ContactEvent.TriggerEnter, now[i++]);
            else if (cmp == 0)
            {
                SendTrigger(ContactEvent.TriggerStay, now[i++]);
                j++;
            }
            else
            {
                var gone = before[j++];
                if (gone.A.IsLive && gone.B.IsLive && gone.A.IsActiveAndEnabled && gone.B.IsActiveAndEnabled)
                    SendTrigger(ContactEvent.TriggerExit, gone);
            }
        }
    }

    private void FindOverlaps(Collider trigger)
    {
        candidates.Clear();
        var sink = new ProxySink(candidates);
        for (var s = 0; s < trigger.Shapes.Count; s++)
        {
            var box = trigger.Shapes[s].WorldBoundingBox;
            J.DynamicTree.Query(ref sink, in box);
        }
        var layer = trigger.Object.Layer;
        for (var k = 0; k < candidates.Count; k++)
        {
            if (candidates[k] is not IColliderShape cs)
                continue;
            var other = cs.Owner;
            if (other == trigger || !other.IsLive)
                continue;
            // Both triggers find the pair; the one with the lower id keeps it.
            if (other.IsTrigger && other.Id < trigger.Id)
                continue;
            if (other.Owner is not null && other.Owner == trigger.Owner)
                continue;
            if (!LayersCollide(layer, other.Object.Layer))
                continue;
            if (!AnyOverlap(trigger, (RigidBodyShape)candidates[k]))
                continue;
            var pair =
                trigger.Id < other.Id ? new TriggerPair(trigger, other) : new TriggerPair(other, trigger);
            if (!Listed(pair, trigger))
                triggerPairs.Add(pair);
        }
        candidates.Clear();
    }

    /// <summary>True when this trigger's pass already listed the pair (one collider can have many shapes).</summary>
    private bool Listed(TriggerPair pair, Collider trigger)
    {
        for (var i = triggerPairs.Count - 1; i >= 0; i--)
        {
            var p = triggerPairs[i];
            if (p.A != trigger && p.B != trigger)
                return false;
            if (p.Key == pair.Key)
                return true;
        }
        return false;
    }

    private static bool AnyOverlap(Collider trigger, RigidBodyShape other)
    {
        var bodyB = other.RigidBody;
        var posB = bodyB.Position;
        var oriB = bodyB.Orientation;
        for (var s = 0; s < trigger.Shapes.Count; s++)
        {
            var shape = trigger.Shapes[s];
            var bodyA = shape.RigidBody;
            var posA = bodyA.Position;
            var oriA = bodyA.Orientation;
            if (NarrowPhase.Overlap(in shape, in other, in oriA, in oriB, in posA, in posB))
                return true;
        }
        return false;
    }

    private static void SendTrigger(ContactEvent kind, TriggerPair pair)
    {
        SendSide(kind, pair.A, pair.B);
        SendSide(kind, pair.B, pair.A);
    }

    /// <summary>Tells the collider's object and, when different, its body's object.</summary>
    private static void SendSide(ContactEvent kind, Collider self, Collider other)
    {
        var obj = self.Object;
        DispatchTo(obj, kind, null, other);
        var body = self.Owner?.Object;
        if (body is not null && body != obj)
            DispatchTo(body, kind, null, other);
    }
}
