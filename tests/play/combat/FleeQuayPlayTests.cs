using Sarvo.Content;
using static Sarvo.Tests.Play.Combat.SmartNpcPlay;

namespace Sarvo.Tests.Play.Combat;

/// <summary>A frightened person on the quay runs from the hero toward the sea: it turns along the edge, and stays dry.</summary>
public sealed class FleeQuayPlayTests
{
    /// <summary>Metres inland of the quay's edge the person and the hero stand.</summary>
    private const float PersonInland = 2f;
    private const float HeroInland = 7f;

    /// <summary>Seconds the flight is watched.</summary>
    private const float Watch = 8f;

    [Fact]
    public void A_person_fleeing_toward_the_sea_turns_along_the_quay_and_stays_on_it()
    {
        using var game = StartGame();
        ClearStreets(game);
        var player = SmartNpcPlay.Hero(game);
        var (edge, inward) = OpenQuayEdge();
        Place(player.Object, edge + inward * HeroInland, Vec.Yaw(-inward));
        // The camera and the sectors around it follow the hero first.
        game.RunSeconds(3f);
        var npc = Spawn(NpcTemplates.Civilians[1], edge + inward * PersonInland, Vec.Yaw(inward));
        game.RunSeconds(1f);
        var status = npc.StatusNpc!;
        status.OnHit(DamageType.MeleeHit, player, 5f, status.Object.Position, -inward, 0f);
        game.Until(
            () => npc.CurrentController is SmartHumanoidController { currentActionState: ActionState.RunOut },
            3f,
            "the person flees"
        );
        var lowest = float.MaxValue;
        var ran = 0f;
        var start = npc.Object.Position;
        for (var t = 0f; t < Watch; t += 0.1f)
        {
            game.RunSeconds(0.1f);
            var body = npc.Object.ActiveSelf ? npc.Object.Position : status.Object.Position;
            lowest = MathF.Min(lowest, body.Y);
            ran = MathF.Max(ran, Ground(start, body));
        }
        Assert.True(lowest > edge.Y - 1f, "into the sea: down to " + lowest);
        Assert.True(ran > 4f, "the person did not run: " + ran + " m");
        game.Check("a flight along the quay");
    }

    /// <summary>
    /// A point of the mesh's edge along the ferry quay where the sea lies just beyond, and the flat direction
    /// inland from it.
    /// </summary>
    private static (Vector3 edge, Vector3 inward) OpenQuayEdge()
    {
        var ferry = CityPlan.Shipped.Landmark(Landmark.FerryPort).Footprint;
        for (var z = ferry.MinZ; z <= ferry.MaxZ; z += 2f)
        {
            var from = new Vector3(ferry.MaxX - 12f, 1f, z);
            if (!NavMesh.SamplePosition(from, out var onMesh, 2f, NavAreas.AllAreas))
                continue;
            if (
                !NavMesh.Raycast(
                    onMesh.Position,
                    onMesh.Position + Vec.Right * 40f,
                    out var hit,
                    NavAreas.AllAreas
                )
            )
                continue;
            var beyond = hit.Position + Vec.Right * 2f;
            var dry = Physics.Raycast(beyond + Vec.Up * 5f, Vec.Down, out var below, 20f);
            if (dry && below.Point.Y > CityPlan.SeaLevel + 0.5f && below.Object.Layer != GameLayers.Water)
                continue;
            if (Physics.Raycast(hit.Position + Vec.Up * 0.5f, Vec.Right, out _, 2f))
                continue;
            return (hit.Position, Vec.Left);
        }
        throw new Xunit.Sdk.XunitException("no open quay edge at the ferry port");
    }
}
