/*
 * Checks how a camera maps between world and screen, and how two cameras share a frame. The
 * expected pixels follow from the 1280 by 720 screen that GraphicsFixture sets, with its centre at
 * 640, 360 and y counted upwards. The fixture resets static state and creates the world, so it has
 * to be constructed before any other object. The tests with two cameras run a frame and then read
 * the views in drawing order, lowest Depth first.
 */
namespace Sarvo.Tests.Engine.Graphics;

public sealed class CameraTests
{
    [Theory]
    [InlineData(false, 0.3f)]
    [InlineData(false, 0.01f)]
    [InlineData(true, 0.3f)]
    public void Screen_points_and_rays_round_trip_and_plus_x_is_on_the_right(bool ortho, float near)
    {
        var f = new GraphicsFixture(near: near);
        f.Camera.Orthographic = ortho;
        f.Camera.OrthographicSize = 6f;
        f.Camera.Object.Position = new Vector3(1f, 2f, -3f);
        f.Camera.Object.EulerAngles = new Vector3(10f, 25f, 0f);
        var forward = f.Camera.Object.Forward;
        var right = f.Camera.Object.Right;
        // Ten units straight ahead, so the depth checked below is 10 however the camera is turned.
        var centre = f.Camera.Object.Position + forward * 10f;

        var onRight = f.Camera.WorldToScreenPoint(centre + right * 2f);
        var onLeft = f.Camera.WorldToScreenPoint(centre - right * 2f);
        var above = f.Camera.WorldToScreenPoint(centre + f.Camera.Object.Up * 2f);
        Assert.True(onRight.X > 640f && onLeft.X < 640f, "right of the view is on the right of the screen");
        Assert.True(above.Y > 360f, "screen y counts from the bottom");
        Assert.Equal(10f, f.Camera.WorldToScreenPoint(centre).Z, 3);

        // The centre, a point near the top left and one near the bottom right, so a flipped or
        // swapped axis can't go unnoticed.
        foreach (
            var pixel in new[] { new Vector2(640f, 360f), new Vector2(10f, 700f), new Vector2(1200f, 33f) }
        )
        {
            var ray = f.Camera.ScreenPointToRay(pixel);
            // Any distance along the ray must land on the pixel it came from; 25 is well clear of
            // both near planes.
            var back = f.Camera.WorldToScreenPoint(ray.GetPoint(25f));
            Assert.Equal(pixel.X, back.X, 1);
            Assert.Equal(pixel.Y, back.Y, 1);
            // The ray starts on the near plane and not at the eye, so the depth of its origin
            // equals the near distance.
            Assert.Equal(near, f.Camera.WorldToScreenPoint(ray.Origin).Z, 3);
        }
    }

    [Fact]
    public void A_second_camera_draws_into_its_screen_rectangle_after_the_main_one()
    {
        var f = new GraphicsFixture();
        var map = SceneObject.Create("Map").AddComponent<Camera>();
        map.Orthographic = true;
        // Fractions of the window: x is 0.75 × 1280 = 960, y is 0.75 × 720 = 540, and the size is
        // 320 by 180.
        map.Viewport = new Vector4(0.75f, 0.75f, 0.25f, 0.25f);
        map.Depth = 1f;
        f.Camera.Depth = -1f;
        f.Frame();
        var views = GraphicsSystem.Current.BuildViews(1f, 1280, 720);
        Assert.Same(f.Camera, views[0].Camera);
        Assert.Equal(new Vector4(960f, 540f, 320f, 180f), views[1].PixelRect);
        // Only the fixture's camera carries the main tag, so adding another must not change which
        // one is Main.
        Assert.Same(f.Camera, Camera.Main);
        // Its screen points count from the window's bottom left, inside its rectangle.
        var p = map.WorldToScreenPoint(map.Object.Position + Vec.Forward * 5f);
        // The point lies straight ahead, so it falls in the middle of the rectangle: 960 + 160 and
        // 540 + 90.
        Assert.Equal(new Vector2(1120f, 630f), new Vector2(p.X, p.Y));
    }

    [Fact]
    public void A_camera_with_a_target_texture_draws_at_the_texture_size_and_counts_pixels_in_it()
    {
        var f = new GraphicsFixture();
        var map = SceneObject.Create("Map").AddComponent<Camera>();
        map.Orthographic = true;
        map.TargetTexture = Texture.RenderTarget("Map picture", 256, 128);
        map.Depth = 1f;
        f.Frame();
        var views = GraphicsSystem.Current.BuildViews(1f, 1280, 720);
        Assert.Equal(new Vector4(0f, 0f, 1280f, 720f), views[0].PixelRect);
        Assert.Equal(new Vector4(0f, 0f, 256f, 128f), views[1].PixelRect);
        // Follows the texture, 256 / 128 = 2, and not the window's 16 to 9.
        Assert.Equal(2f, map.Aspect);
        var p = map.WorldToScreenPoint(map.Object.Position + Vec.Forward * 5f);
        Assert.Equal(new Vector2(128f, 64f), new Vector2(p.X, p.Y));
        Assert.True(map.TargetTexture.IsRenderTarget);
        Assert.Empty(map.TargetTexture.Pixels);
    }
}
