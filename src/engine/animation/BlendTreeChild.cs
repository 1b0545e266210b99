namespace Sarvo.Engine;

/// <summary>One clip of a blend tree and where it sits: a threshold (1D) or a point (2D).</summary>
public readonly record struct BlendTreeChild(AnimationClip Clip, Vector2 Position);
