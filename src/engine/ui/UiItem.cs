namespace Sarvo.Engine;

/// <summary>One entry of a canvas's draw order: a graphic, or the key label drawn after a button's subtree.</summary>
internal struct UiItem
{
    public Graphic? Graphic;
    public Button? Label;

    /// <summary>Product of the group alphas above.</summary>
    public float Alpha;

    public bool BlocksRaycasts;

    /// <summary>Screen clip rectangle from masks above; <see cref="HasClip"/> false for none.</summary>
    public UiRect Clip;
    public bool HasClip;
}
