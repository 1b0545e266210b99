namespace Sarvo.Engine;

/// <summary>One key of a bone channel: a clip time in seconds and the local value there.</summary>
public readonly record struct BoneKey<T>(float Time, T Value)
    where T : struct;
