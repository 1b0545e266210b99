/*
 * Composes the looping quest track as a 20-bar form of five four-bar progressions. Make only wraps
 * Compose in a Song; Compose then fills that song with parts on a grid of 16 steps to the bar.
 * Bars count from 0, so every placement has to agree with the order in which the progressions are
 * joined.
 */
namespace Sarvo.Content;

/// <summary>"Countdown": the timed-quest loop. D minor, 140 bpm, a driving sixteenth bass, a ticking rim and a rising brass call.</summary>
public static class QuestTrack
{
    /// <summary>
    /// The 20 is the bar count and must match the form joined in Compose. At 140 bpm a four-beat
    /// bar lasts 4 * 60 / 140 = 1.71 s, so the loop runs about 34.3 s.
    /// </summary>
    public static Song Make() => new("Countdown", 140f, 20, Compose) { Loop = true, Seed = 37 };

    private static void Compose(Song song)
    {
        song.ReverbSize = 0.4f;
        song.EchoSteps = 3f;
        song.EchoFeedback = 0.3f;
        song.Loudness = 0.22f;
        var push = Progression.Parse("Dm | Dm | Bb | C");
        var turn = Progression.Parse("Dm | Dm | Gm | A7");
        var rise = Progression.Parse("Gm | Bb | A | A7");
        var drop = Progression.Parse("Dm | C | Bb | A7");
        // Sections start at bars 0, 4, 8, 12 and 16. Each A7 that closes a section resolves to Dm,
        // the last one by looping back to bar 0.
        var form = push.Then(turn).Then(push).Then(rise).Then(drop);

        var kick = song.Part("kick", Band.Kick(1.2f));
        kick.Volume = 0.85f;
        kick.TimingJitter = 0f;
        kick.Add(Pattern.Hits("X.....X...X.X...", times: 20));
        song.DuckSource = kick;
        var snare = song.Part("snare", Band.Snare(0.9f));
        snare.Volume = 0.42f;
        snare.ReverbSend = 0.25f;
        // Nineteen plain bars and the fill at bar 19 make up the 20, so a change of length touches
        // both.
        snare.Add(Pattern.Hits("....X.......X...", times: 19));
        snare.Add(Pattern.Hits("....X...X.xxXXXX"), 19);
        var hats = song.Part("hats", Band.Hat());
        hats.Volume = 0.12f;
        hats.Pan = 0.3f;
        hats.Add(Pattern.Hits("xgogxgogxgogxgoo", times: 20));
        var toms = song.Part("toms", Band.Tom(70f));
        toms.Volume = 0.5f;
        toms.ReverbSend = 0.3f;
        // The two-bar phrase covers bars 6-7 and 14-15, leading into the crashes at 8 and 16.
        toms.AddAt(Pattern.Hits("X.....x.X.......", times: 2), 6, 14);
        var crash = song.Part("crash", Band.Crash());
        crash.Volume = 0.1f;
        crash.AddAt(Pattern.Hits("X"), 0, 8, 16);

        var bass = song.Part("bass", Band.Bass());
        bass.Volume = 0.45f;
        bass.Duck = 0.35f;
        bass.Add(Pattern.Bass(form, "R R 8 R R R 8 R R R 8 R 5 R 8 R"));

        var pulse = song.Part("pulse", Band.Pluck(0.9f));
        pulse.Volume = 0.18f;
        pulse.Pan = -0.3f;
        pulse.EchoSend = 0.3f;
        pulse.Add(Pattern.Arpeggio(form, "0 2 4 2 0 2 4 2 1 2 4 2 1 2 4 2", 4, 0.6f));

        var strings = song.Part("strings", Band.Strings());
        strings.Volume = 0.2f;
        strings.Spread = 0.7f;
        strings.ReverbSend = 0.4f;
        strings.Duck = 0.3f;
        strings.Add(Pattern.Chords(form, 62));

        var brass = song.Part("brass", Band.Brass());
        brass.Volume = 0.3f;
        brass.ReverbSend = 0.3f;
        brass.EchoSend = 0.15f;
        var call = Pattern.Melody(
            "D5 - - - E5 - F5 - - - A5 - - - G5 - | F5 - - - E5 - - - C5 - - - - - - - "
                + "| D5 - - - E5 - F5 - - - A5 - - - Bb5 - | A5 - - - - - - - C#5 - - - E5 - - -"
        );
        var answer = Pattern.Melody(
            "G5 - - - A5 - Bb5 - - - D6 - - - C6 - | Bb5 - - - A5 - - - F5 - - - - - - - "
                + "| E5 - - - F5 - G5 - - - A5 - - - C#6 - | E6 - - - - - - - D6 - - - C#6 - - -"
        );
        brass.Add(call, 4).Add(answer, 12);
        brass.Add(
            Pattern.Melody("F5 - - - . . . . E5 - - - . . . . | D5 - - - . . . . C#5 - - - E5 - A5 -"),
            16
        );
    }
}
