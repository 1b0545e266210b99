using Sarvo.Content;

namespace Sarvo.Tests.Play.Hero;

/// <summary>What the two hero templates are made of, read from their inert prototypes.</summary>
public sealed class HeroTemplateTests : IDisposable
{
    public HeroTemplateTests() => Statics.Reset();

    public void Dispose() => Statics.Reset();

    [Theory]
    [InlineData(HeroTemplates.DriverName, false)]
    [InlineData(HeroTemplates.ShifterName, true)]
    public void A_hero_is_one_body_with_its_parts_its_sensors_below_and_every_collider_its_own(
        string name,
        bool transformer
    )
    {
        _ = new World();
        var hero = (
            name == HeroTemplates.DriverName ? HeroTemplates.Driver : HeroTemplates.Shifter
        ).Prototype;
        var player = hero.GetComponent<Player>()!;
        Assert.Equal(transformer, player.IsTransformer);
        var locomotion = hero.GetComponent<AnimationController>()!;
        Assert.Equal(transformer, locomotion.useSuperheroLandings);
        Assert.Equal(HeroTemplates.Mass, hero.GetComponent<Rigidbody>()!.Mass);
        var capsule = hero.GetComponent<CapsuleCollider>()!;
        Assert.Equal(2f, capsule.Height);
        Assert.Equal(1f, capsule.Center.Y);
        foreach (var part in new[] { typeof(PlayerInitializer), typeof(NavAgent), typeof(Animator) })
            Assert.NotNull(hero.GetComponents<Component>().FirstOrDefault(c => c.GetType() == part));

        // The guard and the ground ray never see the hero itself; the ray ends a hand's breadth under the soles.
        var guard = hero.GetComponent<DontGoThroughThings>()!;
        var sensor = hero.GetComponentInChildren<PlayerSurfaceSensor>(includeInactive: true)!;
        foreach (var mask in new[] { guard.layerMask, sensor.SurfaceLayerMask })
            Assert.False(
                Layers.InMask(HeroLayers.Character, mask) || Layers.InMask(HeroLayers.CharacterSensor, mask)
            );
        Assert.True(Layers.InMask(CitySea.WaterLayer, sensor.SurfaceLayerMask), "the ray does not see water");
        Assert.Equal(-0.2f, sensor.Object.Position.Y - sensor.CheckingRayLenght, 3);

        // Model with its own animator and skeleton; bare fists that are never lost; the car form hidden.
        var model = hero.Find(CastBuilder.ModelName)!;
        Assert.NotNull(model.GetComponent<Animator>());
        Assert.NotNull(model.Find(Rig.Hips));
        var fists = hero.Find(SarvoGame.Weapon.WeaponController.FistsName)!
            .GetComponent<SarvoGame.Weapon.MeleeWeapon>()!;
        Assert.True(fists.Unique);
        Assert.Equal(transformer, hero.Find(HeroTemplates.TransformationName) is { ActiveSelf: false });

        // The locomotion stands the model upright on the ground, and only the shifter's blows smash.
        Assert.Same(model, locomotion.CharacterModel);
        Assert.Equal(transformer, locomotion.SmashPrefab == HeroEffectTemplates.SmashBlast);
        Assert.Equal(!transformer, locomotion.SmashPrefab == null);
        Assert.NotNull(hero.Find(HeroTemplates.SourceName)!.GetComponent<Collider>());

        foreach (var collider in hero.GetComponentsInChildren<Collider>(includeInactive: true))
            Assert.True(collider.Object.Tag == Tags.Player, collider.Object.Path + " is not tagged Player");
    }
}
