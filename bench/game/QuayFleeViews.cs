/*
 * Stages a shot in the game scene: a hook on scene load adds a stage component, whose first frame
 * schedules three timed steps. The first searches the ferry landmark's footprint for a stretch of
 * walkable edge with sea beyond and stores it in a shared field. The later steps place a person by
 * that point and hit them in the hero's name, so they depend on the order of the times.
 */
using Sarvo.Content;
using Sarvo.Desktop;

namespace Sarvo.Bench;

/// <summary>A frightened person on the ferry quay, hit by the hero, runs along the quay's edge instead of into the sea.</summary>
public static class QuayFleeViews
{
    /// <summary>Game seconds: the hero is put on the quay, the person placed, the person hit.</summary>
    private const float PlaceAt = 1f;
    private const float SpawnAt = 4f;
    private const float HitAt = 5f;

    public static void AddTo(List<ShotView> list)
    {
        // The run lasts 5 + 1.2 = 6.2 game seconds, which leaves the person 1.2 seconds to react
        // to the hit.
        list.Add(new("flee-quay", w => Define(w), ShellMenu.GameScene, 1, HitAt + 1.2f));
    }

    private static void Define(World world)
    {
        ShellMenu.Define(world, shifter: false, level: 1);
        world.SceneLoaded += scene =>
        {
            if (scene.Name == ShellMenu.GameScene)
                scene.Add("QuayStage").Add(new QuayStage());
        };
    }

    private sealed class QuayStage : Component
    {
        /// <summary>Metres inland of the quay's edge the person and the hero stand.</summary>
        private const float PersonInland = 2f;
        private const float HeroInland = 9f;

        private Player hero = null!;
        /// <summary>
        /// Written by PlaceHero and read by PlacePerson; it stays zero when no edge is found, and
        /// then nobody is placed or hit.
        /// </summary>
        private Vector3 edge;
        private BaseNPC? person;

        protected override void OnFirstFrame()
        {
            var player = World.Current.FindObjectOfType<Player>();
            if (player == null)
                return;
            hero = player;
            TrafficManager.Instance.MaxCountPedestrians = 0;
            TrafficManager.Instance.MaxCountVehicles = 0;
            CallLater(PlaceHero, PlaceAt);
            CallLater(PlacePerson, SpawnAt);
            CallLater(Hit, HitAt);
        }

        private void PlaceHero()
        {
            if (!FindEdge(out edge))
                return;
            var o = hero.Object;
            // Hero at 9 m and person at 2 m inland leaves 7 m between them, face to face, with the
            // sea behind the person.
            o.SetPositionAndRotation(edge + Vec.Left * HeroInland, Quat.LookRotation(Vec.Right));
            o.MarkTeleported();
        }

        private void PlacePerson()
        {
            if (edge == Vector3.Zero)
                return;
            var at = edge + Vec.Left * PersonInland;
            person = PoolManager
                .Instance.GetFromPool(NpcTemplates.Civilians[1], at, Quat.LookRotation(Vec.Left))
                ?.GetComponent<BaseNPC>();
        }

        private void Hit()
        {
            var status = person?.StatusNpc;
            status?.OnHit(DamageType.MeleeHit, hero, 5f, status.Object.Position, Vec.Right, 0f);
        }

        /// <summary>A point of the walkable ground's edge on the ferry quay with the sea just beyond.</summary>
        private static bool FindEdge(out Vector3 edge)
        {
            edge = Vector3.Zero;
            var ferry = CityPlan.Shipped.Landmark(Landmark.FerryPort).Footprint;
            for (var z = ferry.MinZ; z <= ferry.MaxZ; z += 2f)
            {
                var from = new Vector3(ferry.MaxX - 12f, 1f, z);
                if (!NavMesh.SamplePosition(from, out var onMesh, 2f, NavAreas.AllAreas))
                    continue;
                var ahead = onMesh.Position + Vec.Right * 40f;
                // A blocked ray marks where the walkable ground ends; an unblocked one means no
                // edge within 40 m, so this row is skipped.
                if (!NavMesh.Raycast(onMesh.Position, ahead, out var hit, NavAreas.AllAreas))
                    continue;
                var beyond = hit.Position + Vec.Right * 2f;
                // Probes 2 m past the edge, from 5 m above it to 15 m below. Hitting nothing also
                // counts as sea.
                var ground = Physics.Raycast(beyond + Vec.Up * 5f, Vec.Down, out var below, 20f);
                if (
                    ground
                    && below.Point.Y > CityPlan.SeaLevel + 0.5f
                    && below.Object.Layer != GameLayers.Water
                )
                    continue;
                // Rejects an edge with an obstacle half a metre up within 2 m.
                if (Physics.Raycast(hit.Position + Vec.Up * 0.5f, Vec.Right, out _, 2f))
                    continue;
                edge = hit.Position;
                return true;
            }
            return false;
        }
    }
}
