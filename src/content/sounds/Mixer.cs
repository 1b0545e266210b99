namespace Sarvo.Content;

/// <summary>
/// The game's mixer groups under Master: music (menu tracks, radio, quest loops), sounds (the world) and the
/// interface's clicks. The settings' volume sliders drive the first two; every source plays into one of them.
/// </summary>
public static class Mixer
{
    public const string MusicName = "Music";
    public const string SoundsName = "Sounds";
    public const string InterfaceName = "Interface";

    public static MixerGroup Music => AudioSystem.Current.Group(MusicName);

    public static MixerGroup Sounds => AudioSystem.Current.Group(SoundsName);

    /// <summary>Clicks and hovers, under the sounds so the sound volume covers them.</summary>
    public static MixerGroup Interface => AudioSystem.Current.Group(InterfaceName, Sounds);

    /// <summary>Full paths of every group, for the content check.</summary>
    public static readonly string[] Paths =
    [
        "Master/" + MusicName,
        "Master/" + SoundsName,
        "Master/" + SoundsName + "/" + InterfaceName,
    ];
}
