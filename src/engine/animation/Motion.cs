namespace Sarvo.Engine;

/// <summary>What a state plays: an <see cref="AnimationClip"/> or a <see cref="BlendTree"/> of clips.</summary>
public abstract class Motion
{
    public string Name { get; protected init; } = "";
}
