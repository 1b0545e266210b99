namespace Sarvo.Content;

/// <summary>Pick-ups: big, saturated shapes that read from across the street. They float on their "Icon" pivot.</summary>
public static partial class PropBuilder
{
    /// <summary>Height of a pick-up's icon centre above the ground, metres.</summary>
    private const float PickupHeight = 0.75f;

    /// <summary>How much pick-ups shine by themselves, so they stand out in shade too.</summary>
    private const float PickupShine = 0.35f;

    private static MeshKit HealthCross()
    {
        var kit = new MeshKit();
        // A white plate in the shape of a plus, with a red plus standing proud on both faces.
        kit.Box(new Vector3(0.62f, 0.24f, 0.12f), 0.04f, SecondSlot, Vector3.Zero);
        kit.Box(new Vector3(0.24f, 0.62f, 0.12f), 0.04f, SecondSlot, Vector3.Zero);
        kit.Box(new Vector3(0.5f, 0.14f, 0.16f), 0.03f, MainSlot, Vector3.Zero);
        kit.Box(new Vector3(0.14f, 0.5f, 0.16f), 0.03f, MainSlot, Vector3.Zero);
        return kit;
    }

    private static MeshKit AmmoBox()
    {
        var kit = new MeshKit();
        kit.Box(new Vector3(0.5f, 0.28f, 0.3f), 0.03f, MainSlot, new Vector3(0f, -0.06f, 0f));
        kit.Box(new Vector3(0.52f, 0.05f, 0.32f), 0.015f, MetalSlot, new Vector3(0f, 0.08f, 0f));
        kit.Box(new Vector3(0.18f, 0.04f, 0.04f), 0.01f, MetalSlot, new Vector3(0f, 0.12f, 0f));
        // A row of cartridges standing on the lid.
        for (var i = 0; i < 5; i++)
        {
            var at = new Vector3(-0.16f + i * 0.08f, 0.1f, -0.06f);
            kit.Rod(at, at + new Vector3(0f, 0.17f, 0f), 0.025f, SecondSlot, 8);
            kit.Rod(
                at + new Vector3(0f, 0.17f, 0f),
                at + new Vector3(0f, 0.24f, 0f),
                0.025f,
                SecondSlot,
                8,
                0.006f
            );
        }
        kit.Box(new Vector3(0.3f, 0.08f, 0.01f), 0f, SecondSlot, new Vector3(0f, -0.06f, -0.155f));
        return kit;
    }

    private static MeshKit MoneyBundle()
    {
        var kit = new MeshKit();
        for (var i = 0; i < 3; i++)
        {
            var q = Quat.Euler(0f, i * 14f - 10f, 0f);
            kit.Box(
                new Vector3(0.46f, 0.1f, 0.22f),
                0.02f,
                MainSlot,
                new Vector3(0f, -0.12f + i * 0.11f, 0f),
                q
            );
            kit.Box(
                new Vector3(0.08f, 0.104f, 0.226f),
                0.01f,
                SecondSlot,
                new Vector3(0f, -0.12f + i * 0.11f, 0f),
                q
            );
        }
        // A gold coin stood on top.
        kit.Add(
            Mesh.Cylinder(0.13f, 0.035f, 14),
            SecondSlot,
            new Vector3(0f, 0.18f, 0f),
            Quat.Euler(90f, 0f, 0f)
        );
        return kit;
    }
}
