namespace Sarvo.Tests.Engine.Audio;

/// <summary>A fresh headless world with helpers to make sources, run frames and pull samples.</summary>
public sealed class AudioWorld : IDisposable
{
    public const float Frame = 0.02f;

    public AudioWorld()
    {
        Statics.Reset();
        World = new World();
        System = World.System<AudioSystem>();
    }

    public World World { get; }

    public AudioSystem System { get; }

    /// <summary>A clip holding <paramref name="value"/> in every sample, so mixed levels read straight off.</summary>
    public static AudioClip Steady(float value, float seconds, string name = "steady") =>
        AudioClip.Generate(name, seconds, _ => value);

    public AudioSource Source(AudioClip? clip = null, Vector3 at = default, string name = "source")
    {
        var obj = SceneObject.Create(name);
        obj.Position = at;
        var source = obj.AddComponent<AudioSource>();
        source.Clip = clip;
        return source;
    }

    public AudioListener Listener(Vector3 at, float yawDegrees = 0f)
    {
        var obj = SceneObject.Create("ears");
        obj.Position = at;
        obj.Rotation = Quat.Euler(0f, yawDegrees, 0f);
        return obj.AddComponent<AudioListener>();
    }

    /// <summary>Runs logic frames of 0.02 s real time until <paramref name="seconds"/> have passed.</summary>
    public void Run(float seconds)
    {
        var frames = (int)MathF.Round(seconds / Frame);
        for (var i = 0; i < frames; i++)
            World.Advance(Frame);
    }

    /// <summary>Pulls <paramref name="frames"/> stereo frames as a device would.</summary>
    public float[] Mix(int frames)
    {
        var buffer = new float[frames * 2];
        System.Mix(buffer);
        return buffer;
    }

    public void Dispose()
    {
        Assert.True(Log.ErrorCount == 0, Log.LastError);
        Statics.Reset();
    }
}
