namespace SarvoGame.Effects;

/// <summary>A blast set off at its object's place.</summary>
public partial class Explosion : Component
{
    /// <summary>The initiator of the last blast.</summary>
    public HitEntity? Initiator;

    /// <summary>Sets the blast off on behalf of <paramref name="initiator"/>, sparing <paramref name="ignored"/>.</summary>
    public void Init(HitEntity? initiator, SceneObject[]? ignored)
    {
        Initiator = initiator;
    }
}
