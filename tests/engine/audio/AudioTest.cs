namespace Sarvo.Tests.Engine.Audio;

/// <summary>A fresh headless world with shortcuts to make sources and listeners and to pull samples.</summary>
public abstract class AudioTest : EngineTest
{
    protected const float Frame = Clock.FixedDeltaTime;

    protected AudioTest() => Audio = World.System<AudioSystem>();

    protected AudioSystem Audio { get; }

    /// <summary>A clip holding <paramref name="value"/> in every sample, so mixed levels read straight off.</summary>
    protected static AudioClip Steady(float value, float seconds, string name = "steady") =>
        AudioClip.Generate(name, seconds, _ => value);

    protected static AudioSource Source(AudioClip? clip = null, Vector3 at = default, string name = "source")
    {
        var obj = SceneObject.Create(name);
        obj.Position = at;
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    protected static AudioListener Listener(Vector3 at, float yawDegrees = 0f)
    {
        var obj = SceneObject.Create("ears");
        obj.Position = at;
        obj.Rotation = Quat.Euler(0f, yawDegrees, 0f);
        return obj.AddComponent<AudioListener>();
    }

    /// <summary>Pulls <paramref name="frames"/> stereo frames as a device would.</summary>
    protected float[] Mix(int frames)
    {
        var buffer = new float[frames * 2];
        Audio.Mix(buffer);
        return buffer;
    }

    public override void Dispose()
    {
        Assert.True(Log.ErrorCount == 0, Log.LastError);
        base.Dispose();
    }
}
