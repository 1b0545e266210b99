namespace Sarvo.Engine;

/// <summary>Where new particles start and which way they fly.</summary>
public enum EmitShape
{
    /// <summary>From the object's position, in all directions.</summary>
    Sphere,

    /// <summary>From the object's position, within <see cref="ParticleSystem.ConeAngle"/> of its forward.</summary>
    Cone,

    /// <summary>From inside a box of <see cref="ParticleSystem.BoxSize"/>, along the object's forward.</summary>
    Box,
}
