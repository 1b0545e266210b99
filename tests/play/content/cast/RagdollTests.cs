/*
 * Checks the ragdoll twice: as a table of parts, by their paths, limits and mass shares, and as a
 * simulated body dropped on a floor. The drop measures the joined doll before the push and again
 * after 400 steps, so a joint that stretches or lets go shows as a changed distance.
 */
namespace Sarvo.Tests.Play.CastKit;

public sealed class RagdollTests
{
    [Fact]
    public void Parts_cover_the_named_bones_and_their_masses_add_up()
    {
        var parts = Ragdoll.Parts(BodyShape.Person);
        var names = new HashSet<string>();
        var mass = 0f;
        foreach (var p in parts)
        {
            names.Add(p.Name);
            mass += p.MassShare;
            Assert.Contains(p.Path, Rig.Paths);
            // Zero lies inside each twist range, so an untwisted joint starts within its limits.
            Assert.True(p.Swing > 0f && p.TwistMin <= 0f && p.TwistMax >= 0f);
        }
        // The shares are fractions of one body, compared to three decimals; making one part
        // heavier means making others lighter.
        Assert.Equal(1f, mass, 3);
        foreach (
            var bone in new[]
            {
                "hips",
                "head",
                "chest",
                "shoulder.L",
                "shoulder.R",
                "shin.L",
                "shin.R",
                "foot.L",
                "foot.R",
            }
        )
            Assert.Contains(bone, names);
    }

    [Fact]
    public void A_ragdoll_falls_in_one_piece_and_comes_to_rest_on_the_ground()
    {
        CastWorld.Fresh();
        var ground = SceneObject.Create("Ground");
        // The box is 1 m thick, so centring it at -0.5 puts its top at y = 0, the level the final
        // heights are measured from.
        ground.Position = new Vector3(0f, -0.5f, 0f);
        ground.Add(new BoxCollider { Size = new Vector3(100f, 1f, 100f) });
        var doll = Ragdoll.Build(null, BodyShape.Person);
        doll.Position = new Vector3(0f, 0.3f, 0f);
        var hips = doll.Find(Rig.Hips)!;
        var head = doll.Find(Rig.Head)!;
        var neck = Vector3.Distance(hips.Position, head.Position);
        Assert.Equal(11 + 2, doll.GetComponentsInChildren<Rigidbody>().Count);
        hips.GetComponent<Rigidbody>()!.AddForce(new Vector3(0f, 0f, 150f), ForceMode.Impulse);
        CastWorld.Steps(400);
        foreach (var rb in doll.GetComponentsInChildren<Rigidbody>())
        {
            Assert.True(rb.Velocity.Length() < 0.15f, $"{rb.Object.Name} still moves");
            Assert.InRange(rb.Object.Position.Y, -0.02f, 0.5f);
        }
        // Still joined: the head keeps its distance from the hips, the toes hang on the feet.
        Assert.InRange(Vector3.Distance(hips.Position, head.Position), neck * 0.85f, neck * 1.1f);
        Assert.InRange(
            Vector3.Distance(doll.Find(Rig.FootL)!.Position, doll.Find(Rig.ToeL)!.Position),
            0f,
            0.2f
        );
    }
}
