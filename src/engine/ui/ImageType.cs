namespace Sarvo.Engine;

/// <summary>How an <see cref="Image"/> covers its rectangle.</summary>
public enum ImageType
{
    /// <summary>The picture stretched over the rectangle.</summary>
    Simple,

    /// <summary>Nine patches: corners kept at their size, edges and middle stretched (see <see cref="Image.Border"/>).</summary>
    Sliced,

    /// <summary>A part of the picture, <see cref="Image.FillAmount"/> of it, from <see cref="Image.FillFromEnd"/>'s side.</summary>
    Filled,
}
