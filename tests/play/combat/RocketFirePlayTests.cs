using Sarvo.Content;
using Sarvo.Desktop;
using Sarvo.Tests.Play.Hero;
using SarvoGame.Effects;
using SarvoGame.Shop;
using SarvoGame.Weapon;
using static Sarvo.Tests.Play.Combat.CombatPlay;

namespace Sarvo.Tests.Play.Combat;

/// <summary>
/// The hero buys the rocket launcher and fires it with the mouse at a wall down the street: the person near the
/// blast is hurt by half and thrown, the one behind the wall is spared, a bench flies, the smoke trail hangs on.
/// </summary>
public sealed class RocketFirePlayTests
{
    private const string Launcher = nameof(WeaponNameList.RPG);

    /// <summary>Metres to the wall the crosshair rests on.</summary>
    private const float WallDistance = 20f;

    /// <summary>Where the near person stands from the blast, metres.</summary>
    private const float NearFromBlast = 5f;

    [Fact]
    public void A_fired_rocket_hurts_the_near_by_half_spares_the_shielded_throws_a_bench_and_its_fire_goes_after_three_seconds()
    {
        var folder = CombatGame.NewFolder();
        try
        {
            using var game = CombatGame.Start(StartHero.Driver, folder);
            game.Hero().GetComponent<PlayerStoreProfile>()!.ChangeWeaponStatus(Launcher, buy: true);
            var launcher = game.Draw<RangedWeapon>(Launcher);
            Assert.Equal(1, launcher.AmmoCount);

            DeviceInput.CursorCaptured = true;
            game.Host.PointerDown(PointerButton.Right);
            game.RunSeconds(0.5f);
            var (near, shielded, prop) = LayOut(game);
            game.RunSeconds(0.5f);

            DeviceInput.CursorCaptured = true;
            game.Host.PointerDown(PointerButton.Left);
            game.Until(() => launcher.AmmoCount == 0, 3f, "the launch");
            var rocket = game.World.FindObjectOfType<BallisticProjectile>()!;
            Assert.NotNull(rocket);
            game.Until(() => !rocket.Object.ActiveInHierarchy, 3f, "the impact");
            game.Host.PointerUp(PointerButton.Left);
            game.Host.PointerUp(PointerButton.Right);
            var blastAt = Clock.Time;

            Assert.InRange(near.Health.Max - near.Health.Current, 45f, 60f);
            Assert.NotNull(near.CurrentRagdoll);
            Assert.Equal(shielded.Health.Max, shielded.Health.Current);
            Assert.Null(shielded.CurrentRagdoll);
            Assert.True(prop.AlreadyDynamic, "the bench stays put");
            Assert.Equal(1, InUse(BlastTemplates.MediumFx));
            Assert.Equal(1, InUse(ProjectileTemplates.RocketSmoke));
            game.Frames(5);
            Assert.True(prop.OwnRigidbody!.Velocity.Length() > 1f, "the bench does not fly");
            game.RunSeconds(1.5f);
            Assert.Equal(1, InUse(ProjectileTemplates.RocketSmoke));

            game.Until(() => InUse(BlastTemplates.MediumFx) == 0, 3.5f, "the fire pooled");
            Assert.InRange(Clock.Time - blastAt, 2.9f, 3.2f);
            game.Check("a fired rocket");
        }
        finally
        {
            CombatGame.Forget(folder);
        }
    }

    /// <summary>
    /// A wall across the crosshair's line, a person on this side of it off the rocket's path, one behind it, and a
    /// bench by the blast.
    /// </summary>
    private static (HumanoidStatusNPC near, HumanoidStatusNPC shielded, PseudoDynamicObject prop) LayOut(
        Playtest game
    )
    {
        var ray = TargetManager.Instance!.GetCameraScreenPointToRay();
        var ahead = Vector3.Normalize(ray.Direction with { Y = 0f });
        var side = Vector3.Cross(Vec.Up, ahead);
        var hero = game.Hero().Position;
        var face = hero + ahead * WallDistance;

        // The crosshair's point on the wall, where the rocket goes; people stand on the ground below it.
        var impact =
            ray.Origin
            + ray.Direction * (Vector3.Dot(face - ray.Origin, ahead) / Vector3.Dot(ray.Direction, ahead));
        var ground = impact with { Y = hero.Y };
        var wall = SceneObject.Create("Wall");
        wall.Layer = GameLayers.SimpleStaticObject;
        wall.SetPositionAndRotation(face + ahead * 0.2f + Vec.Up * 3f, Quat.LookRotation(ahead));
        wall.Add(new BoxCollider { Size = new Vector3(14f, 8f, 0.4f) });
        var near = Person(ground - ahead * 1f + side * MathF.Sqrt(NearFromBlast * NearFromBlast - 1f), 0);
        var shielded = Person(ground + ahead * 2.5f, 1);
        var bench = SceneObject.Create("Bench");
        bench.Position = ground - ahead * 2f - side * 2f + Vec.Up * 0.3f;
        bench.Rotation = Quat.LookRotation(ahead);
        bench.Add(new BoxCollider { Size = new Vector3(1.6f, 0.5f, 0.5f) });
        return (near, shielded, bench.AddComponent<PseudoDynamicObject>());
    }
}
