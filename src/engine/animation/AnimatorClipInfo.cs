namespace Sarvo.Engine;

/// <summary>A clip a layer plays now, and its share of the layer's state.</summary>
public readonly record struct AnimatorClipInfo(AnimationClip Clip, float Weight);
