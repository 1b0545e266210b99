/// <summary>
/// Where a pause mutes the game sounds. The sound settings object owns the switch; until it is part of the game the
/// state is only kept here, so a pause changes nothing audible.
/// </summary>
public static class GameSoundMute
{
    static GameSoundMute() => Statics.Resetting += () => Muted = false;

    /// <summary>The last state a pause or resume asked for.</summary>
    public static bool Muted { get; private set; }

    public static void Set(bool muted) => Muted = muted;
}
