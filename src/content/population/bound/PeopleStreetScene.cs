namespace Sarvo.Content;

/// <summary>
/// City people walking a sidewalk of the longest street, with one standing by, for pictures of the walk cycle: a
/// side view along the row and a low view of their feet on the paving.
/// </summary>
public static class PeopleStreetScene
{
    public const string Name = "PeopleStreet";
    public const string SideView = "people-walk";
    public const string FeetView = "people-feet";

    /// <summary>How many walk, how far apart they start and how far they walk, m.</summary>
    private const int Walkers = 5;
    private const float Spacing = 3.2f;
    private const float WalkLength = 60f;

    /// <summary>Metres from the street's start where the row begins.</summary>
    private const float RowStart = 40f;

    /// <summary>Takes the people from the pool once the scene runs, and sends the walkers off.</summary>
    private sealed class Spawner : Component
    {
        public Vector3 Start;
        public Vector3 Along;

        protected override void OnFirstFrame()
        {
            var pool = PoolManager.Instance;
            var facing = Quat.LookRotation(Along);
            for (var i = 0; i < Walkers; i++)
            {
                var at = Start + Along * (i * Spacing);
                var o = pool.GetFromPool(
                    NpcTemplates.Civilians[i % NpcTemplates.Civilians.Count],
                    at,
                    facing
                );
                if (o?.GetComponent<BaseNPC>()?.CurrentController is SimpleHumanoidController walker)
                    walker.SetMovePoint(at + Along * WalkLength);
            }
            var bystander = Start - Along * Spacing;
            pool.GetFromPool(NpcTemplates.FactionMembers[0], bystander, Quat.LookRotation(Vec.Right));
        }
    }

    public static void Define(World world, string view) => world.DefineScene(Name, s => Build(s, view));

    private static void Build(Scene scene, string view)
    {
        var city = CityScene.Build(scene, inGame: true);
        scene.Add("Pool").AddComponent<PoolManager>();
        var street = LongestStreet(city.Plan);
        var along = street.AlongX ? Vector3.UnitX : Vector3.UnitZ;
        var kerbSide = street.AlongX ? -Vector3.UnitZ : Vector3.UnitX;
        var profile = street.Profile;
        var walk = kerbSide * (profile.CarriagewayHalfWidth + profile.SidewalkWidth * 0.5f);
        var start = street.PointAt(street.From + RowStart) + walk + Vec.Up * CityStreetProfile.KerbHeight;
        scene.Add("People").Add(new Spawner { Start = start, Along = along });

        // Side: from the carriageway, across the row as it walks by; feet: low, close, on the first walkers.
        var middle = start + along * (Walkers * Spacing * 0.5f + 2f);
        var across = -kerbSide;
        var eye =
            view == FeetView
                ? start + along * 9f + across * 3.5f + Vec.Up * 0.7f
                : middle + across * 9f + Vec.Up * 2.2f;
        var target = view == FeetView ? start + along * 9f + Vec.Up * 0.4f : middle + Vec.Up * 1f;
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
