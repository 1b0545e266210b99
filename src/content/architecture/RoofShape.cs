namespace Sarvo.Content;

/// <summary>The roof a building ends in; <see cref="Auto"/> lets its style choose.</summary>
public enum RoofShape
{
    Auto,

    /// <summary>A parapet round a flat roof with plant on it.</summary>
    Flat,

    /// <summary>A gable roof with chimneys.</summary>
    Pitched,

    /// <summary>North-light teeth of a works shed.</summary>
    Sawtooth,

    /// <summary>A tower's plant storey and mast.</summary>
    Crown,
}
