namespace SarvoGame.GlobalComponent;

/// <summary>The music block of the credits.</summary>
public sealed partial class CreditsManager
{
    /// <summary>
    /// Appends a blank line, "Used music:", the song on the music player now, the player's other songs, every radio
    /// song not named like the first, and a blank line.
    /// </summary>
    private void AddMusicNames()
    {
        CreditsLines.Add(BlankLine);
        CreditsLines.Add(UsedMusicLine);
        var music = BackgroundMusic.Instance;
        var current = music?.GetAudioSource()?.Clip;
        if (current != null)
            CreditsLines.Add(current.Name);
        if (music != null)
            foreach (var clip in music.Clips)
                if (clip != null && !ReferenceEquals(clip, current))
                    CreditsLines.Add(clip.Name);
        if (RadioManagerPrefub != null)
            foreach (var station in RadioManagerPrefub.RadioStations)
            foreach (var clip in station.AudioClips)
                if (clip != null && clip.Name != current?.Name)
                    CreditsLines.Add(clip.Name);
        CreditsLines.Add(BlankLine);
    }
}
