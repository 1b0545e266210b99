namespace Sarvo.Content;

/// <summary>A radio station's name and its songs, in play order; the songs are lazy clips like every sound.</summary>
public sealed record RadioStation(string Name, IReadOnlyList<Song> Songs, IReadOnlyList<AudioClip> Clips);
