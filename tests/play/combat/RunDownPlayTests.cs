using Sarvo.Content;
using Sarvo.Tests.Play.Streets;
using static Sarvo.Tests.Play.Combat.SmartNpcPlay;

namespace Sarvo.Tests.Play.Combat;

/// <summary>A pedestrian run down by the hero's car falls, gets up hurt and then runs or fights.</summary>
public sealed class RunDownPlayTests
{
    /// <summary>The car's speed at the blow, m/s.</summary>
    private const float Speed = 4f;

    /// <summary>Metres from the car's centre to the pedestrian: a little beyond the bonnet.</summary>
    private const float Ahead = 3.5f;

    [Fact]
    public void A_pedestrian_hit_at_walking_pace_falls_gets_up_hurt_and_then_flees_or_fights()
    {
        using var street = new StreetGame();
        var game = street.Game;
        ClearStreets(game);
        var car = street.ParkBesideHero(VehicleList.Pregunta);
        street.GetIn();
        var forward = Vec.Normalized(car.Object.Forward with { Y = 0f });
        var npc = Spawn(
            NpcTemplates.Civilians[1],
            car.Object.Position with { Y = 0.1f } + forward * Ahead,
            Vec.Yaw(-forward)
        );
        var status = (HumanoidStatusNPC)npc.StatusNpc!;
        game.RunSeconds(0.5f);
        var police = FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police);

        var body = car.MainRigidbody!;
        for (var i = 0; i < 100 && status.CurrentRagdoll == null; i++)
        {
            body.Velocity = forward * Speed + Vec.Up * body.Velocity.Y;
            game.Frames(1);
        }
        Assert.NotNull(status.CurrentRagdoll);
        var knockedAt = Clock.Time;
        // The driver stops short of the body; a car rolling on would run it down again.
        body.Velocity = Vector3.Zero;
        car.Object.Teleport(car.Object.Position - forward * Ahead, car.Object.Rotation);
        var hurt = status.Health.Current;
        Assert.InRange(status.Health.Max - hurt, 10f, 14f);
        Assert.Equal(police - 1f, FactionsManager.Instance.GetPlayerRelationsValue(Faction.Police));

        game.Until(() => npc.Object.ActiveSelf, 15f, "the pedestrian gets up");
        Assert.True(Clock.Time - knockedAt >= 1f, "up too soon");
        Assert.Equal(hurt, status.Health.Current);
        game.Until(
            () =>
                npc.CurrentController is SmartHumanoidController smart
                && smart.currentActionState is ActionState.RunOut or ActionState.Enemy,
            5f,
            "the pedestrian flees or fights"
        );
        game.Check("a pedestrian run down");
    }
}
