namespace Sarvo.Content;

/// <summary>
/// The hero's driver hit box: a small box on the character layer at the seat, which shots at the driver meet.
/// </summary>
public static class DriverHitBox
{
    public const string Name = "PlayerDriverStatus";

    /// <summary>Size of the box around the seated hero's chest, metres.</summary>
    public static readonly Vector3 Size = new(0.5f, 0.7f, 0.5f);

    public static readonly Template Template = new(Name, Build);

    private static void Build(SceneObject root)
    {
        root.Layer = HeroLayers.Character;
        root.Add(new BoxCollider { Size = Size, IsTrigger = true });
        // The box sits at the hero's chest: shooters aim at the box itself, not a metre above it.
        root.Add(new DriverStatus { NpcShootVectorOffset = Vector3.Zero });
    }
}
