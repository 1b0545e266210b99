namespace Sarvo.Content;

/// <summary>Pictures of the quest screens: rounded row faces in a colour of their own, for rows that swap faces.</summary>
public static class QuestArt
{
    private static readonly Dictionary<string, Texture> cache = [];

    static QuestArt() => Statics.Resetting += cache.Clear;

    /// <summary>The theme's rounded fill of <paramref name="radius"/>, already tinted, to be drawn untinted.</summary>
    public static Texture TintedFill(int radius, Color color, string name)
    {
        if (cache.TryGetValue(name, out var made))
            return made;
        var source = ThemeArt.RoundFill(radius);
        var texture = new Texture(name, source.Width, source.Height);
        for (var i = 0; i < source.Pixels.Length; i++)
        {
            var p = source.Pixels[i];
            var c = new Color(
                (p & 0xFF) / 255f * color.R,
                ((p >> 8) & 0xFF) / 255f * color.G,
                ((p >> 16) & 0xFF) / 255f * color.B,
                ((p >> 24) & 0xFF) / 255f * color.A
            );
            texture.Pixels[i] = c.ToRgba32();
        }
        texture.MarkChanged();
        cache[name] = texture;
        return texture;
    }
}
