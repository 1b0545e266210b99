/*
 * Builds the weapons of WeaponFamily and checks that the grip lies at the origin, that the muzzle
 * sits near the front, and that optional parts appear just where the row calls for them.
 * WeaponNames supplies the names and the theory finds the row again. A second test shows that two
 * builds of one weapon share their meshes.
 */
using Sarvo.Content;

namespace Sarvo.Tests.Play;

public sealed class WeaponKitTests
{
    private const int WeaponBudget = 1500;

    public static TheoryData<string> WeaponNames()
    {
        var data = new TheoryData<string>();
        foreach (var row in WeaponFamily.Rows)
            data.Add(row.Name);
        return data;
    }

    [Theory]
    [MemberData(nameof(WeaponNames))]
    public void Every_weapon_has_a_grip_at_its_origin_and_a_muzzle_ahead(string name)
    {
        Statics.Reset();
        var row = Array.Find(WeaponFamily.Rows, r => r.Name == name)!;
        var weapon = WeaponBuilder.Build(row);
        KitCheck.Drawable(weapon);
        KitCheck.Within(weapon, WeaponBudget);
        Assert.Equal(Vector3.Zero, KitCheck.Part(weapon, WeaponParts.Grip).LocalPosition);
        var muzzle = KitCheck.Part(weapon, WeaponParts.Muzzle).LocalPosition;
        Assert.True(muzzle.Z > 0.05f, $"{name} muzzle at {muzzle}");

        // The muzzle sits at the front of the model: nothing but a warhead or a flash hider reaches past it.
        var front = float.MinValue;
        // World bounds can be compared with the muzzle's local Z only because the weapon is left
        // unmoved and unturned after the build. A front at 0.6 allows a muzzle from 0.35 to 0.65.
        foreach (var r in weapon.GetComponentsInChildren<MeshRenderer>())
            front = MathF.Max(front, r.WorldBounds.Max.Z);
        Assert.InRange(muzzle.Z, front - 0.25f, front + 0.05f);

        Assert.Equal(row.Barrels > 1, weapon.Find(WeaponParts.Barrels) is not null);
        Assert.Equal(row.TwoHanded, weapon.Find(WeaponParts.Support) is not null);
        var glow = weapon.Find(WeaponParts.Glow);
        // Plasma weapons and the laser gun must glow; for the others a glow part is an error.
        if (row.Head == WeaponHead.Plasma || row.Name == WeaponFamily.LaserGun.Name)
            Assert.True(glow!.GetComponent<MeshRenderer>()!.Material!.Emission.G > 0.5f, name + " shines");
        else
            Assert.Null(glow);
    }

    [Fact]
    public void Weapons_share_their_meshes()
    {
        Statics.Reset();
        var a = WeaponBuilder.Build(WeaponFamily.Minigun);
        // Taken after the first build, so the second must add nothing to it.
        var made = KitCache.MeshesMade;
        var b = WeaponBuilder.Build(WeaponFamily.Minigun);
        Assert.Equal(made, KitCache.MeshesMade);
        Assert.Same(
            a.Find(WeaponParts.Barrels + "/Cluster")!.GetComponent<MeshRenderer>()!.Mesh,
            b.Find(WeaponParts.Barrels + "/Cluster")!.GetComponent<MeshRenderer>()!.Mesh
        );
    }
}
