/*
 * Gives game code a static way into the current PhysicsWorld: every member forwards to the world's
 * member and hands back its answer. No state is kept here, so settings live in the world and a
 * change in query behaviour belongs there. Queries come as rays, swept spheres and capsules, and
 * overlap tests, and they share the same trailing layer mask and trigger options. Those defaults
 * are written out per method, so changing one means changing them all.
 */
namespace Sarvo.Engine;

/// <summary>Queries and settings of the running world's physics, for game code. See <see cref="PhysicsWorld"/>.</summary>
public static class Physics
{
    /// <summary>
    /// Read afresh on each call rather than cached, so a call after the current world changes
    /// reaches the new one.
    /// </summary>
    private static PhysicsWorld W => PhysicsWorld.Current;

    /// <summary>
    /// Belongs to the world that is current at the time of the access; a value set here is not
    /// carried over to another world by this class.
    /// </summary>
    public static Vector3 Gravity
    {
        get => W.Gravity;
        set => W.Gravity = value;
    }

    /// <summary>
    /// Leaving out the last argument turns ignoring on; pass false to let the pair collide again.
    /// The arguments are layer indices, unlike the layerMask of the queries.
    /// </summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true) =>
        W.IgnoreLayerCollision(layerA, layerB, ignore);

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) =>
        W.GetIgnoreLayerCollision(layerA, layerB);

    /// <summary>
    /// With no maxDistance the ray is unbounded. Arguments are forwarded unchanged, so direction
    /// reaches the world with whatever length the caller gave it.
    /// </summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.Raycast(origin, direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>
    /// Runs the same query as the overload above and discards the hit. The third argument is the
    /// distance: an int layer mask passed there by position converts silently to float, so name it
    /// as layerMask: when skipping the distance.
    /// </summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>The first hit on the segment from <paramref name="start"/> to <paramref name="end"/>.</summary>
    public static bool Linecast(
        Vector3 start,
        Vector3 end,
        out RaycastHit hit,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.Raycast(start, end - start, out hit, Vector3.Distance(start, end), layerMask, triggers);

    public static RaycastHit[] RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.RaycastAll(origin, direction, maxDistance, layerMask, triggers);

    /// <summary>
    /// Results go into the caller's array, which can be reused between calls; its length caps how
    /// many hits it can hold.
    /// </summary>
    public static int RaycastNonAlloc(
        Vector3 origin,
        Vector3 direction,
        RaycastHit[] results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.RaycastNonAlloc(origin, direction, results, maxDistance, layerMask, triggers);

    /// <summary>
    /// The radius sits between the two vectors, so the order differs from Raycast, where direction
    /// follows origin directly.
    /// </summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.SphereCast(origin, radius, direction, out hit, maxDistance, layerMask, triggers);

    /// <summary>
    /// Both points and the direction are Vector3, so the compiler will not catch them being
    /// swapped; the radius separates the shape from its motion.
    /// </summary>
    public static bool CapsuleCast(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.CapsuleCast(point1, point2, radius, direction, out hit, maxDistance, layerMask, triggers);

    public static RaycastHit[] SphereCastAll(
        Vector3 origin,
        float radius,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.SphereCastAll(origin, radius, direction, maxDistance, layerMask, triggers);

    /// <summary>
    /// The array comes after direction and before the distance, the same place as in
    /// RaycastNonAlloc.
    /// </summary>
    public static int SphereCastNonAlloc(
        Vector3 origin,
        float radius,
        Vector3 direction,
        RaycastHit[] results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.SphereCastNonAlloc(origin, radius, direction, results, maxDistance, layerMask, triggers);

    public static RaycastHit[] CapsuleCastAll(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.CapsuleCastAll(point1, point2, radius, direction, maxDistance, layerMask, triggers);

    /// <summary>
    /// An overlap has no travel, so there is no distance parameter and the layer mask follows the
    /// shape directly.
    /// </summary>
    public static Collider[] OverlapSphere(
        Vector3 center,
        float radius,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.OverlapSphere(center, radius, layerMask, triggers);

    public static int OverlapSphereNonAlloc(
        Vector3 center,
        float radius,
        Collider[] results,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.OverlapSphereNonAlloc(center, radius, results, layerMask, triggers);

    /// <summary>
    /// Takes half extents, while BoxCollider.Size holds whole edges: a box of size (2, 4, 6) is
    /// asked for as (1, 2, 3). The orientation has no default and must be given,
    /// Quaternion.Identity for an unturned box.
    /// </summary>
    public static Collider[] OverlapBox(
        Vector3 center,
        Vector3 halfExtents,
        Quaternion orientation,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.OverlapBox(center, halfExtents, orientation, layerMask, triggers);

    /// <summary>
    /// Here the results array comes before the orientation, so adding an array to an OverlapBox
    /// call means placing it third, not last.
    /// </summary>
    public static int OverlapBoxNonAlloc(
        Vector3 center,
        Vector3 halfExtents,
        Collider[] results,
        Quaternion orientation,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.OverlapBoxNonAlloc(center, halfExtents, results, orientation, layerMask, triggers);

    public static Collider[] OverlapCapsule(
        Vector3 point1,
        Vector3 point2,
        float radius,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.OverlapCapsule(point1, point2, radius, layerMask, triggers);

    public static int OverlapCapsuleNonAlloc(
        Vector3 point1,
        Vector3 point2,
        float radius,
        Collider[] results,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.OverlapCapsuleNonAlloc(point1, point2, radius, results, layerMask, triggers);

    /// <summary>
    /// Answers only yes or no for a sphere; use OverlapSphere when the colliders themselves are
    /// needed.
    /// </summary>
    public static bool CheckSphere(
        Vector3 center,
        float radius,
        int layerMask = Layers.AllMask,
        QueryTriggers triggers = QueryTriggers.Collide
    ) => W.CheckSphere(center, radius, layerMask, triggers);
}
