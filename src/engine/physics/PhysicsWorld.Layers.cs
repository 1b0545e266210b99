/*
 * Holds the two tables that rule out contacts: a bit matrix with one row per layer, and a counted
 * set of body pairs. Layer writes change both rows and pair keys are sorted by body id, so a
 * lookup gives the same answer whichever side is named first.
 */
using Jitter2.Dynamics;

namespace Sarvo.Engine;

/// <summary>Which layers meet, and body pairs that never meet (joined by a joint).</summary>
public sealed partial class PhysicsWorld
{
    private readonly uint[] layerCollides = NewMatrix();
    private readonly Dictionary<(ulong, ulong), int> ignoredBodies = [];

    /// <summary>
    /// Sets each bit, so all layers meet until a pair is ignored.
    /// </summary>
    private static uint[] NewMatrix()
    {
        var m = new uint[Layers.Count];
        Array.Fill(m, uint.MaxValue);
        return m;
    }

    /// <summary>Stops (or restarts) contacts between two layers; touching pairs part at their next contact refresh.</summary>
    public void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        // Ignoring layers 2 and 5 clears bit 5 of row 2 and bit 2 of row 5.
        if (ignore)
        {
            layerCollides[layerA] &= ~(1u << layerB);
            layerCollides[layerB] &= ~(1u << layerA);
        }
        else
        {
            layerCollides[layerA] |= 1u << layerB;
            layerCollides[layerB] |= 1u << layerA;
        }
    }

    public bool GetIgnoreLayerCollision(int layerA, int layerB) => !LayersCollide(layerA, layerB);

    /// <summary>The layers that meet <paramref name="layer"/>, as a mask.</summary>
    public int CollisionMask(int layer) => (int)layerCollides[layer];

    internal bool LayersCollide(int a, int b) => (layerCollides[a] & (1u << b)) != 0;

    /// <summary>
    /// Counts requests per pair, so two joints on the same bodies need two releases: 1, 2, 1, then
    /// 0 removes the entry. A release without a request stores nothing.
    /// </summary>
    internal void IgnoreBodies(RigidBody a, RigidBody b, bool ignore)
    {
        var key = Key(a, b);
        ignoredBodies.TryGetValue(key, out var count);
        count += ignore ? 1 : -1;
        if (count <= 0)
            ignoredBodies.Remove(key);
        else
            ignoredBodies[key] = count;
    }

    internal bool BodiesIgnored(Rigidbody? a, Rigidbody? b)
    {
        if (a is null || b is null || ignoredBodies.Count == 0)
            return false;
        var ja = a.JBody;
        var jb = b.JBody;
        return ja is not null && jb is not null && ignoredBodies.ContainsKey(Key(ja, jb));
    }

    private static (ulong, ulong) Key(RigidBody a, RigidBody b) =>
        a.RigidBodyId < b.RigidBodyId ? (a.RigidBodyId, b.RigidBodyId) : (b.RigidBodyId, a.RigidBodyId);
}
