/*
 * Compares the weapon prototypes with their sheets, then looks at the copies the two heroes carry.
 * Everything is read from prototypes, so positions and ammunition are those of the built object
 * before any frame. The arsenal's firearms come with a full cartridge, while the hero's copies of
 * the same weapons must be empty and inactive. Statics are reset around each test and each theory
 * row, as xUnit makes a new instance for every one.
 */
using Sarvo.Content;
using SarvoGame.Weapon;

namespace Sarvo.Tests.Play.Combat;

/// <summary>The arsenal's templates and the hero's copies, as built, before anything runs.</summary>
public sealed class WeaponTemplateTests : IDisposable
{
    public WeaponTemplateTests() => Statics.Reset();

    public void Dispose() => Statics.Reset();

    [Fact]
    public void EveryWeaponOfTheListHasATemplateOfItsKindAndItsOwnModelAndPicture()
    {
        // HashSet.Add returns false for a value already present, so the sets catch two weapons
        // that share a mesh or a picture.
        var meshes = new HashSet<Mesh>();
        var pictures = new HashSet<Texture>();
        // Steps through the enum by number, so each value from Fists to PlasmaBlades needs a sheet
        // and a template.
        for (var id = WeaponNameList.Fists; id <= WeaponNameList.PlasmaBlades; id++)
        {
            var sheet = WeaponSheets.Of(id);
            Assert.Equal(id, sheet.Id);
            var weapon = WeaponTemplates.For(id).Prototype.GetComponent<SarvoGame.Weapon.Weapon>()!;
            Assert.Equal(id, weapon.WeaponNameInList);
            // Comparing two booleans tests both directions: a melee sheet must give a MeleeWeapon,
            // and no other kind may give one. The three lines below work alike.
            Assert.Equal(sheet.Kind == WeaponKind.Melee, weapon is MeleeWeapon);
            Assert.Equal(sheet.Kind == WeaponKind.Energy, weapon is EnergyAmmoRangedWeapon);
            Assert.Equal(sheet.Kind == WeaponKind.Minigun, weapon is MinigunRangedWeapon);
            Assert.Equal(sheet.Kind == WeaponKind.Launcher, weapon is RangeWeaponProjectile);
            Assert.True(pictures.Add(weapon.image!), id + " shares its picture");
            Assert.NotNull(weapon.SoundAttack);
            Assert.NotNull(weapon.SoundHit);
            // Fists have no model to look up, so they leave the loop before the mesh and muzzle
            // checks.
            if (id == WeaponNameList.Fists)
                continue;
            var model = weapon.Object.Find(sheet.Model!.Name + "/" + WeaponParts.Model)!;
            Assert.True(meshes.Add(model.GetComponent<MeshRenderer>()!.Mesh!), id + " shares its model");
            if (weapon is RangedWeapon ranged)
            {
                // Shots leave ahead of the grip, along the way the weapon points.
                Assert.NotNull(ranged.Muzzle);
                Assert.True(ranged.Muzzle!.Position.Z > 0.1f, id + " muzzle behind the grip");
                // A dot product above 0.999 allows the muzzle to be about 2.5 degrees off straight
                // ahead.
                Assert.True(Vector3.Dot(ranged.Muzzle.Forward, Vec.Forward) > 0.999f);
                Assert.Equal(
                    (sheet.Capacity, sheet.Capacity),
                    (ranged.AmmoCartridgeCapacity, ranged.ammoInCartridgeCount)
                );
                Assert.True(ranged.AmmoOutOfCartridgeCount > 0);
            }
        }
    }

    [Fact]
    public void TheMinigunCranksFastAboutItsBarrels()
    {
        var minigun = WeaponTemplates
            .For(WeaponNameList.Minigun)
            .Prototype.GetComponent<MinigunRangedWeapon>()!;
        Assert.Equal(WeaponParts.Barrels, minigun.RotatedObject!.Name);
        // The barrels turn about the axis object's Up, so that vector must lie along the weapon's
        // forward direction.
        Assert.True(Vector3.Dot(minigun.RotationAxisY!.Up, Vec.Forward) > 0.999f);
        // Ten steps of spin must build up within a second of held fire, not the ten seconds of a default.
        Assert.True(minigun.RotateToShooting / minigun.CrankingCounter <= 1f);
    }

    [Theory]
    [InlineData(HeroTemplates.DriverName)]
    [InlineData(HeroTemplates.ShifterName)]
    public void TheHeroCarriesTheArsenalEmptyAndListedByName(string heroName)
    {
        var hero = (
            heroName == HeroTemplates.DriverName ? HeroTemplates.Driver : HeroTemplates.Shifter
        ).Prototype;
        var table = hero.GetComponent<PlayerStoreProfile>()!.WeaponsManager;
        Assert.Equal(25, table.Length);
        foreach (var entry in table)
        {
            var weapon = entry.PlayerWeaponLink!;
            Assert.Equal(entry.WeaponName, weapon.WeaponNameInList);
            // The link must lead to a weapon in this hero's own hierarchy, not to the arsenal's
            // prototype.
            Assert.Same(hero, weapon.Object.Root);
            Assert.False(weapon.Object.ActiveSelf);
            if (weapon is not RangedWeapon ranged)
                continue;
            Assert.Equal((0, 0), (ranged.ammoInCartridgeCount, ranged.AmmoOutOfCartridgeCount));
            if (ranged is RangeWeaponProjectile)
            {
                // A launch from inside the hero's capsule would hit the hero.
                var muzzle = ranged.Muzzle!.Position;
                Assert.True(
                    new Vector2(muzzle.X, muzzle.Z).Length() > HeroTemplates.Radius + 0.1f,
                    entry.WeaponName + ""
                );
            }
        }
        // Passing true includes inactive objects, which matters because the carried weapons are
        // switched off.
        var containers = hero.GetComponentsInChildren<JointAmmoContainer>(true);
        Assert.Single(containers, c => c is EnergyAmmoContainer { IsPlayer: true });
        Assert.All(containers, c => Assert.False(string.IsNullOrEmpty(c.AmmoName)));
        var controller = hero.GetComponent<WeaponController>()!;
        // The fists must hold index 0 of the controller's list.
        Assert.Equal(WeaponController.FistsName, controller.Weapons[0].Object.Name);
        var eyes = hero.GetComponentInChildren<FireEyes>(true);
        // Holds both ways: the Shifter must have the eyes and the Driver must not.
        Assert.Equal(heroName == HeroTemplates.ShifterName, eyes != null);
        if (eyes != null)
        {
            Assert.Contains(eyes, controller.Weapons);
            Assert.NotNull(eyes.SecondMuzzle);
            Assert.True(eyes.EnergyPerShot > 0f);
        }
    }
}
