/// <summary>A rectangle of an atlas texture, in whole pixels from the texture's first row.</summary>
public sealed record Sprite(Texture Atlas, int X, int Y, int Width, int Height)
{
    /// <summary>The whole texture as one sprite.</summary>
    public static Sprite Whole(Texture texture) => new(texture, 0, 0, texture.Width, texture.Height);

    /// <summary>A stand-alone texture holding only this rectangle's pixels.</summary>
    public Texture Copy()
    {
        var copy = new Texture(Atlas.Name + ".copy", Width, Height) { Repeat = false };
        for (var row = 0; row < Height; row++)
            Array.Copy(Atlas.Pixels, (Y + row) * Atlas.Width + X, copy.Pixels, row * Width, Width);
        copy.MarkChanged();
        return copy;
    }
}
