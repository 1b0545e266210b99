/*
 * Dresses a test car once and then keeps its tyres in place. Dress hangs the painted parts on the
 * car's existing shell object, makes four tyre objects under its root and returns the component
 * that holds them. From then on each tyre takes the world pose of the wheel with the same index.
 * Dress must fill the car and tyre fields before the first frame, which reads them.
 */
namespace Sarvo.Bench.Proving;

/// <summary>Draws a <see cref="TestCar"/>: a bevelled body and cabin, and tyres that follow the wheels' poses each frame.</summary>
public sealed class CarLooks : Component
{
    public const float TyreWidth = 0.26f;

    private static readonly Color Tyre = Color.Hex(0x24272C);
    private static readonly Color Glass = Color.Hex(0x2E4D66);

    private readonly SceneObject[] tyres = new SceneObject[4];
    private TestCar car = null!;

    public static CarLooks Dress(TestCar car, Color paint)
    {
        var root = car.Object;
        var shell = root.Find("shell")!;
        Looks.Part(shell, "body", Mesh.Box(new Vector3(1.8f, 0.6f, 4.2f), 0.12f), new(0f, 0.45f, 0f), paint);
        Looks.Part(
            shell,
            "cabin",
            Mesh.Box(new Vector3(1.55f, 0.5f, 2.1f), 0.14f),
            new(0f, 1.0f, -0.3f),
            Glass
        );
        Looks.Part(
            shell,
            "roof",
            Mesh.Box(new Vector3(1.45f, 0.08f, 1.8f), 0.03f),
            new(0f, 1.26f, -0.35f),
            paint
        );
        var looks = root.AddComponent<CarLooks>();
        looks.car = car;
        // All four wheels share meshes sized from wheel 0, so they need equal radii.
        var tyre = Mesh.Cylinder(car.Wheels[0].Radius, TyreWidth, 18, name: "Tyre");
        // Hub (0.28 m) and spoke (0.30 m) are wider than the 0.26 m tyre, so they show 1 and 2 cm
        // proud on each side.
        var hub = Mesh.Cylinder(car.Wheels[0].Radius * 0.55f, TyreWidth + 0.02f, 8, name: "Hub");
        var spoke = Mesh.Box(
            new Vector3(TyreWidth + 0.04f, 0.08f, car.Wheels[0].Radius * 1.3f),
            0.01f,
            "Spoke"
        );
        for (var i = 0; i < 4; i++)
        {
            var wheel = new SceneObject("tyre", root);
            // Lays the cylinders' axis along X, where the spoke's width already lies.
            var side = Quat.Euler(0f, 0f, 90f);
            Looks.Part(wheel, "rubber", tyre, Vector3.Zero, Tyre, side);
            Looks.Part(wheel, "hub", hub, Vector3.Zero, Color.Hex(0xB8BEC6), side);
            Looks.Part(wheel, "spoke", spoke, Vector3.Zero, Color.Hex(0x6A7078));
            looks.tyres[i] = wheel;
        }
        return looks;
    }

    protected override void OnFirstFrame() => Place();

    protected override void OnFrame() => Place();

    private void Place()
    {
        for (var i = 0; i < 4; i++)
        {
            car.Wheels[i].GetWorldPose(out var at, out var turn);
            tyres[i].SetPositionAndRotation(at, turn);
        }
    }
}
