/*
 * Composes a 24-bar song whose arrangement thickens and thins again. Make returns a new Song and
 * passes Compose as the callback that fills it. Compose builds one chord form and adds each part
 * at its own bar: keys and bell open alone, bass, drums and flute join at bar 4, strings at bar
 * 12, and the drums and then the bass drop out before the end. Bars count from 0 and hold 16
 * steps.
 */
namespace Sarvo.Content;

/// <summary>"Harbour Evening": the calm menu theme. D major, 84 bpm, electric piano, flute and strings over a soft beat.</summary>
public static class MenuCalmTrack
{
    public static Song Make() =>
        new("Harbour Evening", 84f, 24, Compose)
        {
            Loop = false,
            Seed = 23,
            TailSeconds = 4f,
        };

    private static void Compose(Song song)
    {
        song.Swing = 0.12f;
        song.ReverbSize = 0.7f;
        song.EchoSteps = 6f;
        song.EchoFeedback = 0.3f;
        song.Brightness = 9000f;
        song.Loudness = 0.16f;
        var home = Progression.Parse("Dmaj7 | Bm7 | Gmaj7 | A6");
        var away = Progression.Parse("Em7 | F#m7 | Gmaj7 | Asus4 A");
        // Three home passes, one away and two home make 24 bars, with away on bars 12 to 15.
        var form = home.Repeat(3).Then(away).Then(home.Repeat(2));

        var keys = song.Part("keys", Band.ElectricPiano());
        keys.Volume = 0.42f;
        keys.Spread = 0.4f;
        keys.ReverbSend = 0.3f;
        keys.Add(Pattern.Chords(form, 62, "X-------..x-----", 0.75f));

        var strings = song.Part("strings", Band.Strings());
        strings.Volume = 0.2f;
        strings.Spread = 0.7f;
        strings.ReverbSend = 0.5f;
        // This shorter progression starts at away, so placing it at bar 12 lines it up with form;
        // the two must change together.
        strings.Add(Pattern.Chords(away.Then(home.Repeat(2)), 69), 12);

        var bass = song.Part("bass", Band.RoundBass());
        bass.Volume = 0.55f;
        var bassLine = Pattern.Bass(form, "R - - - - - . R 5 - - . R - 3 -");
        // Keeps bars 4 to 21, steps 64 to 351, of a line written over the whole form, so the bass
        // stays on the chords and the last two bars go without it.
        bass.Add(bassLine.FindAll(n => n.Step >= 64 && n.Step < 22 * 16));

        var kick = song.Part("kick", Band.SoftKick());
        kick.Volume = 0.6f;
        kick.Add(Pattern.Hits("X.........X..o..", times: 16), 4);
        var rim = song.Part("rim", Band.Rim());
        rim.Volume = 0.22f;
        rim.Pan = -0.2f;
        rim.ReverbSend = 0.2f;
        rim.Add(Pattern.Hits("....X.......X..g", times: 16), 4);
        var shaker = song.Part("shaker", Band.Shaker());
        shaker.Volume = 0.12f;
        shaker.Pan = 0.35f;
        shaker.Add(Pattern.Hits("x.g.x.g.x.g.x.gg", times: 16), 4);

        var flute = song.Part("flute", Band.Flute());
        flute.Volume = 0.34f;
        flute.Pan = 0.1f;
        flute.EchoSend = 0.2f;
        flute.ReverbSend = 0.35f;
        var a = Pattern.Melody(
            "F#5 - - - E5 - D5 - A4 - - - - - . . | B4 - - - C#5 - D5 - F#5 - - - E5 - . . "
                + "| D5 - - - B4 - G4 - B4 - D5 - - - . . | C#5 - - - - - - - E5 - - - - - . ."
        );
        var a2 = Pattern.Melody(
            "F#5 - - - E5 - D5 - A5 - - - - - . . | G5 - - - F#5 - E5 - D5 - - - B4 - . . "
                + "| D5 - - - E5 - F#5 - G5 - F#5 - E5 - . . | D5 - - - - - - - - - - - - - . ."
        );
        var b = Pattern.Melody(
            "G5 - - - F#5 - E5 - B4 - - - - - . . | A5 - - - G5 - F#5 - C#5 - - - - - . . "
                + "| B5 - - - A5 - G5 - F#5 - - - D5 - - - | E5 - - - - - - - E5 - F#5 - E5 - . ."
        );
        // Five four-bar phrases fill bars 4 to 23. The b phrase sits at 12, over the away chords,
        // and a2 comes last, ending on a held D5, the key note.
        flute.Add(a, 4).Add(a2, 8).Add(b, 12).Add(a, 16).Add(a2, 20);

        var bell = song.Part("bell", Band.Bell());
        bell.Volume = 0.12f;
        bell.Pan = -0.4f;
        bell.EchoSend = 0.5f;
        bell.ReverbSend = 0.5f;
        bell.Add(Pattern.Arpeggio(home, "4 . . . . . . . . . . . 2 . . . ", 5, 0.5f), 0);
        // Bar 20 opens the last home pass, so the closing bells repeat the intro's over the same
        // chords.
        bell.Add(Pattern.Arpeggio(home, "4 . . . . . . . . . . . 2 . . . ", 5, 0.5f), 20);
    }
}
