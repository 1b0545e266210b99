/*
 * Answers ray, sweep and overlap questions against the solver's dynamic tree. First-hit casts give
 * the tree a filter to run before and one to run after the exact test, and take the hit it
 * returns; all-hits and overlap forms gather candidates into a shared list and test each shape
 * here. BeginQuery must come before the tree or a body pose is read, as it flushes queued poses
 * and stores the filter. The filter fields and scratch lists are shared by the whole world, so
 * queries must not nest or run in parallel, and results are copied out before a public method
 * returns.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Sarvo.Engine;

/// <summary>
/// Rays, sweeps and overlaps. Each query first brings pending transform writes into the solver, so it sees them
/// at once, also while paused. Casts skip colliders they start inside; all-hits forms return fresh snapshots.
/// </summary>
public sealed partial class PhysicsWorld
{
    /// <summary>Stands for "no limit" in casts, metres.</summary>
    private const float FarAway = 1e6f;

    /// <summary>
    /// Result of the last all-hits cast, nearest first. It stays filled until the next such cast
    /// clears it, so callers copy from it at once.
    /// </summary>
    private readonly List<RaycastHit> hitScratch = [];
    /// <summary>
    /// Distinct colliders found by the last overlap query; whoever reads it also empties it, so it
    /// holds no colliders between queries.
    /// </summary>
    private readonly List<Collider> overlapScratch = [];
    /// <summary>
    /// Shapes whose bounds met the query, before any exact test; emptied after use so that it keeps
    /// no removed shape alive.
    /// </summary>
    private readonly List<IDynamicTreeProxy> queryCandidates = [];
    private static readonly HitOrder ByDistance = new();

    /// <summary>
    /// The filter delegates are made once and reused, because turning an instance method into a
    /// delegate on each cast would allocate. They are null until InitQueries has run, so that must
    /// come before the first cast.
    /// </summary>
    private DynamicTree.RayCastFilterPre rayPre = null!;
    private DynamicTree.RayCastFilterPost rayPost = null!;
    private DynamicTree.SweepCastFilterPre sweepPre = null!;
    private DynamicTree.SweepCastFilterPost sweepPost = null!;

    // The running query's filter; queries never run user code, so one set suffices.
    private int queryMask;
    private bool queryTriggers;
    private Rigidbody? queryIgnore;
    /// <summary>
    /// Start of the running first-hit cast: the ray's origin or the swept shape's centre. The post
    /// filters need it, as they are handed only the result; the all-hits forms pass their start
    /// along directly and leave this alone.
    /// </summary>
    private JVector queryOrigin;
    /// <summary>
    /// 0 for a ball, otherwise a capsule. A ball cast does not write sweepHalfLength, so that field
    /// may hold an older capsule's value while this is 0.
    /// </summary>
    private int sweepKind;
    private float sweepRadius;
    private float sweepHalfLength;
    private JQuaternion sweepOrientation;

    private sealed class HitOrder : IComparer<RaycastHit>
    {
        public int Compare(RaycastHit x, RaycastHit y) => x.Distance.CompareTo(y.Distance);
    }

    private void InitQueries()
    {
        rayPre = PreFilter;
        rayPost = RayPost;
        sweepPre = PreFilter;
        sweepPost = SweepPost;
    }

    /// <summary>
    /// Overwrites the whole filter, so a body left out by one query does not carry over: omitting
    /// the last argument resets it to null.
    /// </summary>
    private void BeginQuery(int mask, QueryTriggers triggersMode, Rigidbody? ignore = null)
    {
        SyncPending();
        queryMask = mask;
        // Collide is the one mode that lets triggers through; any other value leaves them out.
        queryTriggers = triggersMode == QueryTriggers.Collide;
        queryIgnore = ignore;
    }

    /// <summary>
    /// A mask of binary 1001 accepts layers 0 and 3. The null test on queryIgnore must stay: a
    /// static collider has no Owner, so comparing it with a null queryIgnore would count as a match
    /// and drop it.
    /// </summary>
    private bool Accepts(Collider c) =>
        c.IsLive
        && (queryMask & (1 << c.Object.Layer)) != 0
        && (queryTriggers || !c.IsTrigger)
        && (queryIgnore is null || c.Owner != queryIgnore);

    /// <summary>
    /// Turns away proxies that belong to no collider, which is what lets MakeHit cast to
    /// IColliderShape without a test.
    /// </summary>
    private bool PreFilter(IDynamicTreeProxy proxy) => proxy is IColliderShape cs && Accepts(cs.Owner);

    /// <summary>
    /// Returning false rejects this hit but not the cast, so a ray that begins inside one collider
    /// can still report another one behind it.
    /// </summary>
    private bool RayPost(DynamicTree.RayCastResult result) =>
        !StartsInside((RigidBodyShape)result.Entity!, queryOrigin);

    private bool SweepPost(DynamicTree.SweepCastResult result) =>
        !SweepStartsInside((RigidBodyShape)result.Entity!);

    private static bool StartsInside(RigidBodyShape shape, JVector point)
    {
        // A triangle is flat and has no inside to start in.
        if (shape is TriangleShape)
            return false;
        var body = shape.RigidBody;
        var pos = body.Position;
        var ori = JMatrix.CreateFromQuaternion(body.Orientation);
        return NarrowPhase.PointTest(in shape, in ori, in pos, in point);
    }

    /// <summary>
    /// Rebuilds the swept shape from the sweep fields and tests it where the cast begins. Triangles
    /// are not exempt here as they are for rays, since a ball or capsule has volume and can already
    /// cut through one at the start.
    /// </summary>
    private bool SweepStartsInside(RigidBodyShape shape)
    {
        var body = shape.RigidBody;
        var pos = body.Position;
        var ori = body.Orientation;
        var origin = queryOrigin;
        var turn = sweepOrientation;
        if (sweepKind == 0)
        {
            var sphere = SupportPrimitives.CreateSphere(sweepRadius);
            return NarrowPhase.Overlap(in sphere, in shape, in turn, in ori, in origin, in pos);
        }
        var capsule = SupportPrimitives.CreateCapsule(sweepRadius, sweepHalfLength);
        return NarrowPhase.Overlap(in capsule, in shape, in turn, in ori, in origin, in pos);
    }

    /// <summary>
    /// Builds the public hit from a proxy that has passed PreFilter. The caller supplies a unit
    /// dir, so distance is in metres.
    /// </summary>
    private static RaycastHit MakeHit(
        IDynamicTreeProxy proxy,
        Vector3 point,
        Vector3 normal,
        float distance,
        Vector3 dir
    )
    {
        // The reported normal faces back against the travel: for dir (0, 0, 1), a normal of (0, 0,
        // 1) becomes (0, 0, -1). One at right angles to dir is kept as it is.
        if (Vector3.Dot(normal, dir) > 0f)
            normal = -normal;
        return new RaycastHit
        {
            Point = point,
            Normal = Vec.Normalized(normal),
            Distance = distance,
            Collider = ((IColliderShape)proxy).Owner,
        };
    }

    /// <summary>The first hit along a ray of up to <paramref name="maxDistance"/> metres.</summary>
    public bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => RaycastIgnoring(origin, direction, out hit, maxDistance, layerMask, triggers, null);

    /// <summary>
    /// Does the work of Raycast, and can also leave out the colliders of one body; a null ignore
    /// leaves out none.
    /// </summary>
    internal bool RaycastIgnoring(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance,
        int layerMask,
        QueryTriggers triggers,
        Rigidbody? ignore
    )
    {
        hit = default;
        var dir = Vec.Normalized(direction);
        // The negated comparison also refuses NaN, which a test for maxDistance <= 0 would let
        // through. Nothing is synced when the input is refused.
        if (dir == Vector3.Zero || !(maxDistance > 0f))
            return false;
        BeginQuery(layerMask, triggers, ignore);
        queryOrigin = origin.J();
        // Infinity becomes 1,000,000 metres, while 50 stays 50.
        var limit = MathF.Min(maxDistance, FarAway);
        if (
            !J.DynamicTree.RayCast(
                origin.J(),
                dir.J(),
                limit,
                rayPre,
                rayPost,
                out var proxy,
                out var normal,
                out var lambda
            )
        )
            return false;
        // With dir at unit length, lambda is both the distance and the factor that leads from the
        // origin to the hit point.
        hit = MakeHit(proxy!, origin + dir * lambda, normal.N(), lambda, dir);
        return true;
    }

    /// <summary>Every hit along the ray, nearest first.</summary>
    public RaycastHit[] RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        CollectRay(origin, direction, maxDistance, layerMask, triggers);
        return hitScratch.Count == 0 ? [] : hitScratch.ToArray();
    }

    /// <summary>As <see cref="RaycastAll"/>, into <paramref name="results"/>; returns how many were written.</summary>
    public int RaycastNonAlloc(
        Vector3 origin,
        Vector3 direction,
        RaycastHit[] results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        CollectRay(origin, direction, maxDistance, layerMask, triggers);
        // When the array is too short the nearest hits win: 10 hits and 4 slots give the 4 nearest
        // and return 4. Slots past the returned count keep their old contents.
        var n = Math.Min(results.Length, hitScratch.Count);
        hitScratch.CopyTo(0, results, 0, n);
        return n;
    }

    /// <summary>
    /// Fills hitScratch for the all-hits rays: the tree narrows the shapes down by their bounds,
    /// then each one is filtered and tested exactly.
    /// </summary>
    private void CollectRay(
        Vector3 origin,
        Vector3 direction,
        float maxDistance,
        int layerMask,
        QueryTriggers triggers
    )
    {
        // Cleared before the input check, so a refused ray yields no hits instead of the previous
        // ones.
        hitScratch.Clear();
        var dir = Vec.Normalized(direction);
        if (dir == Vector3.Zero || !(maxDistance > 0f))
            return;
        BeginQuery(layerMask, triggers);
        var o = origin.J();
        var d = dir.J();
        queryCandidates.Clear();
        var sink = new ProxySink(queryCandidates);
        // This query takes no length, so shapes beyond maxDistance come back too; the lambda test
        // below drops them.
        J.DynamicTree.Query(ref sink, in o, in d);
        for (var i = 0; i < queryCandidates.Count; i++)
        {
            if (queryCandidates[i] is not RigidBodyShape shape || !PreFilter(shape))
                continue;
            if (!shape.RayCast(in o, in d, out var normal, out var lambda) || lambda > maxDistance)
                continue;
            // Checked last, so the point test runs only for shapes the ray really hits within
            // range.
            if (StartsInside(shape, o))
                continue;
            hitScratch.Add(MakeHit(shape, origin + dir * lambda, normal.N(), lambda, dir));
        }
        queryCandidates.Clear();
        // Candidates arrive in tree order, which says nothing about distance. RaycastNonAlloc
        // relies on this sort when it cuts the list short.
        SortSmall.Sort(hitScratch, ByDistance);
    }

    /// <summary>The first hit of a ball of <paramref name="radius"/> swept along a direction.</summary>
    public bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        hit = default;
        var dir = Vec.Normalized(direction);
        if (dir == Vector3.Zero || !(maxDistance > 0f))
            return false;
        BeginQuery(layerMask, triggers);
        // The sweep fields must be set before the cast, because SweepPost reads them while the
        // tree is still searching.
        sweepKind = 0;
        sweepRadius = radius;
        sweepOrientation = JQuaternion.Identity;
        var o = origin.J();
        queryOrigin = o;
        var d = dir.J();
        var limit = MathF.Min(maxDistance, FarAway);
        if (
            !J.DynamicTree.SweepCastSphere(
                radius,
                in o,
                in d,
                limit,
                sweepPre,
                sweepPost,
                out var proxy,
                out _,
                out var pointB,
                out var normal,
                out var lambda
            )
        )
            return false;
        // The point lies on the struck collider, but the distance is how far the ball's centre
        // travels: a ball of radius 0.5 sent straight at a wall 10 m away reports 9.5.
        hit = MakeHit(proxy!, pointB.N(), normal.N(), lambda, dir);
        return true;
    }

    /// <summary>The first hit of a capsule between two cap centres, swept along a direction.</summary>
    public bool CapsuleCast(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        hit = default;
        var dir = Vec.Normalized(direction);
        if (dir == Vector3.Zero || !(maxDistance > 0f))
            return false;
        BeginQuery(layerMask, triggers);
        // The capsule is described by its midpoint, half length and turn. Cap centres (0, 0, 0)
        // and (0, 2, 0) give centre (0, 1, 0), half length 1 and no turn; equal centres give half
        // length 0, which is a ball.
        sweepKind = 1;
        sweepRadius = radius;
        sweepHalfLength = 0.5f * Vector3.Distance(point1, point2);
        sweepOrientation = CapsuleTurn(point1, point2);
        var o = (0.5f * (point1 + point2)).J();
        queryOrigin = o;
        var d = dir.J();
        var turn = sweepOrientation;
        var limit = MathF.Min(maxDistance, FarAway);
        if (
            !J.DynamicTree.SweepCastCapsule(
                radius,
                sweepHalfLength,
                in turn,
                in o,
                in d,
                limit,
                sweepPre,
                sweepPost,
                out var proxy,
                out _,
                out var pointB,
                out var normal,
                out var lambda
            )
        )
            return false;
        hit = MakeHit(proxy!, pointB.N(), normal.N(), lambda, dir);
        return true;
    }

    /// <summary>Every hit of a ball swept along a direction, nearest first (colliders it starts inside are skipped).</summary>
    public RaycastHit[] SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        // A ball looks the same in any orientation, so identity serves, and its reach is the
        // radius on each axis.
        var sphere = SupportPrimitives.CreateSphere(radius);
        CollectSweep(
            ref sphere,
            origin,
            Quaternion.Identity,
            new Vector3(radius),
            direction,
            maxDistance,
            layerMask,
            triggers
        );
        return hitScratch.Count == 0 ? [] : hitScratch.ToArray();
    }

    /// <summary>As <see cref="SphereCastAll"/>, into <paramref name="results"/>; returns how many were written.</summary>
    public int SphereCastNonAlloc(
        Vector3 origin,
        float radius,
        Vector3 direction,
        RaycastHit[] results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        CollectSweep(
            ref sphere,
            origin,
            Quaternion.Identity,
            new Vector3(radius),
            direction,
            maxDistance,
            layerMask,
            triggers
        );
        // As the hits are sorted, a short array receives the nearest ones.
        var n = Math.Min(results.Length, hitScratch.Count);
        hitScratch.CopyTo(0, results, 0, n);
        return n;
    }

    /// <summary>Every hit of a capsule between two cap centres swept along a direction, nearest first.</summary>
    public RaycastHit[] CapsuleCastAll(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        var capsule = SupportPrimitives.CreateCapsule(radius, 0.5f * Vector3.Distance(point1, point2));
        // Half size of the capsule's bounds along the world axes. Cap centres (0, 0, 0) and (0, 2,
        // 4) with radius 0.5 give (0.5, 1.5, 2.5).
        var reach = Vector3.Abs(point2 - point1) * 0.5f + new Vector3(radius);
        CollectSweep(
            ref capsule,
            0.5f * (point1 + point2),
            CapsuleTurn(point1, point2).N(),
            reach,
            direction,
            maxDistance,
            layerMask,
            triggers
        );
        return hitScratch.Count == 0 ? [] : hitScratch.ToArray();
    }

    /// <summary>
    /// Fills hitScratch for the all-hits sweeps of any convex shape. reach must cover the shape's
    /// half size along the world axes after turning; if it is too small, the box query misses
    /// shapes the sweep would hit. The struct constraint lets the shape be passed by reference
    /// without boxing.
    /// </summary>
    private void CollectSweep<T>(
        ref T support,
        Vector3 origin,
        Quaternion orientation,
        Vector3 reach,
        Vector3 direction,
        float maxDistance,
        int layerMask,
        QueryTriggers triggers
    )
        where T : struct, ISupportMappable
    {
        hitScratch.Clear();
        var dir = Vec.Normalized(direction);
        if (dir == Vector3.Zero || !(maxDistance > 0f))
            return;
        BeginQuery(layerMask, triggers);
        // The clamp is needed for more than size: infinity times a zero component of dir is NaN,
        // which would spoil the box.
        var end = origin + dir * MathF.Min(maxDistance, FarAway);
        // Encloses the whole path. A ball of radius 0.5 going 10 m along X from the world origin
        // gives (-0.5, -0.5, -0.5) to (10.5, 0.5, 0.5). A diagonal path gets a much looser box, so
        // many candidates may fail the exact sweep.
        var box = new JBoundingBox(
            Vector3.Min(origin, end).J() - reach.J(),
            Vector3.Max(origin, end).J() + reach.J()
        );
        queryCandidates.Clear();
        var sink = new ProxySink(queryCandidates);
        J.DynamicTree.Query(ref sink, in box);
        var pos = origin.J();
        var ori = orientation.J();
        var sweep = dir.J();
        for (var i = 0; i < queryCandidates.Count; i++)
        {
            if (queryCandidates[i] is not RigidBodyShape shape || !PreFilter(shape))
                continue;
            var body = shape.RigidBody;
            var bodyPos = body.Position;
            var bodyOri = body.Orientation;
            // Drops shapes already overlapped at the start, the same rule SweepPost applies to
            // first-hit casts.
            if (NarrowPhase.Overlap(in support, in shape, in ori, in bodyOri, in pos, in bodyPos))
                continue;
            if (
                !shape.Sweep(
                    in support,
                    in ori,
                    in pos,
                    in sweep,
                    out _,
                    out var pointB,
                    out var normal,
                    out var lambda
                )
            )
                continue;
            // The sweep above is given no limit, and the box can admit shapes that lie past the
            // end, so the range is enforced here.
            if (lambda > maxDistance)
                continue;
            hitScratch.Add(MakeHit(shape, pointB.N(), normal.N(), lambda, dir));
        }
        queryCandidates.Clear();
        SortSmall.Sort(hitScratch, ByDistance);
    }

    /// <summary>
    /// Turns the solver capsule's own Y axis onto the line between the cap centres. Equal centres
    /// give no axis, and identity will do because the capsule is then a ball.
    /// </summary>
    private static JQuaternion CapsuleTurn(Vector3 p1, Vector3 p2)
    {
        var axis = Vec.Normalized(p2 - p1);
        return axis == Vector3.Zero ? JQuaternion.Identity : Quat.FromToRotation(Vector3.UnitY, axis).J();
    }

    /// <summary>Colliders overlapping a ball.</summary>
    public Collider[] OverlapSphere(
        Vector3 center,
        float radius,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        CollectOverlaps(ref sphere, center, Quaternion.Identity, new Vector3(radius), layerMask, triggers);
        return Snapshot();
    }

    /// <summary>
    /// As OverlapSphere, into results; returns how many were written. Overlaps are not sorted, so a
    /// short array gets whichever were found first.
    /// </summary>
    public int OverlapSphereNonAlloc(
        Vector3 center,
        float radius,
        Collider[] results,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        CollectOverlaps(ref sphere, center, Quaternion.Identity, new Vector3(radius), layerMask, triggers);
        return CopyOverlaps(results);
    }

    /// <summary>True when anything overlaps the ball.</summary>
    public bool CheckSphere(
        Vector3 center,
        float radius,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        var sphere = SupportPrimitives.CreateSphere(radius);
        CollectOverlaps(ref sphere, center, Quaternion.Identity, new Vector3(radius), layerMask, triggers);
        // Read before the list is emptied. The collect does not stop at the first overlap, so this
        // saves only the result array compared with OverlapSphere.
        var any = overlapScratch.Count > 0;
        overlapScratch.Clear();
        return any;
    }

    /// <summary>Colliders overlapping a box of half extents <paramref name="halfExtents"/>.</summary>
    public Collider[] OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion orientation,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        var box = SupportPrimitives.CreateBox(halfExtents.J());
        CollectOverlaps(
            ref box,
            center,
            orientation,
            BoxReach(halfExtents, orientation),
            layerMask,
            triggers
        );
        return Snapshot();
    }

    /// <summary>
    /// As OverlapBox, into results, which here comes before the orientation; returns how many were
    /// written.
    /// </summary>
    public int OverlapBoxNonAlloc(
        Vector3 center,
        Vector3 halfExtents,
        Collider[] results,
        Quaternion orientation,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        var box = SupportPrimitives.CreateBox(halfExtents.J());
        CollectOverlaps(
            ref box,
            center,
            orientation,
            BoxReach(halfExtents, orientation),
            layerMask,
            triggers
        );
        return CopyOverlaps(results);
    }

    /// <summary>Colliders overlapping a capsule between two cap centres.</summary>
    public Collider[] OverlapCapsule(
        Vector3 point1,
        Vector3 point2,
        float radius,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        CapsuleOverlap(point1, point2, radius, layerMask, triggers);
        return Snapshot();
    }

    /// <summary>
    /// As OverlapCapsule, into results; returns how many were written.
    /// </summary>
    public int OverlapCapsuleNonAlloc(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Collider[] results,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    )
    {
        CapsuleOverlap(point1, point2, radius, layerMask, triggers);
        return CopyOverlaps(results);
    }

    private void CapsuleOverlap(Vector3 p1, Vector3 p2, float radius, int layerMask, QueryTriggers triggers)
    {
        var capsule = SupportPrimitives.CreateCapsule(radius, 0.5f * Vector3.Distance(p1, p2));
        var reach = Vector3.Abs(p2 - p1) * 0.5f + new Vector3(radius);
        CollectOverlaps(ref capsule, 0.5f * (p1 + p2), CapsuleTurn(p1, p2).N(), reach, layerMask, triggers);
    }

    /// <summary>
    /// Half size of the turned box along the world axes: each sums the absolute share of all three
    /// half extents. Half extents (2, 1, 1) turned 90 degrees about Z give (1, 2, 1); at 45 degrees
    /// they give about (2.12, 2.12, 1).
    /// </summary>
    private static Vector3 BoxReach(Vector3 half, Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        return new Vector3(
            MathF.Abs(m.M11) * half.X + MathF.Abs(m.M21) * half.Y + MathF.Abs(m.M31) * half.Z,
            MathF.Abs(m.M12) * half.X + MathF.Abs(m.M22) * half.Y + MathF.Abs(m.M32) * half.Z,
            MathF.Abs(m.M13) * half.X + MathF.Abs(m.M23) * half.Y + MathF.Abs(m.M33) * half.Z
        );
    }

    /// <summary>
    /// Fills overlapScratch with distinct colliders. The tree finds shapes whose bounds meet the
    /// box around center, and the exact test then decides; as with sweeps, reach must cover the
    /// turned shape or overlaps are missed.
    /// </summary>
    private void CollectOverlaps<T>(
        ref T support,
        Vector3 center,
        Quaternion orientation,
        Vector3 reach,
        int layerMask,
        QueryTriggers triggers
    )
        where T : struct, ISupportMappable
    {
        overlapScratch.Clear();
        BeginQuery(layerMask, triggers);
        var box = new JBoundingBox((center - reach).J(), (center + reach).J());
        queryCandidates.Clear();
        var sink = new ProxySink(queryCandidates);
        J.DynamicTree.Query(ref sink, in box);
        var pos = center.J();
        var ori = orientation.J();
        for (var i = 0; i < queryCandidates.Count; i++)
        {
            if (queryCandidates[i] is not RigidBodyShape shape || !PreFilter(shape))
                continue;
            var owner = ((IColliderShape)shape).Owner;
            // A cheap shortcut when shapes of one collider follow each other: once it is recorded,
            // its next shape needs no exact test.
            if (overlapScratch.Count > 0 && overlapScratch[^1] == owner)
                continue;
            var body = shape.RigidBody;
            var bodyPos = body.Position;
            var bodyOri = body.Orientation;
            if (!NarrowPhase.Overlap(in support, in shape, in ori, in bodyOri, in pos, in bodyPos))
                continue;
            // Catches repeats that are not neighbours: overlapping shapes owned by A, B, A leave
            // just A and B.
            if (!overlapScratch.Contains(owner))
                overlapScratch.Add(owner);
        }
        queryCandidates.Clear();
    }

    /// <summary>
    /// Hands the caller an array of its own, so later queries can reuse the scratch list without
    /// changing it.
    /// </summary>
    private Collider[] Snapshot()
    {
        var result = overlapScratch.Count == 0 ? [] : overlapScratch.ToArray();
        overlapScratch.Clear();
        return result;
    }

    /// <summary>
    /// Writes as many as fit and drops the rest; array slots past the returned count are left
    /// untouched.
    /// </summary>
    private int CopyOverlaps(Collider[] results)
    {
        var n = Math.Min(results.Length, overlapScratch.Count);
        overlapScratch.CopyTo(0, results, 0, n);
        overlapScratch.Clear();
        return n;
    }
}
