/*
 * Tests a prop that stands still until a hard enough hit or a direct call to ReplaceOnDynamic
 * gives it a rigidbody. Post builds the prop and Car builds the body that hits it, both on the
 * ground box made by the constructor, and Frames runs the physics. The tests follow one cycle:
 * standing with its animator on, dynamic with the animator off, and back to standing when the
 * object is switched off. Log text is collected from the start so that the collision message can
 * be checked.
 */
namespace Sarvo.Tests.Game;

public sealed class PseudoDynamicObjectTests : EngineTest
{
    private readonly List<string> lines = [];

    public PseudoDynamicObjectTests()
    {
        Log.Sink += (_, text) => lines.Add(text);
        World.DefineScene("Game", _ => { });
        World.LoadSceneNow("Game");
        var ground = SceneObject.Create("Ground");
        ground.AddComponent<BoxCollider>().Size = new Vector3(200f, 1f, 200f);
        // The box is 1 m thick, so a centre at -0.5 puts its top at y = 0, where the 1 m post
        // centred at 0.5 stands.
        ground.Position = new Vector3(0f, -0.5f, 0f);
    }

    /// <summary>A 1 m post standing on the ground at the origin, turned a little, with an animator.</summary>
    private static PseudoDynamicObject Post(float stayImpulse = 1000f, bool animated = true)
    {
        var post = new SceneObject("Post")
        {
            Position = new Vector3(0f, 0.5f, 0f),
            Rotation = Quat.Euler(0, 30, 0),
        };
        post.AddComponent<BoxCollider>().Size = new Vector3(0.3f, 1f, 0.3f);
        post.AddComponent<Animator>();
        var prop = post.Add(
            new PseudoDynamicObject
            {
                StayImpulse = stayImpulse,
                isAnimated = animated,
                IsDebug = true,
            }
        );
        // The post joins the scene last, complete with collider, animator and settings.
        World.Current.ActiveScene!.Add(post);
        return prop;
    }

    /// <summary>A 1000 kg box sliding at the post along +x at <paramref name="speed"/>, without friction losses.</summary>
    private static Rigidbody Car(float speed)
    {
        // The box is 1 m high and centred at 0.6, so it hangs 0.1 m above the ground and, with
        // gravity off, does not rub on it. Its front starts at x = -2, about 1.8 m from the post,
        // which takes some 0.22 s at 8 m/s.
        var car = new SceneObject("Car") { Position = new Vector3(-3f, 0.6f, 0f) };
        car.AddComponent<BoxCollider>().Size = new Vector3(2f, 1f, 1.6f);
        var body = car.AddComponent<Rigidbody>();
        body.Mass = 1000f;
        body.UseGravity = false;
        World.Current.ActiveScene!.Add(car);
        body.Velocity = new Vector3(speed, 0f, 0f);
        return body;
    }

    /// <summary>
    /// The car carries 1000 kg * 8 m/s = 8000 kg m/s, far below a threshold of 1e9 and far above
    /// 100. The impulse is logged in both cases because Post sets IsDebug.
    /// </summary>
    [Theory]
    [InlineData(1e9f, false)]
    [InlineData(100f, true)]
    public void A_hit_turns_the_prop_into_a_body_only_from_the_threshold_and_gives_the_hitter_its_speed_back(
        float stayImpulse,
        bool knocked
    )
    {
        var prop = Post(stayImpulse);
        var car = Car(8f);

        Frames(40);

        Assert.Equal(knocked, prop.AlreadyDynamic);
        Assert.Contains(lines, l => l.StartsWith("PDO collision impule = ", StringComparison.Ordinal));
        Assert.Equal(knocked, prop.OwnRigidbody is not null);
        Assert.Equal(!knocked, prop.GetComponent<Animator>()!.Enabled);
        if (knocked)
        {
            // 100 is the default mass, as Post does not set BodyMass. The car must keep over half
            // of its 8 m/s; without getting speed back it would have spent it against a post that
            // was still fixed at the moment of impact.
            Assert.Equal(100f, prop.OwnRigidbody!.Mass);
            Assert.True(car.Velocity.X > 4f, "the car was stopped by the prop: " + car.Velocity);
        }
        else
            Assert.True(car.Velocity.X < 1f, "the car went through a standing prop: " + car.Velocity);
    }

    /// <summary>
    /// The velocity (120, 0, 160) has length 200 and is cut to about 75 within one frame, while its
    /// x share stays 120 / 200 = 0.6. Gravity is off so that it cannot bend the direction.
    /// </summary>
    [Fact]
    public void A_push_adds_a_body_of_the_authored_mass_and_the_speed_is_capped_in_the_same_direction()
    {
        var prop = Post();
        prop.BodyMass = 50;

        prop.ReplaceOnDynamic(new Vector3(0f, 0f, 10000f), Vector3.Zero);
        Assert.False(prop.GetComponent<Animator>()!.Enabled);
        Frames();
        prop.OwnRigidbody!.UseGravity = false;
        prop.OwnRigidbody.Velocity = new Vector3(120f, 0f, 160f);
        Frames();

        Assert.Equal(50f, prop.OwnRigidbody.Mass);
        var v = prop.OwnRigidbody.Velocity;
        Assert.InRange(v.Length(), 74f, 75.01f);
        Assert.Equal(0.6f, v.X / v.Length(), 2);
    }

    /// <summary>
    /// Disabling the component keeps the body, while deactivating the object removes it and
    /// restores pose and animator without a frame in between. The last 20 frames show that no push
    /// is left over after the object comes back.
    /// </summary>
    [Fact]
    public void Switching_the_object_off_puts_it_back_standing_with_no_body_but_disabling_the_component_does_not()
    {
        var prop = Post();
        var start = (prop.Object.Position, prop.Object.Rotation);
        prop.ReplaceOnDynamic(new Vector3(300f, 0f, 0f), new Vector3(0f, 0f, 200f));
        Frames(20);
        Assert.NotEqual(start.Position, prop.Object.Position);

        prop.Enabled = false;
        Assert.NotNull(prop.OwnRigidbody);
        prop.Enabled = true;

        prop.Object.SetActive(false);
        Assert.Null(prop.Object.GetComponent<Rigidbody>());
        Assert.False(prop.AlreadyDynamic);
        Assert.Equal(start.Position, prop.Object.Position);
        Assert.True(Quat.Angle(start.Rotation, prop.Object.Rotation) < 0.01f);
        Assert.True(prop.GetComponent<Animator>()!.Enabled);

        prop.Object.SetActive(true);
        Frames(20);
        Assert.Equal(start.Position, prop.Object.Position);
    }

    /// <summary>
    /// The body already on the object wins: the call adds no second one and leaves the first at
    /// rest. With gravity off, any speed could come from the push alone.
    /// </summary>
    [Fact]
    public void A_prop_authored_with_a_body_is_not_pushed()
    {
        var prop = Post();
        var body = prop.Object.AddComponent<Rigidbody>();
        body.UseGravity = false;

        prop.ReplaceOnDynamic(new Vector3(0f, 0f, 500f), Vector3.Zero);
        Frames();

        Assert.Null(prop.OwnRigidbody);
        Assert.Single(prop.Object.GetComponents<Rigidbody>());
        Assert.True(body.Velocity.Length() < 0.01f);
    }

    /// <summary>
    /// The vertices span -0.2 to 0.2 in x, 0 to 1 in y and -0.1 to 0.3 in z, which gives size (0.4,
    /// 1, 0.4) and centre (0, 0.5, 0.1). The swap is done by the time the post has joined the
    /// scene, as no frame is run here.
    /// </summary>
    [Fact]
    public void A_mesh_collider_becomes_the_box_around_its_vertices_so_the_prop_can_fall()
    {
        var post = new SceneObject("MeshPost");
        post.AddComponent<MeshCollider>()
            .SetMesh([new(-0.2f, 0f, -0.1f), new(0.2f, 0f, -0.1f), new(0f, 1f, 0.3f)], [0, 1, 2]);
        post.AddComponent<PseudoDynamicObject>();
        World.Current.ActiveScene!.Add(post);

        Assert.Null(post.GetComponent<MeshCollider>());
        var box = post.GetComponent<BoxCollider>()!;
        Assert.Equal(new Vector3(0.4f, 1f, 0.4f), box.Size);
        Assert.True(Vector3.Distance(new Vector3(0f, 0.5f, 0.1f), box.Center) < 1e-5f);
    }
}
