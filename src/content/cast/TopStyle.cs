namespace Sarvo.Content;

/// <summary>What a person wears on top.</summary>
public enum TopStyle
{
    /// <summary>Short sleeves.</summary>
    Tee,

    /// <summary>Long sleeves.</summary>
    Shirt,

    /// <summary>Bulky, with a front pocket and a hood down the back.</summary>
    Hoodie,

    /// <summary>A jacket over a shirt and tie.</summary>
    Suit,

    /// <summary>A shirt with a badge and a belt.</summary>
    Uniform,

    /// <summary>A padded vest over long sleeves.</summary>
    Fatigues,
}
