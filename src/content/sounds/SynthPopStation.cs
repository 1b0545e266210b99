/*
 * Composes two radio songs, each 32 bars on a grid of 16 steps to the bar. The factories only bind
 * a title, tempo and compose method to a Song; the compose method joins progressions into a form
 * and lays parts over it. Both songs get their kick from Drums, which also makes it the source for
 * the ducked parts. Patterns built from the whole form start at bar 0, so a part that plays for
 * only a stretch is trimmed by step number, bar * 16.
 */
namespace Sarvo.Content;

/// <summary>"Neon FM": bright synth-pop with four-on-the-floor drums, pumping pads and sung-like leads.</summary>
public static class SynthPopStation
{
    public const string Name = "Neon FM";

    /// <summary>"Night Drive": A minor, 118 bpm.</summary>
    public static Song NightDrive() =>
        new("Night Drive", 118f, 32, ComposeNightDrive) { Loop = false, Seed = 41 };

    /// <summary>"Skyline Kiss": E minor into G major, 124 bpm.</summary>
    public static Song SkylineKiss() =>
        new("Skyline Kiss", 124f, 32, ComposeSkylineKiss) { Loop = false, Seed = 43 };

    /// <summary>
    /// Adds drums for bars from to from + bars - 1. Clap and hats carry the start bar in their part
    /// names, so the calls in Night Drive ask for separate parts such as "clap 4" and "clap 12".
    /// </summary>
    private static void Drums(Song song, int from, int bars, bool busy)
    {
        // The first call creates the kick and stores it as DuckSource; later calls find it set,
        // skip Part and add their bars to the same kick, so ducking follows one part through the
        // song.
        var kick = song.DuckSource ??= song.Part("kick", Band.Kick(1f));
        kick.Volume = 0.9f;
        kick.TimingJitter = 0f;
        kick.Add(Pattern.Hits("X...X...X...X...", times: bars), from);
        var clap = song.Part("clap " + from, Band.Clap());
        clap.Volume = 0.32f;
        clap.ReverbSend = 0.35f;
        clap.Add(Pattern.Hits("....X.......X...", times: bars), from);
        var hats = song.Part("hats " + from, Band.Hat());
        hats.Volume = 0.13f;
        hats.Pan = 0.3f;
        hats.Add(Pattern.Hits(busy ? "g.x.g.x.g.x.g.xo" : "..x...x...x...x.", times: bars), from);
    }

    private static void ComposeNightDrive(Song song)
    {
        song.ReverbSize = 0.55f;
        song.Loudness = 0.21f;
        var verse = Progression.Parse("Am | F | C | G");
        var chorus = Progression.Parse("F | G | Am | Am | F | G | C | E7");
        // Intro 0-3, verse 4-11, chorus 12-27, verse 28-31.
        var form = verse.Repeat(3).Then(chorus).Then(chorus).Then(verse);

        // The three calls meet edge to edge, 4 + 8 = 12 and 12 + 16 = 28, so no bar gets two sets
        // of drums and bars 0-3 get none.
        Drums(song, 4, 8, false);
        Drums(song, 12, 16, true);
        Drums(song, 28, 4, false);

        var bass = song.Part("bass", Band.Bass());
        bass.Volume = 0.5f;
        bass.Duck = 0.45f;
        // The line is built over the whole form to stay with its chords, then steps below 4 * 16 =
        // 64 are dropped to keep the bass out of the intro. Its rests fall on steps 0, 4, 8 and
        // 12, where the kick hits.
        bass.Add(Pattern.Bass(form, ". R 8 R . R 8 R . R 8 R . R 8 5").FindAll(n => n.Step >= 64));

        var pad = song.Part("pad", Band.Pad());
        pad.Volume = 0.3f;
        pad.Spread = 0.7f;
        pad.ReverbSend = 0.3f;
        pad.Duck = 0.7f;
        pad.Add(Pattern.Chords(form, 64));

        var arp = song.Part("arp", Band.Pluck());
        arp.Volume = 0.2f;
        arp.Pan = 0.25f;
        arp.EchoSend = 0.4f;
        arp.Add(Pattern.Arpeggio(form, "0 . 2 . 4 . 2 . 5 . 4 . 2 . 1 .", 4, 0.65f));

        var lead = song.Part("lead", Band.Lead());
        lead.Volume = 0.3f;
        lead.EchoSend = 0.2f;
        lead.ReverbSend = 0.25f;
        var verseLine = Pattern.Melody(
            "E5 - . E5 . D5 C5 - A4 - - - . . . . | A4 - . C5 . D5 E5 - F5 - E5 - D5 - . . "
                + "| E5 - . G5 . E5 D5 - C5 - - - . . . . | D5 - . E5 . D5 B4 - G4 - - - . . . ."
        );
        var verseEnd = Pattern.Melody(
            "E5 - . E5 . D5 C5 - A4 - - - . . . . | A4 - . C5 . D5 E5 - F5 - G5 - A5 - . . "
                + "| G5 - . E5 . D5 C5 - D5 - - - E5 - - - | D5 - - - - - - - . . . . . . . ."
        );
        var hook = Pattern.Melody(
            "A5 - - - G5 - A5 - C6 - - - A5 - - - | G5 - - - E5 - D5 - E5 - - - - - . . "
                + "| A5 - - - G5 - A5 - C6 - - - D6 - - - | E6 - - - D6 - C6 - A5 - - - - - . . "
                + "| A5 - - - G5 - A5 - C6 - - - A5 - - - | B5 - - - G5 - D5 - G5 - - - - - . . "
                + "| C6 - - - B5 - A5 - G5 - E5 - G5 - . . | G#5 - - - - - - - B5 - - - - - . ."
        );
        // Phrases of 4, 4, 8 and 8 bars fill bars 4-27 without overlap. The hook's last bar holds
        // G#5 and B5, both notes of the E7 that closes the chorus.
        lead.Add(verseLine, 4).Add(verseEnd, 8).Add(hook, 12).Add(hook, 20);
        lead.Add(verseLine, 28);

        var crash = song.Part("crash", Band.Crash());
        crash.Volume = 0.11f;
        crash.AddAt(Pattern.Hits("X"), 4, 12, 20, 28);
    }

    private static void ComposeSkylineKiss(Song song)
    {
        song.ReverbSize = 0.5f;
        song.EchoSteps = 2f;
        song.Loudness = 0.21f;
        var verse = Progression.Parse("Em | C | G | D");
        var chorus = Progression.Parse("C | D | G | Em | C | D | G | G");
        // Verse 0-11 (the lead enters at 4), chorus 12-19, verse 20-23, chorus 24-31.
        var form = verse.Repeat(3).Then(chorus).Then(verse).Then(chorus);

        // Drums cover bars 0-27 and the stabs stop there too, which leaves the last four bars to
        // bass, pad and lead.
        Drums(song, 0, 28, true);
        var bass = song.Part("bass", Band.Bass());
        bass.Volume = 0.5f;
        bass.Duck = 0.5f;
        bass.Add(Pattern.Bass(form, "R . R R . R R . R . R R . R 8 ."));

        var stabs = song.Part("stabs", Band.Brass());
        stabs.Volume = 0.22f;
        stabs.Spread = 0.5f;
        stabs.ReverbSend = 0.25f;
        stabs.Duck = 0.5f;
        // Keeps steps 48 to 447, bars 3 to 27, so the stabs enter one bar ahead of the lead. They
        // strike on steps 2, 6, 10 and 14, between the kicks.
        stabs.Add(
            Pattern.Chords(form, 66, "..X-..X-..X-..X-", 0.8f).FindAll(n => n.Step >= 48 && n.Step < 28 * 16)
        );

        var pad = song.Part("pad", Band.Pad(0.8f));
        pad.Volume = 0.26f;
        pad.Spread = 0.7f;
        pad.ReverbSend = 0.4f;
        pad.Duck = 0.6f;
        pad.Add(Pattern.Chords(form, 60));

        var bell = song.Part("bell", Band.Bell());
        bell.Volume = 0.17f;
        bell.Pan = -0.3f;
        bell.EchoSend = 0.45f;
        // Step 16 * 16 = 256 opens bar 16, so the bell drops out halfway through the first chorus.
        bell.Add(Pattern.Arpeggio(form, "0 2 4 2 5 4 2 4", 5, 0.55f).FindAll(n => n.Step < 16 * 16));

        var lead = song.Part("lead", Band.Lead());
        lead.Volume = 0.3f;
        lead.EchoSend = 0.2f;
        lead.ReverbSend = 0.3f;
        var verseLine = Pattern.Melody(
            "B4 - E5 - G5 - F#5 - E5 - - - B4 - - - | C5 - E5 - G5 - A5 - G5 - - - E5 - - - "
                + "| D5 - G5 - B5 - A5 - G5 - - - D5 - - - | F#5 - - - E5 - D5 - F#5 - - - - - . ."
        );
        var hook = Pattern.Melody(
            "G5 - - - E5 - G5 - A5 - - - G5 - . . | F#5 - - - D5 - F#5 - A5 - - - B5 - . . "
                + "| B5 - - - A5 - G5 - D6 - - - B5 - . . | B5 - - - A5 - G5 - E5 - - - - - . . "
                + "| G5 - - - E5 - G5 - A5 - - - G5 - . . | F#5 - - - D5 - F#5 - A5 - - - D6 - . . "
                + "| D6 - - - B5 - A5 - G5 - - - - - - - | G5 - - - - - - - . . . . . . . ."
        );
        // Verse lines take 4 bars and hooks 8, so the entries join up from bar 4 to bar 31.
        lead.Add(verseLine, 4).Add(verseLine, 8).Add(hook, 12).Add(verseLine, 20).Add(hook, 24);

        var crash = song.Part("crash", Band.Crash());
        crash.Volume = 0.11f;
        crash.AddAt(Pattern.Hits("X"), 0, 12, 20, 24);
    }
}
