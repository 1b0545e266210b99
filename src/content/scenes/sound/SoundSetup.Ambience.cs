using SarvoGame.GlobalComponent;

namespace Sarvo.Content;

/// <summary>
/// The ambient zones of the city: the sea along the shore (spheres), traffic hum along the avenues (boxes, one per
/// stretch), and the park, a box whose pond (a sphere inside it) quietens the city while one stands by the water.
/// </summary>
public static partial class SoundSetup
{
    public const string AmbienceRootName = "AmbientSounds";

    /// <summary>The free layer the zones are put on, named here unless the game has named it already.</summary>
    public const int AmbientLayer = GameLayers.AmbientSound;

    /// <summary>Metres out from the shore walk to a sea zone's centre, and its radius.</summary>
    private const float SeaOffset = 30f;
    private const float SeaRadius = 110f;

    /// <summary>Sea zones on each side of the shore.</summary>
    private const int SeaZonesPerSide = 3;

    /// <summary>Longest stretch of avenue one box covers, its width and its height in metres.</summary>
    private const float StreetStretch = 220f;
    private const float StreetWidth = 48f;
    private const float StreetHeight = 30f;

    /// <summary>Hearing radius of an avenue's hum, from the middle of its stretch.</summary>
    private const float StreetHearing = 160f;

    private const float ParkMargin = 40f;
    private const float PondRadius = 30f;

    /// <summary>Centre height of the zones above the street, metres: about the hero's head.</summary>
    private const float ZoneHeight = 1.5f;

    /// <summary>Builds the zones under one root whose direct child "AudioSorses" holds their sound objects.</summary>
    public static SceneObject AddAmbience(Scene scene, CityPlan plan)
    {
        NameAmbientLayer();
        var root = scene.Add(AmbienceRootName);
        new SceneObject(AmbientSoundPoint.PointsParetName, root);
        var sea = new SceneObject("Sea", root);
        AddSeaZones(sea, plan.ShoreRing);
        var streets = new SceneObject("Streets", root);
        foreach (var street in plan.Streets)
            if (street.Kind == CityStreetKind.Avenue)
                AddStreetZones(streets, street);
        if (!plan.Pond.IsEmpty)
            AddPark(root, plan.Pond);
        return root;
    }

    private static void NameAmbientLayer()
    {
        if (Layers.NameToLayer(AmbientSoundPoint.AmbiantSoundLayerName) >= 0)
            return;
        if (Layers.LayerToName(AmbientLayer).Length == 0)
            Layers.SetName(AmbientLayer, AmbientSoundPoint.AmbiantSoundLayerName);
    }

    private static void AddSeaZones(SceneObject parent, CityRect shore)
    {
        for (var side = 0; side < 4; side++)
        for (var k = 0; k < SeaZonesPerSide; k++)
        {
            var t = (k + 0.5f) / SeaZonesPerSide;
            var at = side switch
            {
                0 => new Vector3(shore.MinX + shore.Width * t, ZoneHeight, shore.MinZ - SeaOffset),
                1 => new Vector3(shore.MinX + shore.Width * t, ZoneHeight, shore.MaxZ + SeaOffset),
                2 => new Vector3(shore.MinX - SeaOffset, ZoneHeight, shore.MinZ + shore.Depth * t),
                _ => new Vector3(shore.MaxX + SeaOffset, ZoneHeight, shore.MinZ + shore.Depth * t),
            };
            Zone(parent, "Sea" + side + k, at, SeaRadius, Sounds.SeaAmbience, 0.15f, 0.8f);
        }
    }

    private static void AddStreetZones(SceneObject parent, CityStreet street)
    {
        var length = street.To - street.From;
        var stretches = Math.Max(1, (int)MathF.Ceiling(length / StreetStretch));
        var each = length / stretches;
        for (var i = 0; i < stretches; i++)
        {
            var middle = street.PointAt(street.From + each * (i + 0.5f)) + new Vector3(0f, ZoneHeight, 0f);
            var size = street.AlongX
                ? new Vector3(each, StreetHeight, StreetWidth)
                : new Vector3(StreetWidth, StreetHeight, each);
            var zone = Zone(
                parent,
                street.Name + " " + i,
                middle,
                StreetHearing,
                Sounds.CityAmbience,
                0.1f,
                0.55f
            );
            zone.CurrZoneType = AmbientSoundPoint.ZoneType.Box;
            zone.BoxRect = size;
        }
    }

    private static void AddPark(SceneObject root, CityRect pond)
    {
        var park = pond.Inset(-ParkMargin);
        var centre = pond.Center(ZoneHeight);
        var outer = Zone(
            root,
            "Park",
            centre,
            Math.Max(park.Width, park.Depth),
            Sounds.CityAmbience,
            0.05f,
            0.35f
        );
        outer.CurrZoneType = AmbientSoundPoint.ZoneType.Box;
        outer.BoxRect = new Vector3(park.Width, StreetHeight, park.Depth);
        Zone(outer.Object, "Pond", centre, PondRadius, Sounds.SeaAmbience, 0.1f, 0.45f);
    }

    private static AmbientSoundPoint Zone(
        SceneObject parent,
        string name,
        Vector3 position,
        float distance,
        AudioClip clip,
        float min,
        float max
    )
    {
        var obj = new SceneObject(name, parent) { Position = position };
        return obj.Add(
            new AmbientSoundPoint
            {
                SwitchingDistance = distance,
                AmbiantPointPrefab = SoundTemplates.AmbientLoop,
                AmbientPoints =
                [
                    new AmbientSoundPoint.AmbientPoint
                    {
                        Name = clip.Name,
                        AmbientSound = clip,
                        MinVolume = min,
                        MaxVolume = max,
                    },
                ],
            }
        );
    }
}
