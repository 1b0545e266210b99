namespace Sarvo.Engine;

public enum LayerBlending
{
    /// <summary>The layer's pose replaces the layers below, by its weight, on the bones it animates.</summary>
    Override,

    /// <summary>The layer's change from its clips' first frame is added on top of the layers below.</summary>
    Additive,
}
