using SarvoGame.GlobalComponent;

namespace SarvoGame.MiniMap;

/// <summary>
/// The map mark of a metro station: its icon can be tapped on the big map, once to choose the station as the
/// destination and once more to travel there. The metro panel recolours the station marks with it.
/// </summary>
public partial class MetroMarkForMiniMap : MarkForMiniMap
{
    /// <summary>The tap box is this much larger than the icon, in both directions of the picture.</summary>
    public const float ColliderScaleRate = 2.0f;

    /// <summary>Depth of the tap box, before the icon's scale.</summary>
    private const float ColliderDepth = 0.01f;

    public static readonly Color SelectedColor = new(0f, 1f, 0f, 1f);

    /// <summary>Over-bright yellow: the station the player is at.</summary>
    public static readonly Color CurrentColor = new(2f, 0.92156863f, 0.015686275f, 2f);

    /// <summary>The station this mark stands for.</summary>
    public Metro? MainMetro;

    /// <summary>The base icon, then a tap box and a button on it.</summary>
    public override void DrawIcon()
    {
        base.DrawIcon();
        if (drawedIcon == null || drawedIcon.GetComponent<MarkButton>() != null)
            return;
        drawedIcon.Add(
            new BoxCollider { Size = new Vector3(ColliderScaleRate, ColliderScaleRate, ColliderDepth) }
        );
        drawedIcon.AddComponent<MarkButton>().Init(this);
    }

    /// <summary>The chosen destination's look.</summary>
    public void Select() => TintIcon(SelectedColor);

    /// <summary>The look of the station the player is at.</summary>
    public void SetCurrent() => TintIcon(CurrentColor);

    /// <summary>The plain look.</summary>
    public void DisableSelected() => TintIcon(Color.White);

    /// <summary>Back to the mark's own icon (whatever is passed), at its own size and in white.</summary>
    public void SetNormalSprite(Sprite? sprite)
    {
        if (drawedIconSprite == null || drawedIcon == null)
            return;
        drawedIconSprite.Texture = IconImage?.Atlas;
        drawedIconSprite.Uv = UvOf(IconImage);
        drawedIcon.LocalScale = Vector3.One * IconScale;
        drawedIconSprite.Color = Color.White;
    }

    /// <summary>Shows <paramref name="sprite"/> as the icon (the metro panel's station picture).</summary>
    public void SetMetroSprite(Sprite? sprite)
    {
        if (drawedIconSprite == null || sprite == null)
            return;
        drawedIconSprite.Texture = sprite.Atlas;
        drawedIconSprite.Uv = UvOf(sprite);
    }

    /// <summary>
    /// Only during a metro trip: a tap on the chosen destination travels there, a tap on another station makes it
    /// the destination; then the metro panel, when there is one, recolours the stations.
    /// </summary>
    public override void MarckOnClick()
    {
        var metro = MetroManager.Instance;
        if (!metro.InMetro)
            return;
        if (metro.TerminusMetro != null && metro.TerminusMetro == MainMetro)
            metro.TakeTheSubway();
        else
            metro.SetTerminus(MainMetro);
        if (MetroPanel.Instance != null)
            MetroPanel.Instance.CheckSelected();
    }

    private void TintIcon(Color color)
    {
        if (drawedIconSprite != null)
            drawedIconSprite.Color = color;
    }
}
