namespace Sarvo.Content;

/// <summary>
/// A flat yard where the driver is knocked down a moment after it appears, onto its back or its chest, and gets up
/// again: for pictures of the ragdoll and of both get-ups.
/// </summary>
public static class KnockDownYard
{
    public const string BackScene = "KnockDownBack";
    public const string ChestScene = "KnockDownChest";

    /// <summary>Game seconds from the start to the knock-down.</summary>
    public const float KnockDownAt = 0.4f;

    /// <summary>Knocks its body down once, <see cref="KnockDownAt"/> seconds after its first frame.</summary>
    private sealed class Knocker : Component
    {
        public Human Body = null!;
        public bool OntoBack;

        protected override void OnFirstFrame()
        {
            Body.Initialization(true);
            CallLater(() => RagdollTemplates.KnockDown(Body, OntoBack), KnockDownAt);
        }
    }

    public static void Define(World world)
    {
        world.DefineScene(BackScene, s => Build(s, ontoBack: true));
        world.DefineScene(ChestScene, s => Build(s, ontoBack: false));
    }

    private static void Build(Scene s, bool ontoBack)
    {
        s.Add("Pool").AddComponent<PoolManager>();
        var sun = s.Add("Sun");
        sun.Forward = RenderSettings.SunDirection;
        sun.AddComponent<Light>().Kind = LightKind.Directional;

        var ground = s.Add("Ground");
        var look = ground.AddComponent<MeshRenderer>();
        look.Mesh = Mesh.Plane(new Vector2(200f, 200f), 2, 1f);
        look.Material = new Material("Yard") { Color = Palette.Sidewalk };
        var floor = new SceneObject("Floor", ground) { LocalPosition = new Vector3(0f, -0.5f, 0f) };
        floor.Add(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });

        var view = s.Add("Camera");
        view.Tag = Tags.MainCamera;
        view.Position = new Vector3(4.5f, 2.2f, 0.5f);
        view.LookAt(new Vector3(0f, 0.6f, 0.5f));
        var lens = view.AddComponent<Camera>();
        lens.FieldOfView = 45f;
        lens.NearClip = 0.1f;
        lens.FarClip = 400f;

        var hero = s.Add(Cast.Driver.Name);
        hero.Add(new Rigidbody { Mass = RagdollTemplates.HeroMass, Locks = BodyLocks.Rotation });
        hero.Add(
            new CapsuleCollider
            {
                Height = 2f,
                Radius = 0.35f,
                Center = new Vector3(0f, 1f, 0f),
            }
        );
        CastBuilder.Build(Cast.Driver, hero);
        var body = hero.Add(
            new Human
            {
                Ragdoll = RagdollTemplates.DriverRagdoll,
                RagdollWakeUper = RagdollTemplates.HeroWakeUp,
            }
        );
        hero.Add(new Knocker { Body = body, OntoBack = ontoBack });
    }
}
