namespace SarvoGame.MiniMap;

// What the metro panel uses of a map mark: its icon, icon size and drawn icon.
public partial class MarkForMiniMap
{
    public Sprite? IconImage;

    /// <summary>Icon size.</summary>
    public float IconScale = 20f;

    public SpriteRenderer? drawedIconSprite;
}
