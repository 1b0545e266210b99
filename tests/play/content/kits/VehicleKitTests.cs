/*
 * Builds cars, wrecks and the other vehicle kinds and checks the named parts that other code can
 * look up, along with their positions, sizes and triangle budgets. Cars are tested row by row from
 * CarFamily, with names from CarNames turned back into rows by Row. The remaining kinds come from
 * VehicleKit.OthersRow and are picked out by name. Sharing tests compare mesh and material
 * references and the KitCache counters, so they depend on the Statics.Reset that opens each test.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play;

public sealed class VehicleKitTests
{
    private const int CarBudget = 4000;
    private const int BusBudget = 6000;

    public static TheoryData<string> CarNames()
    {
        var data = new TheoryData<string>();
        foreach (var row in CarFamily.Rows)
            data.Add(row.Name);
        return data;
    }

    /// <summary>
    /// Returns the first row with that name, so names must be unique or a later row would go
    /// untested. The result is never null for names that come from CarNames.
    /// </summary>
    private static CarRow Row(string name) => Array.Find(CarFamily.Rows, r => r.Name == name)!;

    [Theory]
    [MemberData(nameof(CarNames))]
    public void Every_car_has_its_parts_where_the_row_puts_them(string name)
    {
        Statics.Reset();
        var row = Row(name);
        var car = CarBuilder.Build(row);
        KitCheck.Drawable(car);
        // Only rows flagged as a bus get the larger budget.
        KitCheck.Within(car, row.Has(CarDetail.Bus) ? BusBudget : CarBudget);
        foreach (
            var part in new[]
            {
                VehicleParts.Body,
                VehicleParts.Glass,
                VehicleParts.DoorLeft,
                VehicleParts.DoorRight,
                VehicleParts.HeadLightLeft,
                VehicleParts.HeadLightRight,
                VehicleParts.DriverSeat,
                VehicleParts.EnterLeft,
                VehicleParts.Smoke,
            }
        )
            KitCheck.Part(car, part);

        // Wheel pivots sit on the axles at the row's track, a radius above the ground, and carry the rolling mesh.
        foreach (
            var (wheel, sx, sz) in new[]
            {
                (VehicleParts.WheelFrontLeft, -1, 1),
                (VehicleParts.WheelFrontRight, 1, 1),
                (VehicleParts.WheelRearLeft, -1, -1),
                (VehicleParts.WheelRearRight, 1, -1),
            }
        )
        {
            var pivot = KitCheck.Part(car, wheel);
            // The signs choose the side and the axle. With a track of 1.6, a radius of 0.35 and a
            // wheelbase of 2.8, the front left wheel (-1, 1) belongs at (-0.8, 0.35, 1.4).
            var expected = new Vector3(sx * row.Track * 0.5f, row.WheelRadius, sz * row.Wheelbase * 0.5f);
            Assert.True(
                Vector3.Distance(expected, pivot.LocalPosition) < 1e-4f,
                $"{name} {wheel} at {pivot.LocalPosition}"
            );
            Assert.NotNull(KitCheck.Part(pivot, VehicleParts.Spin).GetComponent<MeshRenderer>());
            var bounds = pivot.Find(VehicleParts.Spin)!.GetComponent<MeshRenderer>()!.Mesh!.Bounds;
            // The mesh bounds are in the wheel's own space, so the top equals the radius only if
            // the mesh is centred on its hub. At a radius of 0.35 the top may lie between 0.343
            // and 0.357.
            Assert.InRange(bounds.Max.Y, row.WheelRadius * 0.98f, row.WheelRadius * 1.02f);
        }

        // Lamps shine; brake lamps wait, unlit, for the rules; the glass is see-through.
        Assert.True(
            car.Find(VehicleParts.HeadLightLeft)!.GetComponent<MeshRenderer>()!.Material!.Emission.R > 0.5f
        );
        // The brake light must exist and be switched off; Part fails first if it is missing
        // altogether.
        foreach (var tail in new[] { VehicleParts.TailLightLeft, VehicleParts.TailLightRight })
            Assert.False(KitCheck.Part(car, tail + "/" + VehicleParts.BrakeLight).ActiveSelf);
        Assert.Equal(
            MaterialKind.LitTransparent,
            car.Find(VehicleParts.Glass)!.GetComponent<MeshRenderer>()!.Material!.Kind
        );
        // Comparing the flag with the part's presence tests both ways: a row with a light bar must
        // have the siren, and a row without one must not.
        Assert.Equal(
            row.Has(CarDetail.LightBar),
            car.Find(VehicleParts.Siren + "/" + VehicleParts.SirenBlue) is not null
        );
        Assert.Equal(row.Has(CarDetail.TaxiSign), car.Find(VehicleParts.TaxiSign) is not null);

        // The body stays inside the row's size, give or take bumpers and mirrors.
        var body = car.Find(VehicleParts.Body)!.GetComponent<MeshRenderer>()!.Mesh!.Bounds;
        // Only the front and the right side are measured, from the car's middle: a length of 4.5
        // allows a nose between 2.2 and 2.55, a width of 1.8 a side between 0.85 and 1.1.
        Assert.InRange(body.Max.Z, row.Length * 0.5f - 0.05f, row.Length * 0.5f + 0.3f);
        Assert.InRange(body.Max.X, row.Width * 0.5f - 0.05f, row.Width * 0.5f + 0.2f);
    }

    [Theory]
    [MemberData(nameof(CarNames))]
    public void A_wreck_keeps_wheels_and_doors_but_loses_glass_and_lamps(string name)
    {
        Statics.Reset();
        var row = Row(name);
        var wreck = CarBuilder.BuildWreck(row);
        KitCheck.Drawable(wreck);
        Assert.Null(wreck.Find(VehicleParts.Glass));
        Assert.Null(wreck.Find(VehicleParts.HeadLightLeft));
        KitCheck.Part(wreck, VehicleParts.DoorLeft);
        KitCheck.Part(wreck, VehicleParts.WheelRearRight + "/" + VehicleParts.Spin);
        var bent = wreck.Find(VehicleParts.Body)!.GetComponent<MeshRenderer>()!.Mesh!;
        // An intact car of the same row gives the height to compare with. The wreck must have a
        // mesh of its own, because a dented shared mesh would show up on the intact cars as well.
        var whole = CarBuilder.Build(row).Find(VehicleParts.Body)!.GetComponent<MeshRenderer>()!.Mesh!;
        Assert.NotSame(whole, bent);
        Assert.True(bent.Bounds.Max.Y < whole.Bounds.Max.Y, "the wreck's roof has caved in");
    }

    [Fact]
    public void Cars_of_one_row_share_meshes_and_materials_and_rows_do_not()
    {
        Statics.Reset();
        var first = CarBuilder.Build(CarFamily.Taxi);
        // Both counters are read after the first taxi, so they already include what it had to
        // make. Unchanged values after the second show that it was built wholly from the cache.
        var made = KitCache.MeshesMade;
        var materials = KitCache.MaterialsMade;
        var second = CarBuilder.Build(CarFamily.Taxi);
        Assert.Equal(made, KitCache.MeshesMade);
        Assert.Equal(materials, KitCache.MaterialsMade);
        foreach (var a in first.GetComponentsInChildren<MeshRenderer>(includeInactive: true))
        {
            // Rebuilds the path from the car's root so that the same part can be found in the
            // second car. It covers one or two levels: a body directly under the root is just its
            // name, a wheel mesh is its pivot's name, a slash and its own name. A renderer nested
            // deeper would need a longer path, or Find would miss it.
            var path = a.Object.Parent == first ? a.Object.Name : a.Object.Parent!.Name + "/" + a.Object.Name;
            var b = second.Find(path)!.GetComponent<MeshRenderer>()!;
            Assert.Same(a.Mesh, b.Mesh);
            Assert.Same(a.Material, b.Material);
        }
        var sedan = CarBuilder.Build(CarFamily.Sedan);
        // Rows must not share a body, or a cache key that left out the row would go unnoticed.
        Assert.NotSame(Body(first), Body(sedan));
        // The four wheels of a car are one mesh.
        Assert.Same(Wheel(first, VehicleParts.WheelFrontLeft), Wheel(first, VehicleParts.WheelRearRight));
    }

    private static Mesh Body(SceneObject car) =>
        car.Find(VehicleParts.Body)!.GetComponent<MeshRenderer>()!.Mesh!;

    /// <summary>
    /// The rolling mesh sits on the spin child, not on the wheel pivot itself.
    /// </summary>
    private static Mesh Wheel(SceneObject car, string wheel) =>
        car.Find(wheel + "/" + VehicleParts.Spin)!.GetComponent<MeshRenderer>()!.Mesh!;

    /// <summary>
    /// Each entry gives the model's name under the others root, the part paths it must have and its
    /// triangle budget. A full path also checks the nesting: the front wheel of a bicycle must hang
    /// under the handlebar, so that it turns with it.
    /// </summary>
    public static TheoryData<string, string[], int> OtherKinds() =>
        new()
        {
            {
                "Bicycle",
                [
                    VehicleParts.Body,
                    VehicleParts.WheelRear + "/Spin",
                    VehicleParts.Handlebar + "/" + VehicleParts.WheelFront + "/Spin",
                    VehicleParts.Crank,
                    VehicleParts.DriverSeat,
                ],
                2500
            },
            {
                "Motorcycle",
                [
                    VehicleParts.Body,
                    VehicleParts.WheelRear + "/Spin",
                    VehicleParts.Handlebar + "/" + VehicleParts.WheelFront + "/Spin",
                    VehicleParts.Handlebar + "/" + VehicleParts.HeadLightLeft,
                    VehicleParts.TailLightLeft + "/" + VehicleParts.BrakeLight,
                ],
                3500
            },
            {
                "Helicopter",
                [
                    VehicleParts.Body,
                    VehicleParts.Glass,
                    VehicleParts.RotorMain + "/Blades",
                    VehicleParts.RotorTail + "/Blades",
                    VehicleParts.MinigunPoint,
                    VehicleParts.RocketPointLeft,
                    VehicleParts.RocketPointRight,
                ],
                4000
            },
            {
                "Tank",
                [
                    VehicleParts.Hull,
                    VehicleParts.TrackLeft,
                    VehicleParts.TrackRight,
                    "RoadWheel_L0/Spin",
                    "RoadWheel_R4/Spin",
                    VehicleParts.Turret + "/" + VehicleParts.Barrel + "/" + VehicleParts.Muzzle,
                ],
                5000
            },
            {
                "Mech",
                [
                    VehicleParts.Pelvis
                        + "/"
                        + VehicleParts.Cockpit
                        + "/"
                        + VehicleParts.ArmRight
                        + "/"
                        + VehicleParts.MuzzleRight,
                    VehicleParts.Pelvis
                        + "/"
                        + VehicleParts.HipLeft
                        + "/"
                        + VehicleParts.KneeLeft
                        + "/"
                        + VehicleParts.FootLeft,
                    VehicleParts.Pelvis
                        + "/"
                        + VehicleParts.HipRight
                        + "/"
                        + VehicleParts.KneeRight
                        + "/"
                        + VehicleParts.FootRight,
                    VehicleParts.Pelvis + "/" + VehicleParts.Cockpit + "/" + VehicleParts.Glass,
                ],
                5000
            },
        };

    [Theory]
    [MemberData(nameof(OtherKinds))]
    public void Other_kinds_have_their_pivots(string kind, string[] parts, int budget)
    {
        Statics.Reset();
        var root = new SceneObject("Root");
        // The whole set is built for each case, though only one model of it is examined.
        var others = VehicleKit.OthersRow(root, out _);
        var model = KitCheck.Part(others, kind);
        KitCheck.Drawable(model);
        KitCheck.Within(model, budget);
        foreach (var p in parts)
            KitCheck.Part(model, p);
    }

    [Fact]
    public void The_mech_stands_on_its_feet_and_the_tank_gun_points_forward()
    {
        Statics.Reset();
        var root = new SceneObject("Root");
        var others = VehicleKit.OthersRow(root, out _);
        var mech = others.Find("Mech")!;
        // The mech is brought back to the origin first, because world bounds are compared with
        // ground height 0 and would include its place in the row.
        mech.Position = Vector3.Zero;
        mech.Rotation = Quaternion.Identity;
        var lowest = float.MaxValue;
        foreach (var r in mech.GetComponentsInChildren<MeshRenderer>())
            lowest = MathF.Min(lowest, r.WorldBounds.Min.Y);
        Assert.InRange(lowest, -0.05f, 0.05f);

        var tank = others.Find("Tank")!;
        tank.Rotation = Quaternion.Identity;
        var muzzle = tank.Find(VehicleParts.Turret + "/" + VehicleParts.Barrel + "/" + VehicleParts.Muzzle)!;
        // The muzzle's world position is taken into the tank's own space, which cancels the tank's
        // place in the row: with the tank at z = 10 and the muzzle at z = 14, the result is 4 and
        // passes.
        Assert.True(
            Vector3.Transform(muzzle.Position, tank.WorldToLocal).Z > 3f,
            "the barrel reaches out over the nose"
        );
    }
}
