using SarvoGame.MiniMap;

namespace Sarvo.Content;

// The places a player needs, marked on the map: hospital, police, the weapon shops, the helipad and the metro.
public static partial class MapSetup
{
    /// <summary>The marked places, with their glyphs and colours, as the legend lists them.</summary>
    public static readonly IReadOnlyList<(Landmark Place, Icon Glyph, Color Color)> MarkedPlaces =
    [
        (Landmark.Hospital, Icon.Hospital, MapArt.HospitalColor),
        (Landmark.PoliceStation, Icon.Police, MapArt.PoliceColor),
        (Landmark.WeaponShopOldTown, Icon.Shop, MapArt.ShopColor),
        (Landmark.WeaponShopDocks, Icon.Shop, MapArt.ShopColor),
        (Landmark.Helipad, Icon.Copter, MapArt.HelipadColor),
    ];

    /// <summary>The stations, marked here only when the scene has no station marks of its own.</summary>
    public static readonly IReadOnlyList<Landmark> Stations =
    [
        Landmark.MetroDowntown,
        Landmark.MetroOldTown,
        Landmark.MetroHousing,
    ];

    private static void Places(Scene scene, CityPlan plan)
    {
        var root = scene.Add(MarksName);
        foreach (var (place, glyph, color) in MarkedPlaces)
            PlaceMark(root, plan.Landmark(place), glyph, color);
        var stations = new List<SceneObject>();
        foreach (var place in Stations)
        {
            var mark = PlaceMark(root, plan.Landmark(place), Icon.Metro, MapArt.MetroColor);
            mark.SetActive(false);
            stations.Add(mark);
        }
        root.Add(new StationMarksFallback { Marks = stations });
    }

    private static SceneObject PlaceMark(SceneObject root, CityLandmark place, Icon glyph, Color color)
    {
        var obj = new SceneObject(place.Name, root) { Position = place.Position };
        obj.Add(
            new MarkForMiniMap
            {
                IconImage = Sprite.Whole(MapArt.Badge(glyph, color)),
                IconScale = PlaceIconScale,
            }
        );
        return obj;
    }
}
