namespace Sarvo.Content;

/// <summary>
/// The looks of pick-ups: a saturated model turning on its "Icon" pivot, a glowing ring on the ground, a soft beam of
/// light standing up from it and a few motes rising in it, so a pick-up is seen from down the street. Money, health
/// and ammunition use the prop kit's models; energy is a cell of its own; weapons show the gun itself.
/// </summary>
public static class PickupModels
{
    /// <summary>Height of the beam of light over a pick-up, metres.</summary>
    public const float BeamHeight = 5f;

    private const float BeamRadius = 0.16f;

    /// <summary>How strongly the beam adds over the street: faint up close, a marker from afar.</summary>
    private const float BeamStrength = 0.22f;

    /// <summary>Height of a model's centre above the ground, metres, as the prop kit floats its pick-ups.</summary>
    public const float IconHeight = 0.75f;

    private static readonly Color EnergyCore = Palette.Visor;
    private static readonly Color EnergyShell = Palette.HeroBlue;

    /// <summary>A prop-kit pick-up (money, health, ammunition) under <paramref name="root"/>; its spinning pivot.</summary>
    public static SceneObject Prop(SceneObject root, PropRow row, float scale = 1f)
    {
        var model = PropBuilder.Build(row, root);
        model.Name = "Model";
        var icon = model.Find(PropParts.Icon) ?? model;
        icon.LocalScale = new Vector3(scale);
        Beacon(root, row.Main);
        return icon;
    }

    /// <summary>An energy cell: a capsule of dark shell with glowing bands, standing upright.</summary>
    public static SceneObject Energy(SceneObject root)
    {
        var icon = KitParts.Pivot(root, PropParts.Icon, new Vector3(0f, IconHeight, 0f));
        var shell = KitCache.Mesh("energy shell", () => Mesh.Cylinder(0.16f, 0.5f, 14, name: "EnergyShell"));
        var band = KitCache.Mesh("energy band", () => Mesh.Cylinder(0.175f, 0.06f, 14, name: "EnergyBand"));
        var cap = KitCache.Mesh("energy cap", () => Mesh.Cylinder(0.1f, 0.06f, 12, name: "EnergyCap"));
        KitParts.Part(icon, "Shell", shell, KitMaterials.Lamp(EnergyShell, 0.3f));
        KitParts.Part(
            icon,
            "BandLow",
            band,
            KitMaterials.Lamp(EnergyCore, 1.4f),
            new Vector3(0f, -0.14f, 0f)
        );
        KitParts.Part(
            icon,
            "BandHigh",
            band,
            KitMaterials.Lamp(EnergyCore, 1.4f),
            new Vector3(0f, 0.08f, 0f)
        );
        KitParts.Part(icon, "Cap", cap, KitMaterials.Matte(Palette.Metal), new Vector3(0f, 0.27f, 0f));
        Ring(root, EnergyCore);
        Beacon(root, EnergyCore);
        return icon;
    }

    /// <summary>A weapon lying on air, turned side-on and a little enlarged so its shape reads from afar.</summary>
    public static SceneObject Weapon(SceneObject root, WeaponRow row)
    {
        var icon = KitParts.Pivot(root, PropParts.Icon, new Vector3(0f, IconHeight, 0f));
        var gun = WeaponBuilder.Build(row, icon);
        gun.LocalScale = new Vector3(row.IsMelee ? 1.1f : 1.5f);
        var length = row.IsMelee ? row.HandleLength + row.HeadLength : row.Receiver.Z + row.BarrelLength;
        // Centred on the pivot, so it turns about its middle.
        gun.LocalRotation = row.IsMelee ? Quat.Euler(0f, 0f, 90f) : Quaternion.Identity;
        gun.LocalPosition = row.IsMelee
            ? new Vector3(length * 0.5f * 1.1f, 0f, 0f)
            : new Vector3(0f, 0f, -length * 0.4f * 1.5f);
        Ring(root, Palette.Orange);
        Beacon(root, Palette.Orange);
        return icon;
    }

    /// <summary>A glowing ring on the ground.</summary>
    public static void Ring(SceneObject root, Color color) =>
        KitParts.Part(
            root,
            PropParts.Glow,
            KitCache.Mesh("pickup ring", () => Mesh.Cylinder(0.55f, 0.02f, 20, name: "Ring")),
            KitMaterials.Glow(color * 0.6f),
            new Vector3(0f, 0.02f, 0f),
            castShadows: false
        );

    /// <summary>The beam and the rising motes that mark a pick-up from down the street.</summary>
    public static void Beacon(SceneObject root, Color color)
    {
        KitParts.Part(
            root,
            "Beam",
            KitCache.Mesh(
                "pickup beam",
                () => Mesh.Cylinder(BeamRadius, BeamHeight, 12, topRadius: BeamRadius * 0.2f, name: "Beam")
            ),
            KitMaterials.Glow(color * BeamStrength),
            new Vector3(0f, BeamHeight * 0.5f, 0f),
            castShadows: false
        );
        var motes = new SceneObject("Motes", root) { LocalRotation = Quat.Euler(-90f, 0f, 0f) };
        var p = motes.AddComponent<ParticleSystem>();
        p.RatePerSecond = 5f;
        p.MaxParticles = 16;
        p.ConeAngle = 6f;
        p.Radius = 0.35f;
        p.LifetimeMin = 1.2f;
        p.LifetimeMax = 2f;
        p.SpeedMin = 0.6f;
        p.SpeedMax = 1.2f;
        p.SizeMin = 0.06f;
        p.SizeMax = 0.12f;
        p.StartColor = color;
        p.EndColor = color.WithAlpha(0f);
        p.Material = KitMaterials.Glow(color);
        p.Texture = EffectParticles.Puff();
    }
}
