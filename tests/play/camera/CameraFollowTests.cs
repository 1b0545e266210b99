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

    /// <summary>
    /// Every shipped document loads without an error into a configuration whose ranges hold their values (the
    /// live window would snap a value outside them at the first touch) and whose modes all have a time.
    /// </summary>
    [Fact]
    public void The_shipped_documents_load_with_their_values_inside_their_ranges()
    {
        var world = new World();
        world.DefineScene("Configs", _ => { });
        world.LoadSceneNow("Configs");
        var errors = Log.ErrorCount;
        var holder = SceneObject.Create("Configs");
        SarvoGame.Character.Config.Config[] configs =
        [
            holder.AddComponent<SarvoGame.Character.Config.ThirdPersonConfig>(),
            holder.AddComponent<SarvoGame.Character.Config.CarConfig>(),
            holder.AddComponent<SarvoGame.Character.Config.FlyConfig>(),
            holder.AddComponent<SarvoGame.Character.Config.DeadConfig>(),
            holder.AddComponent<SarvoGame.Character.Config.CollisionConfig>(),
        ];
        Assert.Equal(errors, Log.ErrorCount);
        foreach (var config in configs)
        {
            Assert.NotNull(config.ResourceAsset);
            foreach (var (mode, table) in config.Params)
            {
                Assert.True(config.Transitions.ContainsKey(mode), config.GetType().Name + " " + mode);
                foreach (var (key, param) in table)
                {
                    if (param is SarvoGame.Character.Config.RangeParam r)
                        Assert.True(
                            r.min <= r.value && r.value <= r.max,
                            $"{config.GetType().Name} {mode} {key}: {r.value} outside [{r.min}, {r.max}]"
                        );
                }
            }
        }
    }

    public void Dispose() => Statics.Reset();
}
