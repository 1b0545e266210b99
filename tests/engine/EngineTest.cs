namespace Sarvo.Tests;

/// <summary>Gives each test a fresh application: static state reset and a new world with an empty scene.</summary>
public abstract class EngineTest : IDisposable
{
    protected EngineTest()
    {
        Statics.Reset();
        World = new World();
    }

    protected World World { get; }

    /// <summary>Runs <paramref name="count"/> logic frames of 0.02 s.</summary>
    protected void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            World.Advance(Clock.FixedDeltaTime);
    }

    protected void Seconds(float seconds) => Frames((int)MathF.Round(seconds / Clock.FixedDeltaTime));

    public virtual void Dispose()
    {
        Statics.Reset();
        GC.SuppressFinalize(this);
    }
}
