namespace SarvoGame.MiniMap;

/// <summary>
/// The map mark of one world object: a flat icon floating over the map plane that follows the object, and an
/// edge arrow on the rim of the small map's visible circle while the object is out of range.
/// </summary>
public partial class MarkForMiniMap : Component
{
    /// <summary>Layer of icons and arrows: the number of "MiniMap" in the layer table.</summary>
    public const int MMLayer = 21;

    /// <summary>Metres inside the small map's half height where the rim of arrows lies.</summary>
    public const int MarkVisibleOffset = 13;

    /// <summary>Icons grow by the big map's half height over this.</summary>
    public const int ScaleCounterReduction = 8;

    public const string IconName = "MapIcon";
    public const string ArrowName = "ArrowIcon";

    /// <summary>The icon, and the edge arrow (none when unset).</summary>
    public Sprite? IconImage,
        ArrowImage;

    /// <summary>The arrow points at the object.</summary>
    public bool RotateArrow = true;

    /// <summary>The arrow shows at any distance beyond range.</summary>
    public bool FullMapArrow = true;

    /// <summary>Without <see cref="FullMapArrow"/>, the arrow shows only closer than this, metres.</summary>
    public float NotFullMapVisibleRange;

    /// <summary>Tint of icon and arrow.</summary>
    public Color Color = Color.White;

    /// <summary>Icon size, metres.</summary>
    public float IconScale = 20f;

    /// <summary>Arrow size, metres.</summary>
    public float ArrowScale = 90f;

    /// <summary>Height above the plane, metres: the draw order between marks.</summary>
    public float SortLayer;

    public SceneObject? drawedIcon,
        drawedArrow;
    public SpriteRenderer? drawedIconSprite,
        drawedArrowSprite;

    /// <summary>The mark is shown.</summary>
    public bool drawing;

    protected float iconY;
    protected SceneObject? target;
    protected SceneObject? parent;
    protected float visibleRange;
    protected MiniMap? miniMap;

    /// <summary>True once the map and its world rectangle were found.</summary>
    public bool Initialised => miniMap != null && parent != null;

    /// <summary>Distance from the map's target beyond which the arrow replaces the icon, metres.</summary>
    public float VisibleRange => visibleRange;

    protected override void OnCreate() => Init();

    /// <summary>Finds the map and its world rectangle, and makes the icon.</summary>
    private void Init()
    {
        miniMap = World.Current.FindObjectOfType<MiniMap>(includeInactive: true);
        var space = World.Current.FindObjectOfType<WorldSpaceForMiniMap>(includeInactive: true);
        parent = space?.Object;
        if (miniMap == null || parent == null)
        {
            Log.Warning("Map mark " + Object.Name + " finds no map or world rectangle in the scene");
            return;
        }
        visibleRange = miniMap.MiniMapOrthographicSize - MarkVisibleOffset;
        iconY = SortLayer + parent.Position.Y + 1f;
        DrawIcon();
    }

    protected override void OnEnable()
    {
        if (ArrowImage != null)
            StartRoutine(Visibility());
        ShowIcon();
    }

    protected override void OnDisable()
    {
        HideIcon();
        StopAllRoutines();
    }

    protected override void OnDestroy()
    {
        if (drawedIcon != null)
            drawedIcon.Destroy();
        if (drawedArrow != null)
            drawedArrow.Destroy();
    }

    protected override void OnFrame()
    {
        if (drawedIcon == null || miniMap == null)
            return;
        var p = Object.Position;
        if (drawing)
            drawedIcon.Position = new Vector3(p.X, iconY, p.Z);
        var scale = IconScale;
        if (miniMap.IsFullScreen && miniMap.MiniMapCamera != null)
            scale += miniMap.MiniMapCamera.OrthographicSize / ScaleCounterReduction;
        drawedIcon.LocalScale = Vector3.One * scale;
    }

    /// <summary>Makes the icon once: a flat sprite over the mark at the icon height, on the map's layer.</summary>
    public virtual void DrawIcon()
    {
        if (drawedIcon != null || parent == null)
            return;
        var p = Object.Position;
        drawedIcon = Sprite(IconName, IconImage, IconScale);
        drawedIcon.Position = new Vector3(p.X, iconY, p.Z);
        drawedIcon.Rotation = Quat.Euler(90f, 0f, 0f);
        drawedIconSprite = drawedIcon.GetComponent<SpriteRenderer>();
        drawing = true;
    }

    /// <summary>Shows icon and arrow in <see cref="Color"/>, fully opaque.</summary>
    public void ShowIcon()
    {
        drawing = true;
        Tint(Color.WithAlpha(1f));
    }

    /// <summary>Hides icon and arrow (fully transparent); the icon stops following.</summary>
    public void HideIcon()
    {
        drawing = false;
        Tint(Color.WithAlpha(0f));
    }

    /// <summary>Turns the icon by a heading given as Euler angles (the hero's mark on the big map).</summary>
    public void RotateIcon(Vector3 euler)
    {
        if (drawedIcon == null)
            Init();
        if (drawedIcon != null)
            drawedIcon.LocalRotation = Quat.Euler(0f, 180f, euler.Y);
    }

    /// <summary>A click on the icon; nothing for a plain mark.</summary>
    public virtual void MarckOnClick() { }

    private void Tint(Color color)
    {
        if (drawedIconSprite != null)
            drawedIconSprite.Color = color;
        if (drawedArrowSprite != null)
            drawedArrowSprite.Color = color;
    }

    /// <summary>A child of the world rectangle showing <paramref name="picture"/> at <paramref name="scale"/>.</summary>
    private SceneObject Sprite(string name, Sprite? picture, float scale)
    {
        var obj = new SceneObject(name, parent) { Layer = MMLayer };
        obj.LocalScale = Vector3.One * scale;
        obj.Add(
            new SpriteRenderer
            {
                Texture = picture?.Atlas,
                Uv = UvOf(picture),
                Color = Color,
            }
        );
        return obj;
    }

    /// <summary>The part of its atlas a sprite covers, as texture fractions (v from the top).</summary>
    public static Vector4 UvOf(Sprite? sprite)
    {
        if (sprite == null)
            return RenderView.FullUv;
        var w = (float)sprite.Atlas.Width;
        var h = (float)sprite.Atlas.Height;
        return new Vector4(sprite.X / w, sprite.Y / h, sprite.Width / w, sprite.Height / h);
    }
}
