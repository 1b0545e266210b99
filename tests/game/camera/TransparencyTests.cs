/*
 * Checks that transparent props in the camera's way fade to half and come back opaque. The
 * constructor sets up CameraCollision and a TransparencyManager; Cast runs the collision test
 * before each frame, and the frames carry the fade forward. Once casting stops and a prop is
 * hidden, further frames bring its material back and remove its entry, which the tests follow
 * through the material's alpha and the manager's Count.
 */
using SarvoGame.Character.CollisionSystem;
using SarvoGame.Character.Config;

namespace Sarvo.Tests.Game.CameraRules;

public sealed class TransparencyTests : EngineTest
{
    private readonly CameraCollision collision;
    private readonly TransparencyManager fader;

    public TransparencyTests()
    {
        var obj = SceneObject.Create("Collision");
        obj.AddComponent<CollisionConfig>();
        collision = obj.AddComponent<CameraCollision>();
        // Kept on its own object so that a test can destroy the fader without the collision.
        fader = SceneObject.Create("TransparencyManager").AddComponent<TransparencyManager>();
    }

    /// <summary>
    /// The tag marks the prop as one to fade, the collider lets the cast meet it, and the material
    /// is passed in so that props can share one.
    /// </summary>
    private static SceneObject Prop(float z, Material material, string name = "Prop")
    {
        var prop = SceneObject.Create(name);
        prop.Tag = "CameraTransparent";
        prop.Position = new Vector3(0f, 0f, z);
        prop.AddComponent<BoxCollider>().Size = new Vector3(1f, 1f, 0.02f);
        var renderer = prop.AddComponent<MeshRenderer>();
        renderer.Mesh = Mesh.Box(Vector3.One);
        renderer.Material = material;
        return prop;
    }

    private static Material Glass() => new("Glass", MaterialKind.LitTransparent);

    /// <summary>Runs the collision test each frame for <paramref name="seconds"/>, as the camera mode does.</summary>
    private float Cast(float seconds)
    {
        var distance = 0f;
        // Rounding keeps a quotient such as 14.9999 from losing a frame: 0.3 s is 15 frames.
        for (var i = 0; i < (int)MathF.Round(seconds / Clock.FixedDeltaTime); i++)
        {
            collision.ProcessCollision(out _, out distance, Vector3.Zero, Vec.Up * 1.6f, Vec.Forward, 2f);
            Frames(1);
        }
        return distance;
    }

    [Fact]
    public void A_transparent_prop_in_the_way_fades_to_half_and_comes_back_opaque()
    {
        var glass = Glass();
        var prop = Prop(-1f, glass);
        // The full 2 m comes back, so a transparent prop fades without pulling the camera in.
        Assert.Equal(2f, Cast(1f));
        Assert.Equal(0.5f, glass.Color.A, 2);
        prop.SetActive(false);
        Frames(100);
        Assert.Equal(1f, glass.Color.A);
        Assert.Equal(0, fader.Count);
    }

    [Fact]
    public void An_object_first_met_on_a_faded_shared_material_still_returns_it_to_opaque()
    {
        var glass = Glass();
        var first = Prop(-1f, glass, "First");
        Cast(0.5f);
        // A second prop with the same material comes into the way once the first has faded it.
        first.SetActive(false);
        // Met while the glass is already near half alpha; if that were remembered as its normal
        // look, the material would never return to 1.
        var second = Prop(-1.2f, glass, "Second");
        Cast(0.5f);
        second.SetActive(false);
        Frames(150);
        Assert.Equal(1f, glass.Color.A);
        Assert.Equal(0, fader.Count);
    }

    [Fact]
    public void A_fade_back_finishes_within_a_thousandth_and_frees_the_entry()
    {
        var glass = Glass();
        var prop = Prop(-1f, glass);
        Cast(0.3f);
        prop.SetActive(false);
        // Smoothing alone may creep toward 1 for ever: the entry must go once within the tolerance.
        for (var i = 0; i < 200 && fader.Count > 0; i++)
            Frames(1);
        Assert.Equal(0, fader.Count);
        // Exactly 1, so the last step must set the value and not merely approach it.
        Assert.Equal(1f, glass.Color.A);
    }

    [Fact]
    public void Two_props_sharing_a_material_fade_together_and_the_manager_restores_on_destroy()
    {
        var glass = Glass();
        var a = Prop(-1f, glass, "A");
        var b = Prop(-1.5f, glass, "B");
        Cast(0.5f);
        // Each prop has its own entry although both act on one material, and the shared alpha
        // still stops at half instead of being faded twice.
        Assert.True(fader.IsFading(a) && fader.IsFading(b));
        Assert.Equal(0.5f, glass.Color.A, 2);
        fader.Object.Destroy();
        // One frame is too short for a smooth return, so the full alpha must come from the
        // destruction itself.
        Frames(1);
        Assert.Equal(1f, glass.Color.A);
    }
}
