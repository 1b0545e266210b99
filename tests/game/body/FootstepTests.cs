using SarvoGame.Character.CharacterController;

namespace Sarvo.Tests.Game.Body;

public sealed class FootstepTests : BodyWorld
{
    /// <summary>Seconds of each footstep clip.</summary>
    private const float StepSeconds = 0.5f;

    /// <summary>A body that steps in every physics step, as the hero does, and shows which clips come next.</summary>
    private sealed class Walker : Human
    {
        public int NextStep => footstepIndex;
        public int NextSplash => SplashIndex;

        protected override void OnPhysicsStep()
        {
            base.OnPhysicsStep();
            Footsteps();
        }
    }

    private static AudioClip Clip(string name) =>
        new(name, new float[(int)(StepSeconds * AudioClip.DefaultSampleRate)]);

    private Walker Walking(float forward, float strafe, float height)
    {
        return Standing<Walker>(
            new Vector3(0f, height, 0f),
            h =>
            {
                h.footsteps = [Clip("a"), Clip("b"), Clip("c"), Clip("d")];
                h.SwimSplashes = [Clip("x"), Clip("y")];
                var sensor = new SceneObject("Sensor", h.Object)
                {
                    LocalPosition = new Vector3(0f, 0.5f, 0f),
                };
                var locomotion = h.Object.Add(
                    new AnimationController
                    {
                        SurfaceSensor = sensor.Add(new SurfaceSensor { SurfaceLayerMask = Layers.AllMask }),
                    }
                );
                locomotion.forwardAmount = forward;
                locomotion.strafeAmount = strafe;
            }
        );
    }

    /// <summary>
    /// The stride is twice the larger stick amount, four times slower at a walk of 0.6 or less, silent at 0.1 or
    /// less and off the ground. A running stride of 2 moves on every quarter of a 0.5 s clip; the lists wrap apart.
    /// </summary>
    [Theory]
    // forward, strafe, height, plays, clips moved on in a second
    [InlineData(1f, 0f, 0f, true, 3)]
    [InlineData(0f, -1f, 0f, true, 3)]
    [InlineData(0.25f, 0f, 0f, true, 0)]
    [InlineData(0.2f, 0f, 0f, false, 0)]
    [InlineData(1f, 0f, 10f, false, 0)]
    public void Footsteps_keep_pace_with_the_stride_on_the_ground(
        float forward,
        float strafe,
        float height,
        bool plays,
        int advances
    )
    {
        var body = Walking(forward, strafe, height);

        Seconds(1f);

        Assert.Equal(plays, body.AudioSource!.IsPlaying);
        Assert.Equal(plays ? "a" : null, body.AudioSource.Clip?.Name);
        Assert.Equal(advances % body.footsteps.Count, body.NextStep);
        Assert.Equal(advances % body.SwimSplashes.Count, body.NextSplash);
    }
}
