/*
 * Sets up physics tests and records what they cause. Fresh must run first: the builders and Steps
 * take no world argument but work on static state, which Fresh clears before it makes the new
 * world. Builders then place boxes, balls and crates, and Steps or Seconds advance World.Current.
 * A ContactLog added to an object turns its callbacks into short strings such as "enter ball",
 * which tests compare by order and count.
 */
namespace Sarvo.Tests.Engine.Bodies;

/// <summary>A fresh world for each test, and small builders for bodies and ground.</summary>
internal static class Sim
{
    public static World Fresh()
    {
        Statics.Reset();
        return new World();
    }

    /// <summary>Runs whole frames of one physics step each.</summary>
    public static void Steps(int count)
    {
        for (var i = 0; i < count; i++)
            World.Current.Advance(Clock.FixedDeltaTime);
    }

    /// <summary>
    /// Rounding keeps a float quotient just under a whole number from losing a step in the cast.
    /// With steps of 0.02, 1 second gives 50.
    /// </summary>
    public static void Seconds(float seconds) => Steps((int)MathF.Round(seconds / Clock.FixedDeltaTime));

    public static SceneObject Ground(float size = 200f, float y = 0f)
    {
        var g = SceneObject.Create("ground");
        // The box is 1 thick, so its centre sits half a unit lower to put the top face exactly at
        // y.
        g.Position = new Vector3(0f, y - 0.5f, 0f);
        g.Add(new BoxCollider { Size = new Vector3(size, 1f, size) });
        return g;
    }

    public static SceneObject StaticBox(string name, Vector3 position, Vector3 size)
    {
        var o = SceneObject.Create(name);
        o.Position = position;
        o.Add(new BoxCollider { Size = size });
        return o;
    }

    public static Rigidbody Ball(string name, Vector3 position, float radius = 0.5f, float mass = 1f)
    {
        var o = SceneObject.Create(name);
        o.Position = position;
        o.Add(new SphereCollider { Radius = radius });
        return o.Add(new Rigidbody { Mass = mass });
    }

    public static Rigidbody Crate(string name, Vector3 position, Vector3 size, float mass = 1f)
    {
        var o = SceneObject.Create(name);
        o.Position = position;
        o.Add(new BoxCollider { Size = size });
        return o.Add(new Rigidbody { Mass = mass });
    }
}

/// <summary>Records every contact callback its object receives, in order.</summary>
internal sealed class ContactLog : Component
{
    public readonly List<string> Events = [];
    public readonly List<Collision> Collisions = [];
    public Vector3 FirstApproach;
    public Vector3 FirstNormal;
    public int Starts;

    protected internal override void OnCollisionStart(Collision c)
    {
        Starts++;
        // Later bounces must not overwrite the approach speed and normal of the first hit.
        if (Starts == 1)
        {
            FirstApproach = c.RelativeVelocity;
            FirstNormal = c.GetContact(0).Normal;
        }
        Events.Add("start " + c.Collider.Name);
    }

    public Vector3 LastImpulse;
    public float LastSeparation;

    protected internal override void OnCollisionStay(Collision c)
    {
        // Overwritten on every stay, so this holds the newest value, and zero until the first
        // stay.
        LastImpulse = c.Impulse;
        LastSeparation = c.GetContact(0).Separation;
        Events.Add("stay " + c.Collider.Name);
    }

    protected internal override void OnCollisionEnd(Collision c) => Events.Add("end " + c.Collider.Name);

    protected internal override void OnTriggerEnter(Collider other) => Events.Add("enter " + other.Name);

    protected internal override void OnTriggerStay(Collider other) => Events.Add("stay " + other.Name);

    protected internal override void OnTriggerExit(Collider other) => Events.Add("exit " + other.Name);

    /// <summary>
    /// Matches by prefix: "exit" counts exits from every object, and "enter ball" would also count
    /// "enter ball2".
    /// </summary>
    public int Count(string prefix)
    {
        var n = 0;
        foreach (var e in Events)
            if (e.StartsWith(prefix, StringComparison.Ordinal))
                n++;
        return n;
    }
}
