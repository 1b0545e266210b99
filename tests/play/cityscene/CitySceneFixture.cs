using Sarvo.Content;

namespace Sarvo.Tests.Play.Content.CityScenes;

/// <summary>The shipped city scene, built once headless for all the scene's tests, a few frames in.</summary>
public sealed class CitySceneFixture : IDisposable
{
    public HeadlessHost Host { get; } = new();

    public CitySceneInfo Info { get; }

    public int ErrorsAfterBuild { get; }

    public CitySceneFixture()
    {
        CityScene.Define(Host.World);
        Host.Load(CityScene.Name);
        Host.Step(3);
        Info = CityScene.Last!;
        ErrorsAfterBuild = Log.ErrorCount;
    }

    public CityPlan Plan => Info.Plan;

    public void Dispose() => Host.Dispose();
}
