namespace Sarvo.Content;

/// <summary>
/// A street fight for pictures: two gang members and two police officers face each other across a stretch of the
/// longest street and fight it out, guns raised; a robot smashes nearby. A side view along the line of fire and a
/// close view of a shooter.
/// </summary>
public static class FightStreetScene
{
    public const string Name = "FightStreet";
    public const string SideView = "fight-street";
    public const string CloseView = "fight-close";

    /// <summary>Metres between the two sides, and between two of one side.</summary>
    private const float Apart = 14f;
    private const float Beside = 2.5f;

    /// <summary>Metres from the street's start where the fight happens.</summary>
    private const float At = 60f;

    /// <summary>Takes the fighters from the pool once the scene runs.</summary>
    private sealed class Spawner : Component
    {
        public Vector3 Centre;
        public Vector3 Along;
        public Vector3 Across;

        protected override void OnFirstFrame()
        {
            Side(Cast.Gang, Centre - Along * (Apart * 0.5f), Along);
            Side(Cast.Police, Centre + Along * (Apart * 0.5f), -Along);
            Take(NpcTemplates.Robots[0], Centre + Across * 6f + Along * 4f, -Along);
            Take(NpcTemplates.For(Cast.Gang[0]), Centre + Across * 6f + Along * 6.5f, Along);
        }

        private void Side(CastMember[] members, Vector3 at, Vector3 facing)
        {
            for (var i = 0; i < 2; i++)
                Take(
                    NpcTemplates.For(members[i % members.Length]),
                    at + Across * ((i - 0.5f) * Beside),
                    facing
                );
        }

        private static BaseNPC? Take(Template template, Vector3 at, Vector3 facing)
        {
            var o = PoolManager.Instance.GetFromPool(template, at, Quat.LookRotation(facing));
            var npc = o?.GetComponent<BaseNPC>();
            npc?.ChangeController(BaseNPC.NPCControllerType.Smart);
            return npc;
        }
    }

    public static void Define(World world, string view) => world.DefineScene(Name, s => Build(s, view));

    private static void Build(Scene scene, string view)
    {
        var city = CityScene.Build(scene, inGame: true);
        scene.Add("Pool").AddComponent<PoolManager>();
        FactionSetup.AddToGame(scene);
        scene.Add("Sounds").Add(SoundSetup.MakePointSounds());
        var street = LongestStreet(city.Plan);
        var along = street.AlongX ? Vector3.UnitX : Vector3.UnitZ;
        var across = street.AlongX ? -Vector3.UnitZ : Vector3.UnitX;
        var centre = street.PointAt(street.From + At);
        scene
            .Add("Fighters")
            .Add(
                new Spawner
                {
                    Centre = centre,
                    Along = along,
                    Across = across,
                }
            );

        var eye =
            view == CloseView
                ? centre - along * (Apart * 0.5f - 3f) + across * 2.5f + Vec.Up * 1.7f
                : centre - across * 13f + Vec.Up * 3.2f;
        var target =
            view == CloseView ? centre - along * (Apart * 0.5f) + Vec.Up * 1.3f : centre + Vec.Up * 1f;
        CityScene.AddCamera(city.Root, new CityView(view, eye, target));
    }

    private static CityStreet LongestStreet(CityPlan plan)
    {
        CityStreet? best = null;
        foreach (var street in plan.Streets)
            if (best == null || street.To - street.From > best.To - best.From)
                best = street;
        return best!;
    }
}
