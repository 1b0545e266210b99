namespace Sarvo.Content;

/// <summary>The pooled players of one-shot and ambient sounds: an object with an audio source and nothing else.</summary>
public static class SoundTemplates
{
    /// <summary>Metres within which a one-shot is heard at full volume, and beyond which it is silent.</summary>
    public const float PointNear = 4f;

    public const float PointFar = 120f;

    /// <summary>A blast or a transformation carries further.</summary>
    public const float WideFar = 260f;

    /// <summary>Metres within which an ambient loop is at full volume; its far distance is the zone's own.</summary>
    public const float AmbientNear = 6f;

    /// <summary>The default one-shot player: heard from its position.</summary>
    public static Template PointSound { get; } = new("PointSound", root => Player(root, 1f, PointFar));

    /// <summary>Fully three-dimensional one-shots that carry far.</summary>
    public static Template PointSound3D { get; } = new("PointSound3D", root => Player(root, 1f, WideFar));

    /// <summary>Heard flat wherever it stands: for sounds played at the origin, such as a failed quest.</summary>
    public static Template FlatPointSound { get; } =
        new("FlatPointSound", root => Player(root, 0f, PointFar));

    /// <summary>One looping sound of an ambient zone.</summary>
    public static Template AmbientLoop { get; } =
        new(
            "AmbientLoop",
            root =>
            {
                var source = Player(root, 1f, PointFar);
                source.Loop = true;
                // Each zone sets its own loop; the city's hum stands in until it does.
                source.Clip = Sounds.CityAmbience;
                source.MinDistance = AmbientNear;
                source.RollOff = AudioRollOff.Linear;
            }
        );

    private static AudioSource Player(SceneObject root, float spatialBlend, float far)
    {
        var source = root.AddComponent<AudioSource>();
        source.PlayOnAwake = false;
        source.SpatialBlend = spatialBlend;
        source.MinDistance = PointNear;
        source.MaxDistance = far;
        source.Output = Mixer.Sounds;
        return source;
    }
}
