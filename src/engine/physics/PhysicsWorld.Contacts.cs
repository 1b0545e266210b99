using Jitter2.Dynamics;

namespace Sarvo.Engine;

/// <summary>
/// Collision reports. After each solve the touching collider pairs are read, compared with the last step's, and
/// reported as start, stay or end to each side's body object (or collider object when static). Pairs whose
/// bodies fell asleep stay quiet; an object switched off earlier in the step hears nothing.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>A speculative contact farther apart than this is not yet a touch, metres.</summary>
    private const float TouchSlop = 0.005f;

    private readonly Dictionary<ArbiterKey, ContactPair> pairs = [];
    private readonly List<ContactPair> pairList = [];
    private readonly List<ContactPair> reportList = [];
    private readonly Stack<ContactPair> pairPool = new();

    private sealed class ContactPair
    {
        public ArbiterKey Key;
        public readonly Collision ForA = new();
        public readonly Collision ForB = new();
        public int Seen;
        public bool Started;
        public bool Ended;
    }

    private void ReportCollisions()
    {
        var stamp = stepCount;
        reportList.Clear();
        var contacts = J.RawData.ActiveContacts;
        for (var i = 0; i < contacts.Length; i++)
        {
            ref var cd = ref contacts[i];
            if (Slots(ref cd) == 0)
                continue;
            if (
                !shapeOwners.TryGetValue(cd.Key.Key1, out var a)
                || !shapeOwners.TryGetValue(cd.Key.Key2, out var b)
            )
                continue;
            var bodyA = a.Owner?.JBody ?? a.StaticBody;
            if (bodyA is null)
                continue;
            // Collider a must be body 1's so that the flipped contact normal points at a.
            if (!bodyA.Handle.Equals(cd.Body1))
                (a, b) = (b, a);
            if (!pairs.TryGetValue(cd.Key, out var pair))
            {
                if (!Touching(ref cd))
                    continue;
                pair = pairPool.Count > 0 ? pairPool.Pop() : new ContactPair();
                pair.Key = cd.Key;
                pair.Started = false;
                pair.Ended = false;
                pairs.Add(cd.Key, pair);
                pairList.Add(pair);
            }
            else if (!Touching(ref cd))
                continue;
            pair.Seen = stamp;
            Fill(pair, a, b, ref cd);
            reportList.Add(pair);
        }
        // Pairs not seen this step end, unless they only went to sleep together.
        for (var i = pairList.Count - 1; i >= 0; i--)
        {
            var pair = pairList[i];
            if (pair.Seen == stamp)
                continue;
            if (Sleeping(pair))
                continue;
            pair.Ended = true;
            pair.ForA.ContactCount = 0;
            pair.ForB.ContactCount = 0;
            reportList.Add(pair);
            pairList.RemoveAt(i);
            pairs.Remove(pair.Key);
        }
        for (var i = 0; i < reportList.Count; i++)
        {
            var pair = reportList[i];
            var kind =
                pair.Ended ? ContactEvent.CollisionEnd
                : pair.Started ? ContactEvent.CollisionStay
                : ContactEvent.CollisionStart;
            pair.Started = true;
            Send(kind, pair.ForA);
            Send(kind, pair.ForB);
            if (pair.Ended)
            {
                pair.ForA.Collider = pair.ForA.ThisCollider = null!;
                pair.ForB.Collider = pair.ForB.ThisCollider = null!;
                pairPool.Push(pair);
            }
        }
        reportList.Clear();
    }

    private static bool Touching(ref ContactData cd)
    {
        for (var i = 0; i < 4; i++)
        {
            if ((Slots(ref cd) & (1u << i)) == 0)
                continue;
            ref var c = ref ContactAt(ref cd, i);
            if (c.Impulse > 0f || Separation(ref cd, ref c) < TouchSlop)
                return true;
        }
        return false;
    }

    /// <summary>Contact slots that are valid now or pushed in the last solve (a fast hit can break within its step).</summary>
    private static uint Slots(ref ContactData cd) =>
        (cd.UsageMask | (cd.UsageMask >> 4)) & ContactData.MaskContactAll;

    private static ref ContactData.Contact ContactAt(ref ContactData cd, int i)
    {
        switch (i)
        {
            case 0:
                return ref cd.Contact0;
            case 1:
                return ref cd.Contact1;
            case 2:
                return ref cd.Contact2;
            default:
                return ref cd.Contact3;
        }
    }

    /// <summary>Gap between the two contact points along the normal, metres; negative when they overlap.</summary>
    private static float Separation(ref ContactData cd, ref ContactData.Contact c)
    {
        var p1 = cd.Body1.Data.Position.N() + c.RelativePosition1.N();
        var p2 = cd.Body2.Data.Position.N() + c.RelativePosition2.N();
        return Vector3.Dot(p2 - p1, c.Normal.N());
    }

    private bool Sleeping(ContactPair pair)
    {
        var a = pair.ForA.ThisCollider;
        var b = pair.ForA.Collider;
        if (a is null || b is null || !a.IsLive || !b.IsLive)
            return false;
        if (!J.GetArbiter(pair.Key.Key1, pair.Key.Key2, out _))
            return false;
        var ja = a.Owner?.JBody;
        var jb = b.Owner?.JBody;
        return (ja is null || !ja.IsActive) && (jb is null || !jb.IsActive);
    }

    private static void Fill(ContactPair pair, Collider a, Collider b, ref ContactData cd)
    {
        var forA = pair.ForA;
        var forB = pair.ForB;
        forA.ThisCollider = a;
        forA.Collider = b;
        forB.ThisCollider = b;
        forB.Collider = a;
        var count = 0;
        var impulse = Vector3.Zero;
        var body1 = cd.Body1.Data.Position.N();
        var slots = Slots(ref cd);
        for (var i = 0; i < 4; i++)
        {
            if ((slots & (1u << i)) == 0)
                continue;
            ref var c = ref ContactAt(ref cd, i);
            // The solver's normal points at body 2; ours points at the receiving side.
            var n = -c.Normal.N();
            var p1 = body1 + c.RelativePosition1.N();
            var p2 = cd.Body2.Data.Position.N() + c.RelativePosition2.N();
            var point = 0.5f * (p1 + p2);
            var gap = Vector3.Dot(p1 - p2, n);
            forA.SetContact(count, new ContactPoint(point, n, gap));
            forB.SetContact(count, new ContactPoint(point, -n, gap));
            impulse += n * c.Impulse;
            count++;
        }
        forA.ContactCount = forB.ContactCount = count;
        forA.Impulse = impulse;
        forB.Impulse = -impulse;
        var at = forA.GetContact(0).Point;
        var rel = PointVelocityBefore(b.Owner, at) - PointVelocityBefore(a.Owner, at);
        forA.RelativeVelocity = rel;
        forB.RelativeVelocity = -rel;
    }

    private static Vector3 PointVelocityBefore(Rigidbody? rb, Vector3 point) =>
        rb is null ? Vector3.Zero : rb.PreVelocity + Vector3.Cross(rb.PreAngularVelocity, point - rb.PreCom);

    /// <summary>Tells every enabled component of the receiving object, unless it was switched off.</summary>
    private static void Send(ContactEvent kind, Collision c)
    {
        var own = c.ThisCollider;
        if (own is null || c.Collider is null)
            return;
        var target = own.Owner?.Object ?? own.Object;
        if (!own.IsLive && kind != ContactEvent.CollisionEnd)
            return;
        DispatchTo(target, kind, c, null);
    }

    internal static void DispatchTo(SceneObject target, ContactEvent kind, Collision? c, Collider? other)
    {
        if (!target.ActiveInHierarchy)
            return;
        var list = target.Components;
        for (var i = 0; i < list.Count; i++)
        {
            var comp = list[i];
            if (comp.IsActiveAndEnabled)
                comp.RunContact(kind, c, other);
            if (!target.ActiveInHierarchy)
                return;
        }
    }
}
