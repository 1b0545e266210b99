using Sarvo.Content;

namespace Sarvo.Tests.Play.Body;

/// <summary>
/// A flat yard with the pool and one standing hero body built as the hero templates build it: a capsule on a
/// rigid body, the driver's model with its own animator, and the hero ragdoll and wake-up templates.
/// </summary>
public sealed class KnockDownFixture : IDisposable
{
    public readonly Human Body;

    public KnockDownFixture()
    {
        Statics.Reset();
        World = new World();
        World.DefineScene(
            "Yard",
            s =>
            {
                s.Add("Pool").AddComponent<PoolManager>();
                var ground = s.Add("Ground");
                ground.Position = new Vector3(0f, -0.5f, 0f);
                ground.Add(new BoxCollider { Size = new Vector3(200f, 1f, 200f) });
            }
        );
        World.LoadSceneNow("Yard");

        var o = new SceneObject("Hero");
        o.Add(new Rigidbody { Mass = RagdollTemplates.HeroMass, Locks = BodyLocks.Rotation });
        o.Add(
            new CapsuleCollider
            {
                Height = 2f,
                Radius = 0.35f,
                Center = new Vector3(0f, 1f, 0f),
            }
        );
        CastBuilder.Build(Cast.Driver, o);
        Body = o.Add(
            new Human
            {
                Ragdoll = RagdollTemplates.DriverRagdoll,
                RagdollWakeUper = RagdollTemplates.HeroWakeUp,
                Faction = Faction.Player,
            }
        );
        World.ActiveScene.Add(o);
        Body.Initialization(true);
    }

    public World World { get; }

    public void Seconds(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Clock.FixedDeltaTime);
        for (var i = 0; i < frames; i++)
            World.Advance(Clock.FixedDeltaTime);
    }

    /// <summary>Runs frames until <paramref name="done"/> holds; false when <paramref name="seconds"/> pass first.</summary>
    public bool Until(Func<bool> done, float seconds)
    {
        for (var t = 0f; t < seconds; t += Clock.FixedDeltaTime)
        {
            if (done())
                return true;
            World.Advance(Clock.FixedDeltaTime);
        }
        return done();
    }

    public void Dispose() => Statics.Reset();
}
