using SarvoGame.MiniMap;

namespace Sarvo.Content;

/// <summary>
/// The map's screens. The corner map sits at the top of the HUD between the wanted display and the weapon plate,
/// clear of the stat bars, the message log and the buttons; it is the map button (M). The big map covers the HUD:
/// a square map area in the middle (drag to scroll, wheel or pinch to zoom, hold to set a mark, tap a station),
/// the legend on the left, and Close (Escape) and the map button (M) at the top right.
/// </summary>
public static partial class MapScreen
{
    public const string CornerName = "MiniMapCorner";
    public const string BigMapName = "BigMap";
    public const string PadName = "MapArea";
    public const string LegendName = "MapLegend";
    public const string CloseButtonsName = "MapButtons";
    public const string CloseName = "Button.CloseMap";
    public const string MapButtonName = "Button.Map";
    public const Key MapKey = Key.M;

    /// <summary>The corner map, reference canvas units: its side and its top left.</summary>
    public const float CornerSide = 200f;
    public const float CornerTop = Theme.Margin;

    /// <summary>Right edge of the corner map: a gap left of the weapon plate.</summary>
    public const float CornerRight =
        Canvas.ReferenceWidth - Theme.Margin - Theme.ButtonHeight - Theme.Gap - WeaponPlateWidth - Theme.Gap;

    /// <summary>The weapon plate's width on the HUD, which the corner map keeps clear of.</summary>
    private const float WeaponPlateWidth = 220f;

    private const float HeroIconSide = 30f;
    private const float ConeSide = 110f;
    private const int FrameWidth = 4;
    private const int FrameRadius = 4;

    /// <summary>The big map's area: a square in the middle of the screen.</summary>
    public const float PadSide = 920f;

    private const float LegendWidth = 420f;
    private const float LegendRow = 56f;
    private const float LegendIcon = 44f;
    private const float Backdrop = 0.92f;

    /// <summary>The corner map on the HUD: the map picture, the view cone, the hero's arrow and a frame.</summary>
    public static SceneObject BuildCorner(SceneObject hud, MiniMap map, MapView view, Texture picture)
    {
        var corner = Theme.Node(hud, CornerName);
        Theme.Place(corner, CornerRight - CornerSide, CornerTop, CornerSide, CornerSide);
        Theme.Shadow(corner, FrameRadius);
        var face = Theme.Picture(corner, "Picture", picture, Color.White);
        Theme.Fill(face.Object);
        var cone = Theme.Picture(corner, "ViewCone", MapArt.ViewCone, Color.White.WithAlpha(0.55f));
        Theme.PlaceAt(cone.Object, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(ConeSide, ConeSide));
        var hero = Theme.Picture(corner, "HeroArrow", MapArt.HeroArrow, Color.White);
        Theme.PlaceAt(
            hero.Object,
            new Vector2(0.5f, 0.5f),
            Vector2.Zero,
            new Vector2(HeroIconSide, HeroIconSide)
        );
        // Nearly square, as the picture is: a rounder frame would leave its corners outside.
        Theme.Rounded(corner, "Frame", FrameRadius, Palette.Panel, frame: FrameWidth);
        map.PlayerIcon = hero;
        map.VisibleAreaImage = cone;

        // The whole corner is the map button.
        face.RaycastTarget = true;
        var button = corner.AddComponent<Button>();
        button.Object.Name = CornerName;
        button.TargetGraphic = face;
        button.Key = MapKey;
        button.OnClick.Add(view.Toggle);
        view.Corner = corner;
        return corner;
    }

    /// <summary>The big map over the HUD, hidden until the map is full-screen.</summary>
    public static SceneObject BuildBigMap(SceneObject screen, MapView view, Texture picture)
    {
        var root = Theme.Node(screen, BigMapName);
        Theme.Fill(root);
        var dim = root.AddComponent<Image>();
        dim.Color = Palette.Dark.WithAlpha(Backdrop);
        dim.RaycastTarget = true;

        var pad = Theme.Node(root, PadName);
        Theme.PlaceAt(pad, new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(PadSide, PadSide));
        Theme.Shadow(pad, Theme.PanelRadius);
        var face = pad.AddComponent<Image>();
        face.Texture = picture;
        face.RaycastTarget = true;
        Theme.Rounded(pad, "Frame", Theme.SmallRadius, Palette.PanelEdge, frame: 3);
        pad.Add(new TouchPadForUserMark { MainRect = pad.GetComponent<RectTransform>() });
        pad.AddComponent<ZoomPinch>();
        // The view follows the finger: the pad's side over the screen's larger side, at the reference size.
        pad.Add(
            new TouchPad
            {
                HorizontalAxisName = MiniMap.HorizontalMapAxis,
                VerticalAxisName = MiniMap.VerticalMapAxis,
                ControlType = ControlStyle.Look,
                Sensitivity = Canvas.ReferenceWidth / PadSide,
            }
        );

        Legend(root);
        view.CloseButtons = CloseButtons(root, view);
        view.BigMap = root;
        root.SetActive(false);
        return root;
    }

    private static SceneObject CloseButtons(SceneObject root, MapView view)
    {
        var holder = Theme.Node(root, CloseButtonsName);
        Theme.Fill(holder);
        var close = Theme.IconButton(holder, Icon.Close, BackButton.BackKey);
        close.Object.Name = CloseName;
        Theme.Place(
            close.Object,
            Canvas.ReferenceWidth - Theme.Margin - Theme.ButtonHeight,
            Theme.Margin,
            Theme.ButtonHeight,
            Theme.ButtonHeight
        );
        close.OnClick.Add(view.Close);
        var map = Theme.IconButton(holder, Icon.Map, MapKey);
        map.Object.Name = MapButtonName;
        Theme.Place(
            map.Object,
            Canvas.ReferenceWidth - Theme.Margin - Theme.ButtonHeight * 2f - Theme.Gap,
            Theme.Margin,
            Theme.ButtonHeight,
            Theme.ButtonHeight
        );
        map.OnClick.Add(view.Close);
        return holder;
    }
}
