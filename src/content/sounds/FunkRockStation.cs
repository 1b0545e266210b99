/*
 * Writes two songs as data for the Song class: each factory returns a new Song with its tempo, bar
 * count and seed, and passes a compose method as the callback that fills it. A compose method sets
 * the song-wide mix, parses chord progressions into one form, then adds parts built from drum
 * rows, chords and melodies. Bars count from 0 and hold 16 steps. The form's length, the drum
 * repeats and the factory's bar count must agree, so changing one means changing the others.
 */
namespace Sarvo.Content;

/// <summary>"Chrome FM": funk and rock: slapped bass, clavinet and brass hits, then overdriven guitars over a live kit.</summary>
public static class FunkRockStation
{
    public const string Name = "Chrome FM";

    /// <summary>"Bolt Street": E dominant funk, 100 bpm.</summary>
    public static Song BoltStreet() => new("Bolt Street", 100f, 24, ComposeFunk) { Loop = false, Seed = 61 };

    /// <summary>"Gearbox": A minor rock, 132 bpm.</summary>
    public static Song Gearbox() => new("Gearbox", 132f, 32, ComposeRock) { Loop = false, Seed = 67 };

    private static void ComposeFunk(Song song)
    {
        song.Swing = 0.08f;
        song.ReverbSize = 0.3f;
        song.EchoSteps = 3f;
        song.EchoFeedback = 0.25f;
        song.Loudness = 0.22f;
        var groove = Progression.Parse("E9 | E9 | A9 | E9");
        var turn = Progression.Parse("B7 | A9 | E9 | B7");
        // Eight bars of groove and four of turn, played twice, make the 24 bars, so the turn falls
        // on bars 8 to 11 and 20 to 23.
        var form = groove.Repeat(2).Then(turn).Then(groove.Repeat(2)).Then(turn);

        var kick = song.Part("kick", Band.Kick(0.7f));
        kick.Volume = 0.8f;
        kick.Add(Pattern.Hits("X.....x...X..x..", times: 24));
        var snare = song.Part("snare", Band.Snare(0.85f));
        snare.Volume = 0.42f;
        snare.ReverbSend = 0.2f;
        snare.Add(Pattern.Hits("....X..g.g..X..g", times: 24));
        var hats = song.Part("hats", Band.Hat());
        hats.Volume = 0.13f;
        hats.Pan = 0.3f;
        hats.Add(Pattern.Hits("xgxgxgxoxgxgxgxo", times: 24));
        var open = song.Part("open hat", Band.OpenHat());
        open.Volume = 0.09f;
        open.Pan = 0.3f;
        open.Add(Pattern.Hits("..............x.", times: 24));

        var bass = song.Part("bass", Band.SlapBass());
        bass.Volume = 0.55f;
        bass.Add(Pattern.Bass(form, "R! . . R 8! . R . . R 7 . 8! . 5 3"));

        var clav = song.Part("clav", Band.Clav());
        clav.Volume = 0.3f;
        clav.Pan = -0.35f;
        clav.Spread = 0.2f;
        clav.Add(Pattern.Chords(form, 64, ".x.x..x..x.x.xx.", 0.8f));

        var brass = song.Part("brass", Band.Brass());
        brass.Volume = 0.33f;
        brass.ReverbSend = 0.3f;
        brass.Spread = 0.4f;
        // The phrase rests for a bar, enters on step 12 of the second as a pick-up, answers over
        // the A9 and rests again.
        var hits = Pattern.Melody(
            ". . . . . . . . . . . . . . . . | . . . . . . . . . . . . G#5! - B5! - "
                + "| C#6! . . . B5 . . . A5 - - - G#5 - E5 - | . . . . . . . . . . . . . . . ."
        );
        var line = Pattern.Melody(
            "B5 - - . B5 . G#5 . B5 - D6! - B5 - . . | C#6 - - . C#6 . A5 . E5 - - - . . . . "
                + "| B5 - - . B5 . G#5 . B5 - D6! - E6! - D6 - | B5 - - - - - - - . . . . . . . ."
        );
        brass.Add(hits, 4).Add(line, 8).Add(hits, 12).Add(line, 16).Add(line, 20);

        var guitar = song.Part("guitar", Band.Guitar());
        guitar.Volume = 0.2f;
        guitar.Pan = 0.4f;
        // Notes before step 64, which is bar 4, are dropped instead of shifting the part, because
        // the arpeggio follows the form from bar 0 and a shift would put it over the wrong chords.
        guitar.Add(
            Pattern.Arpeggio(form, "4 . 4 . . 4 . . 4 . . 4 . 4 . .", 4, 0.6f).FindAll(n => n.Step >= 64)
        );
    }

    private static void ComposeRock(Song song)
    {
        song.ReverbSize = 0.35f;
        song.EchoSteps = 2f;
        song.EchoFeedback = 0.2f;
        song.Loudness = 0.24f;
        var riff = Progression.Parse("A5 | A5 | F5 | G5");
        var chorus = Progression.Parse("F5 | C5 | G5 | A5");
        // Twelve bars of riff, eight of chorus, eight of riff and four of chorus make 32, so
        // sections begin at bars 0, 12, 20 and 28, the bars where the crash is placed.
        var form = riff.Repeat(3).Then(chorus.Repeat(2)).Then(riff.Repeat(2)).Then(chorus);

        var kick = song.Part("kick", Band.Kick(0.9f));
        kick.Volume = 0.85f;
        kick.Add(Pattern.Hits("X.......X.X.....", times: 32));
        var snare = song.Part("snare", Band.Snare(1f));
        snare.Volume = 0.5f;
        snare.ReverbSend = 0.3f;
        // The plain backbeat stops after 31 bars so that the fill below has bar 31, the last, to
        // itself.
        snare.Add(Pattern.Hits("....X.......X...", times: 31));
        snare.Add(Pattern.Hits("....X...XxXxXXXX"), 31);
        var hats = song.Part("ride", Band.OpenHat());
        hats.Volume = 0.08f;
        hats.Pan = 0.35f;
        hats.Add(Pattern.Hits("x.o.x.o.x.o.x.o.", times: 32));
        var crash = song.Part("crash", Band.Crash());
        crash.Volume = 0.14f;
        crash.AddAt(Pattern.Hits("X"), 0, 12, 20, 28);

        var bass = song.Part("bass", Band.Bass());
        bass.Volume = 0.5f;
        bass.Add(Pattern.Bass(form, "R . R R . R R . R . R R . R 8 R"));

        var rhythm = song.Part("rhythm guitar", Band.Guitar(6f));
        rhythm.Volume = 0.3f;
        rhythm.Pan = -0.45f;
        rhythm.Add(Pattern.Chords(form, 52, "X-.xX-.xX-.xX-xx", 0.85f));
        var double_ = song.Part("rhythm guitar 2", Band.Guitar(6f));
        double_.Volume = 0.26f;
        double_.Pan = 0.45f;
        // Same chords as the first guitar, panned to the opposite side and cut to steps from 192,
        // so the sound widens when the first chorus arrives at bar 12.
        double_.Add(Pattern.Chords(form, 52, "X-.xX-.xX-.xX-xx", 0.85f).FindAll(n => n.Step >= 12 * 16));

        var lead = song.Part("lead guitar", Band.GuitarLead());
        lead.Volume = 0.32f;
        lead.EchoSend = 0.2f;
        lead.ReverbSend = 0.25f;
        var hook = Pattern.Melody(
            "A5 - - - C6 - D6 - E6 - - - D6 - C6 - | A5 - - - - - - - G5 - A5 - - - . . "
                + "| C6 - - - A5 - F5 - A5 - - - C6 - D6 - | B5 - - - G5 - - - D6 - - - B5 - - - "
                + "| C6 - - - A5 - F5 - G5 - A5 - C6 - . . | E6 - - - D6 - C6 - G5 - - - - - . . "
                + "| D6 - - - C6 - B5 - G5 - B5 - D6 - . . | E6 - - - - - - - - - - - - - . ."
        );
        var riffLine = Pattern.Melody(
            "A4 . A4 C5 . A4 D5 . A4 . E5 . D5 C5 A4 . | A4 . A4 C5 . A4 D5 . A4 . E5 . G5 E5 D5 . "
                + "| F4 . F4 A4 . F4 C5 . F4 . D5 . C5 A4 F4 . | G4 . G4 B4 . G4 D5 . G4 . E5 . D5 B4 G4 .",
            0.7f
        );
        // The riff line lasts four bars and follows the A5, A5, F5, G5 chords, so it is placed on
        // bars where a riff pass begins; the hook enters with the first chorus.
        lead.Add(riffLine, 4)
            .Add(riffLine, 8)
            .Add(hook, 12)
            .Add(riffLine, 20)
            .Add(riffLine, 24)
            .Add(hook, 28);
    }
}
