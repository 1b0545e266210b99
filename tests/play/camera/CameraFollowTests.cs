namespace Sarvo.Tests.Play.CameraRules;

/// <summary>The shipped camera rig in its follow scene: documents loaded, held off the wall, the pane faded.</summary>
public sealed class CameraFollowTests : IDisposable
{
    public CameraFollowTests() => Statics.Reset();

    [Fact]
    public void The_rig_follows_the_walker_in_front_of_the_wall_and_fades_the_pane()
    {
        var world = new World();
        CameraFollowScene.Define(world);
        world.LoadSceneNow(CameraFollowScene.SceneName);
        var errors = Log.ErrorCount;
        for (var i = 0; i < 100; i++)
            world.Advance(Clock.FixedDeltaTime);

        var manager = CameraManager.Instance!;
        var mode = (SarvoGame.Character.Modes.ThirdPersonCameraMode)manager.currMode!;
        // The shipped document, not the code default of 2 m.
        Assert.Equal(3.5f, mode.Configuration!.GetFloat("Distance"));
        var cam = manager.ViewCamera!.Object;
        Assert.True(cam.Position.Z > -2.4f + 0.2f, "camera z " + cam.Position.Z);
        var pane = world.ActiveScene.Roots.First(r => r.Name == "GlassPane");
        Assert.InRange(pane.GetComponent<MeshRenderer>()!.Material!.Color.A, 0.45f, 0.7f);
        Assert.Equal(errors, Log.ErrorCount);
    }

    public void Dispose() => Statics.Reset();
}
