/*
 * Checks the lists that GraphicsSystem builds for a view: which boxes survive culling, how they
 * are grouped into instanced batches, in what order these are drawn, and how the depth range is
 * split into slices. The tests place boxes through GraphicsFixture, call Frame and then View, and
 * read the result. Only the entries below OpaqueCount and TransparentCount are valid, and a
 * batch's First and Count point into the shared Instances array. The camera sits at the origin
 * looking along +z, so a box's z is also its depth.
 */
namespace Sarvo.Tests.Engine.Graphics;

public sealed class DrawListTests
{
    [Theory]
    [InlineData(0f, 0f, 10f, true)] // straight ahead
    [InlineData(0f, 0f, -10f, false)] // behind
    [InlineData(40f, 0f, 10f, false)] // far off to the right
    [InlineData(6.3f, 0f, 10f, true)] // just past the right edge, but the box reaches back in
    [InlineData(0f, 0f, 1200f, false)] // beyond the far plane
    public void Culling_keeps_boxes_at_least_partly_in_view(float x, float y, float z, bool drawn)
    {
        var f = new GraphicsFixture();
        f.Box(new Vector3(x, y, z));
        f.Frame();
        var v = f.View();
        Assert.Equal(drawn ? 1 : 0, GraphicsFixture.DrawnPositions(v).Count);
        // The camera's own visibility query must agree with the draw list for the same box.
        Assert.Equal(
            drawn,
            f.Camera.IsVisible(GraphicsFixture.Cube.Bounds.Transformed(Matrix4x4.CreateTranslation(x, y, z)))
        );
    }

    [Fact]
    public void Layer_mask_hides_other_layers_and_repeats_share_one_instanced_batch()
    {
        var f = new GraphicsFixture();
        var red = new Material("Red") { Color = Color.Red };
        for (var i = 0; i < 5; i++)
            f.Box(new Vector3(i - 2, 0f, 10f));
        f.Box(new Vector3(0f, 2f, 10f), red);
        f.Box(new Vector3(0f, -2f, 10f)).Object.Layer = Layers.MiniMap;
        // Sets every bit except the one for the mini map's layer, so just the last box is hidden.
        f.Camera.CullingMask = ~(1 << Layers.MiniMap);
        f.Frame();
        var v = f.View();
        Assert.Equal(2, v.OpaqueCount);
        var counts = new[] { v.Opaque[0].Count, v.Opaque[1].Count };
        // Sorted because the order of the two batches is not under test. The five grey boxes share
        // mesh and material and form one batch, and the red one stands alone.
        Array.Sort(counts);
        Assert.Equal([1, 5], counts);
        Assert.DoesNotContain(new Vector3(0f, -2f, 10f), GraphicsFixture.DrawnPositions(v));
    }

    [Fact]
    public void Faded_and_transparent_materials_draw_far_to_near_after_opaque_ones()
    {
        var f = new GraphicsFixture();
        var glass = new Material("Glass", MaterialKind.LitTransparent);
        var shared = new Material("Wall");
        f.Box(new Vector3(0f, 0f, 5f), glass);
        f.Box(new Vector3(0f, 0f, 20f), glass);
        f.Box(new Vector3(1f, 0f, 10f), shared);
        f.Box(new Vector3(-1f, 0f, 10f), shared);
        f.Frame();
        var v = f.View();
        // The two walls share one opaque batch, while each pane of glass keeps its own entry so
        // that it can be ordered by depth.
        Assert.Equal((1, 2), (v.OpaqueCount, v.TransparentCount));
        Assert.True(v.Transparent[0].Depth > v.Transparent[1].Depth);

        // Fading a shared material moves every user of it into the blended pass, live.
        shared.Alpha = 0.5f;
        // No Frame is needed in between, as the alpha is read when the view is built. The walls
        // now count singly too: 2 panes + 2 walls = 4.
        v = f.View();
        Assert.Equal((0, 4), (v.OpaqueCount, v.TransparentCount));
    }

    [Fact]
    public void A_near_plane_of_one_centimetre_splits_depth_so_24_bits_tell_half_a_metre_apart_at_600_m()
    {
        var f = new GraphicsFixture(near: 0.01f, far: 650f);
        f.Box(new Vector3(0f, 0f, 0.5f));
        f.Box(new Vector3(0f, 0f, 600f), mesh: Mesh.Box(new Vector3(4f)));
        f.Frame();
        var v = f.View();
        Assert.Equal(2, v.SliceCount);
        var near = v.Slices[0];
        var far = v.Slices[1];
        Assert.Equal(0.01f, near.Near);
        Assert.Equal(650f, far.Far, 3);
        // The slices must meet exactly, or geometry between them would be lost.
        Assert.Equal(near.Far, far.Near);
        Assert.NotEqual(Depth24(far.ViewProjection, 600f), Depth24(far.ViewProjection, 600.5f));
        Assert.NotEqual(Depth24(near.ViewProjection, 0.02f), Depth24(near.ViewProjection, 0.021f));
        // The near box is drawn only in the near slice, the far one only in the far slice.
        Assert.Equal(2, v.OpaqueCount);
        var masks = new[] { v.Opaque[0].SliceMask, v.Opaque[1].SliceMask };
        Array.Sort(masks);
        // One bit per slice, so 1 and 2 mean that each box is in a single slice. A value of 3
        // would mean that a box is drawn in both.
        Assert.Equal([1, 2], masks);
        // One big draw would lose the far step entirely.
        var single = Camera.Perspective(60f, 16f / 9f, 0.01f, 650f);
        // The two depths differ by about 0.01 × (1/600 − 1/600.5), or 1.4e-8, while one 24-bit
        // step is about 6e-8, so both fall on the same value.
        Assert.Equal(Depth24(single, 600f), Depth24(single, 600.5f));
    }

    /// <summary>
    /// Gives the whole number a 24-bit depth buffer would hold for a point z units along the view
    /// axis. Dividing by W yields −1 to 1, which is moved to 0 to 1 and scaled with the fraction
    /// cut off, so a depth of 0 after the division becomes 8388607.
    /// </summary>
    private static uint Depth24(in Matrix4x4 viewProj, float z)
    {
        var c = Vector4.Transform(new Vector4(0f, 0f, z, 1f), viewProj);
        var d = (c.Z / c.W) * 0.5f + 0.5f;
        return (uint)(d * ((1 << 24) - 1));
    }

    [Fact]
    public void Building_a_view_allocates_nothing_once_warm()
    {
        var f = new GraphicsFixture();
        // A grid of 20 columns and 10 rows: box 45 stands at x = −5, y = 2.
        for (var i = 0; i < 200; i++)
            f.Box(new Vector3(i % 20 - 10, i / 20, 20f));
        var ps = SceneObject.Create("Sparks").AddComponent<ParticleSystem>();
        ps.RatePerSecond = 200f;
        // A wall that hides some boxes, and a strip long enough to be drawn in clusters.
        SceneObject
            .Create("Occluders")
            .AddComponent<Occluders>()
            .Boxes.Add(Bounds.FromMinMax(new(-3f, -1f, 15f), new(3f, 4f, 16f)));
        f.Box(Vector3.Zero, mesh: GraphicsFixture.Strip(3000, 0.2f, 30f));
        // Lets buffers and the particle count grow to their lasting size, since that growth does
        // allocate.
        for (var i = 0; i < 100; i++)
        {
            f.Frame();
            f.View(0.5f);
        }
        long frames = 0,
            views = 0;
        for (var i = 0; i < 20; i++)
        {
            // Frame and View are measured apart, so a failure shows which of them allocated. Only
            // this thread's allocations are counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            f.Frame();
            var mid = GC.GetAllocatedBytesForCurrentThread();
            f.View(0.5f);
            frames += mid - before;
            views += GC.GetAllocatedBytesForCurrentThread() - mid;
        }
        Assert.Equal((0L, 0L), (frames, views));
    }

    [Fact]
    public void Many_shuffled_items_sort_into_one_batch_per_mesh_and_material_drawn_near_first()
    {
        // A depth range that needs no split, so every pair lands in one batch.
        var f = new GraphicsFixture(near: 1f, far: 500f);
        // The fixed seed gives the same boxes on every run.
        var rng = new Rng(5);
        var mats = new[] { new Material("A"), new Material("B"), new Material("C") };
        var meshes = new[] { Mesh.Box(Vector3.One), Mesh.Sphere(0.5f) };
        for (var i = 0; i < 300; i++)
            f.Box(
                new Vector3(rng.Range(-5f, 5f), rng.Range(-3f, 3f), rng.Range(10f, 30f)),
                mats[rng.Range(0, 3)],
                meshes[rng.Range(0, 2)]
            );
        f.Frame();
        var v = f.View();
        // 3 materials × 2 meshes, with enough boxes for every pair to occur.
        Assert.Equal(6, v.OpaqueCount);
        var total = 0;
        var materialsSeen = new List<Material>();
        for (var i = 0; i < v.OpaqueCount; i++)
        {
            ref var b = ref v.Opaque[i];
            total += b.Count;
            // Copies within a batch go near to far, and the batch's depth is its nearest copy's.
            Assert.Equal(v.Instances[b.First].Translation.Z, b.Depth, 3);
            for (var k = 1; k < b.Count; k++)
                Assert.True(
                    v.Instances[b.First + k - 1].Translation.Z <= v.Instances[b.First + k].Translation.Z
                );
            // A material's batches sit together, nearest first.
            if (i > 0 && v.Opaque[i - 1].Material == b.Material)
                Assert.True(v.Opaque[i - 1].Depth <= b.Depth);
            else
            {
                // A change of material must bring one not seen before. Meeting an old one again
                // would mean that its batches were split up.
                Assert.DoesNotContain(b.Material, materialsSeen);
                materialsSeen.Add(b.Material);
            }
        }
        // No box was lost, and none was drawn twice.
        Assert.Equal(300, total);
    }
}
