namespace Sarvo.Engine;

/// <summary>Surface of a collider. Two touching surfaces use the mean of their friction and of their bounciness.</summary>
public sealed class PhysicsMaterial
{
    public const float DefaultFriction = 0.6f;

    /// <summary>The surface used by a collider with no material.</summary>
    public static readonly PhysicsMaterial Default = new("Default");

    public PhysicsMaterial(string name = "", float friction = DefaultFriction, float bounciness = 0f)
    {
        Name = name;
        Friction = friction;
        Bounciness = bounciness;
    }

    public string Name { get; set; }

    /// <summary>Coulomb friction coefficient, 0 for ice; read again every step.</summary>
    public float Friction { get; set; }

    /// <summary>Share of the approach speed given back, 0..1; read again every step.</summary>
    public float Bounciness { get; set; }

    public override string ToString() => Name;
}
