using SarvoGame.GlobalComponent;

namespace SarvoGame.MiniMap;

// What the metro uses of a station's map mark: the station it marks and the looks the metro panel gives it.
public partial class MetroMarkForMiniMap : MarkForMiniMap
{
    public static readonly Color SelectedColor = new(0f, 1f, 0f, 1f);
    public static readonly Color CurrentColor = new(2f, 0.92156863f, 0.015686275f, 2f);

    public Metro? MainMetro;

    public void Select() => Tint(SelectedColor);

    public void SetCurrent() => Tint(CurrentColor);

    public void DisableSelected() => Tint(Color.White);

    public void SetNormalSprite(Sprite? sprite)
    {
        if (drawedIconSprite == null)
            return;
        drawedIconSprite.Texture = IconImage?.Atlas;
        drawedIconSprite.Object.LocalScale = Vector3.One * IconScale;
        drawedIconSprite.Color = Color.White;
    }

    public void SetMetroSprite(Sprite sprite)
    {
        if (drawedIconSprite != null)
            drawedIconSprite.Texture = sprite.Atlas;
    }

    private void Tint(Color color)
    {
        if (drawedIconSprite != null)
            drawedIconSprite.Color = color;
    }
}
