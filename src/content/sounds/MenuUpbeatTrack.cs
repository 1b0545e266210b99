/*
 * Composes a 32-bar song in five sections: intro at bar 0, verse at 4, chorus at 12, verse at 20
 * and outro at 28. Make returns a new Song and passes Compose as the callback that fills it. No
 * single form spans the song: parts add their own section patterns at those bar numbers, counted
 * from 0, so moving a section means moving it in each part that plays it.
 */
namespace Sarvo.Content;

/// <summary>"Sunny Circuit": the bright menu theme. C major, 124 bpm, 32 bars with intro, verse, chorus and outro.</summary>
public static class MenuUpbeatTrack
{
    public static Song Make() => new("Sunny Circuit", 124f, 32, Compose) { Loop = false, Seed = 11 };

    private static void Compose(Song song)
    {
        song.ReverbSize = 0.45f;
        song.EchoSteps = 3f;
        song.Loudness = 0.2f;
        var verse = Progression.Parse("F | G | Em | Am | F | G | C | C");
        // Eight bars like the verse, with Em and Am swapped in bars three and four.
        var chorus = Progression.Parse("F | G | Am | Em | F | G | C | C");
        var intro = Progression.Parse("F | G | Am | G");

        var kick = song.Part("kick", Band.Kick(1f));
        kick.Volume = 0.9f;
        kick.TimingJitter = 0f;
        var fourOnFloor = Pattern.Hits("X...X...X...X...", times: 8);
        // Three eight-bar blocks cover bars 4 to 27; with the two bars added below at 28, bar 30
        // is left without a kick before the closing hits in bar 31.
        kick.Add(fourOnFloor, 4)
            .Add(fourOnFloor, 12)
            .Add(fourOnFloor, 20)
            .Add(Pattern.Hits("X...x...X...", times: 1), 31);
        kick.Add(Pattern.Hits("X...X...X...X...", times: 2), 28);
        // Bass, pad and arp set Duck to 0.4, 0.6 and 0.3 against this part, so a change to the
        // kick's rhythm can be heard in them too.
        song.DuckSource = kick;

        var clap = song.Part("clap", Band.Clap());
        clap.Volume = 0.35f;
        clap.ReverbSend = 0.3f;
        clap.Add(Pattern.Hits("....X.......X...", times: 24), 4);

        var hats = song.Part("hats", Band.Hat());
        hats.Volume = 0.14f;
        hats.Pan = 0.3f;
        hats.Add(Pattern.Hits("..x...x...x...xo", times: 8), 4);
        hats.Add(Pattern.Hits("g.x.g.x.g.x.g.xo", times: 16), 12);

        var open = song.Part("open hat", Band.OpenHat());
        open.Volume = 0.1f;
        open.Pan = -0.25f;
        open.Add(Pattern.Hits("..............x.", times: 8), 12);

        var crash = song.Part("crash", Band.Crash());
        crash.Volume = 0.12f;
        crash.AddAt(Pattern.Hits("X"), 4, 12, 20, 28);

        var bass = song.Part("bass", Band.Bass());
        bass.Volume = 0.5f;
        bass.Duck = 0.4f;
        var bassRow = "R . R 8 . R . R . R 8 . R . 5 .";
        bass.Add(Pattern.Bass(verse, bassRow), 4).Add(Pattern.Bass(chorus, bassRow), 12);
        // The outro trades the busy row for two long notes a bar over the intro chords.
        bass.Add(Pattern.Bass(verse, bassRow), 20)
            .Add(Pattern.Bass(intro, "R - - - - - - - R - - - - - - -"), 28);

        var pad = song.Part("pad", Band.Pad(1.2f));
        pad.Volume = 0.28f;
        pad.Spread = 0.6f;
        pad.ReverbSend = 0.35f;
        pad.Duck = 0.6f;
        pad.Add(Pattern.Chords(intro, 64), 0)
            .Add(Pattern.Chords(verse, 64), 4)
            .Add(Pattern.Chords(chorus, 64), 12);
        pad.Add(Pattern.Chords(verse, 64), 20).Add(Pattern.Chords(intro, 64), 28);

        var arp = song.Part("arp", Band.Pluck(1.2f));
        arp.Volume = 0.22f;
        arp.Pan = -0.2f;
        arp.EchoSend = 0.35f;
        arp.Duck = 0.3f;
        // The row names positions in the chord, not pitches, so it serves intro, verse and chorus
        // alike; the last argument lowers it to 0.6 for the intro and 0.5 for the outro.
        var arpRow = "0 1 2 4 2 1 3 2 0 1 2 4 5 4 2 1";
        arp.Add(Pattern.Arpeggio(intro, arpRow, 4, 0.6f), 0).Add(Pattern.Arpeggio(verse, arpRow, 4), 4);
        arp.Add(Pattern.Arpeggio(chorus, arpRow, 4), 12).Add(Pattern.Arpeggio(verse, arpRow, 4), 20);
        arp.Add(Pattern.Arpeggio(intro, arpRow, 4, 0.5f), 28);

        var lead = song.Part("lead", Band.Lead());
        lead.Volume = 0.3f;
        lead.Pan = 0.1f;
        lead.EchoSend = 0.25f;
        lead.ReverbSend = 0.25f;
        // The hook: a rising answer, repeated, then a turn that comes home.
        var hookA = Pattern.Melody(
            "A5 - . C6 - . A5 . G5 - - - E5 - . . | F5 - . A5 - . G5 . E5 - - - . . . . "
                + "| E5 - . G5 - . E5 . D5 - - - C5 - D5 - | E5 - - - - - - - . . . . . . . ."
        );
        var hookB = Pattern.Melody(
            "A5 - . C6 - . A5 . G5 - - - E5 - . . | F5 - . A5 - . C6 . B5 - - - G5 - . . "
                + "| A5 - . G5 - . E5 . D5 - - - E5 - D5 - | C5 - - - - - - - - - - - . . . ."
        );
        // The first phrase ends on a held E5 and the second on C5, the key note, so this order
        // closes the chorus; at four bars each they fill bars 12 to 19.
        lead.Add(hookA, 12).Add(hookB, 16);
        // The verse after the chorus carries a quieter counter-line.
        var counter = Pattern.Melody(
            "C5 . . E5 . . G5 . - - - - . . . . | D5 . . G5 . . B5 . - - - - . . . . "
                + "| B4 . . E5 . . G5 . - - - - . . . . | C5 . . E5 . . A5 . - - - - . . . .",
            0.6f
        );
        // Two passes of the four-bar line cover the eight-bar second verse, where the hook is
        // silent.
        lead.Add(counter, 20).Add(counter, 24);

        var bell = song.Part("bell", Band.Bell());
        bell.Volume = 0.16f;
        bell.Pan = 0.35f;
        bell.EchoSend = 0.4f;
        bell.ReverbSend = 0.4f;
        bell.Add(
            Pattern.Melody("E6 . . . . . . . G6 . . . . . . . | A6 . . . . . . . G6 . . . . . . .", 0.6f),
            28
        );
        bell.Add(Pattern.Melody("C7 - - - - - - - - - - - - - - -", 0.6f), 32);
    }
}
