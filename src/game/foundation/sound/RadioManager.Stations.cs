namespace SarvoGame.GlobalComponent;

/// <summary>Tuning stations and choosing their songs.</summary>
public sealed partial class RadioManager
{
    /// <summary>Shows the tuned station and plays on from where its song would be by now, or a new song at a random place.</summary>
    public void EnableStation()
    {
        var station = RadioStations[currentRadioIndex];
        if (RadioLogoImage != null)
            RadioLogoImage.Texture = station.LogoSprite;
        if (RadioNameText != null)
            RadioNameText.Value = station.Name;
        InGameLogManager.Instance.RegisterNewMessage(MessageType.RadioName, station.Name);
        if (station.AudioClips.Length == 0)
        {
            if (audioSource != null && audioSource.IsPlaying)
                audioSource.Stop();
            return;
        }
        var elapsed = Clock.FixedTime - station.LastTime;
        var clip = station.AudioClips[Math.Clamp(station.CurrentClipIndex, 0, station.AudioClips.Length - 1)];
        if (station.StationEnabled && elapsed + ClipOffset < clip.Length - station.LastClipTime)
        {
            TurnClipFromPlace(elapsed + station.LastClipTime, isStop: false);
            return;
        }
        station.CurrentClipIndex = GetRandomIndex(0, station.AudioClips.Length, station.CurrentClipIndex);
        TurnClipFromPlace(0f, isStop: false);
        station.StationEnabled = true;
    }

    /// <summary>Remembers when the station was left and where its song was.</summary>
    public void DisableStation()
    {
        var station = RadioStations[currentRadioIndex];
        station.LastTime = Clock.FixedTime;
        station.LastClipTime = audioSource != null ? audioSource.Time : 0f;
    }

    /// <summary>
    /// Plays the tuned station's song from <paramref name="timeOffset"/> seconds; 0 picks a random place that leaves
    /// <see cref="ClipOffset"/> before the end. With <paramref name="isStop"/> the source stops instead.
    /// </summary>
    public void TurnClipFromPlace(float timeOffset, bool isStop)
    {
        if (audioSource == null)
            return;
        if (isStop)
        {
            if (audioSource.IsPlaying)
                audioSource.Stop();
            return;
        }
        var station = RadioStations[currentRadioIndex];
        var clip = station.AudioClips[station.CurrentClipIndex];
        if (timeOffset == 0f)
            timeOffset = Rng.Shared.Range(0f, Math.Max(0f, clip.Length - ClipOffset));
        audioSource.Clip = clip;
        audioSource.Time = timeOffset;
        if (!audioSource.IsPlaying)
            audioSource.Play();
    }

    /// <summary>A random index in [start, end) other than <paramref name="exclusion"/>; 0 when there is one choice or none.</summary>
    public int GetRandomIndex(int start, int end, int exclusion)
    {
        if (end == start + 1 || end == start)
            return 0;
        int index;
        do index = Rng.Shared.Range(start, end);
        while (index == exclusion);
        return index;
    }

    /// <summary>The song is over: another of the station's songs from its start.</summary>
    public void NextClip()
    {
        if (audioSource == null || audioSource.IsPlaying)
            return;
        var station = RadioStations[currentRadioIndex];
        if (station.AudioClips.Length == 0)
            return;
        station.CurrentClipIndex = GetRandomIndex(0, station.AudioClips.Length, station.CurrentClipIndex);
        audioSource.Clip = station.AudioClips[station.CurrentClipIndex];
        audioSource.Time = 0f;
        audioSource.Play();
    }

    public void NextStation()
    {
        DisableStation();
        currentRadioIndex = (currentRadioIndex + 1) % RadioStations.Length;
        EnableStation();
    }

    public void PrevStation()
    {
        DisableStation();
        currentRadioIndex = (currentRadioIndex - 1 + RadioStations.Length) % RadioStations.Length;
        EnableStation();
    }
}
