using Sarvo.Content;
using SarvoGame.Effects;
using static Sarvo.Tests.Play.Combat.CombatPlay;

namespace Sarvo.Tests.Play.Combat;

/// <summary>A rocket going off in the street: people near it are hurt and thrown, a wall shields, props fly.</summary>
public sealed class RocketBlastPlayTests
{
    /// <summary>The launcher's rocket: damage at the centre and reach, metres.</summary>
    private const float RocketDamage = 100f;
    private const float RocketRange = 10f;

    [Fact]
    public void A_rocket_hurts_and_throws_the_near_spares_the_one_behind_a_wall_and_its_fire_goes_after_three_seconds()
    {
        using var game = StartGame();
        var hero = HeroOf(game);
        var h = hero.Object.Position;
        var forward = hero.Object.Forward with { Y = 0f };
        var right = hero.Object.Right with { Y = 0f };
        // Laid out down the street ahead: the hero stands well out of reach.
        var impact = h + forward * 20f + Vec.Up * 0.5f;
        var near = Person(h + forward * 25f, 0);
        var shielded = Person(h + forward * 15f, 1);
        var wall = SceneObject.Create("Wall");
        wall.Layer = GameLayers.SimpleStaticObject;
        wall.SetPositionAndRotation(h + forward * 17.5f + Vec.Up * 1.5f, Quat.LookRotation(forward));
        wall.Add(new BoxCollider { Size = new Vector3(6f, 3f, 0.4f) });
        var bench = SceneObject.Create("Bench");
        bench.Position = h + forward * 22f + right * 1.5f + Vec.Up * 0.3f;
        bench.Add(new BoxCollider { Size = new Vector3(1.6f, 0.5f, 0.5f) });
        var prop = bench.AddComponent<PseudoDynamicObject>();
        game.RunSeconds(1f);

        var rocket = PoolManager.Instance.GetFromPool(BlastTemplates.Rocket, impact, Quaternion.Identity)!;
        rocket.GetComponent<Explosion>()!.Init(hero, RocketDamage, RocketRange, null);

        // Its nearest side stands about 4.7 m from the blast, so it loses about half its health.
        Assert.InRange(near.Health.Max - near.Health.Current, 45f, 60f);
        Assert.NotNull(near.CurrentRagdoll);
        Assert.Equal(shielded.Health.Max, shielded.Health.Current);
        Assert.Null(shielded.CurrentRagdoll);
        Assert.True(prop.AlreadyDynamic, "the bench stays put");
        Assert.False(PoolManager.Instance.IsInUse(rocket));
        Assert.Equal(1, InUse(BlastTemplates.MediumFx));
        game.Frames(5);
        Assert.True(prop.OwnRigidbody!.Velocity.Length() > 1f, "the bench does not fly");

        game.RunSeconds(2.8f);
        Assert.Equal(1, InUse(BlastTemplates.MediumFx));
        game.RunSeconds(0.3f);
        Assert.Equal(0, InUse(BlastTemplates.MediumFx));
        game.Check("a rocket blast");
    }
}
