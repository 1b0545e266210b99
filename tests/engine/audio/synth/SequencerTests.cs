/*
 * Covers the way from written music to samples. Note names, chord symbols, progressions and
 * pattern strings are parsed into note events on a grid of sixteen steps to a bar. A Song takes a
 * callback that adds such events to parts, each with an instrument, and runs it when the song is
 * rendered, not when it is built. The early tests check the parsers, the later ones whole renders,
 * swing timing and single instruments. Tune supplies the short song that the render tests share.
 */
namespace Sarvo.Tests.Engine.Audio.Synth;

public sealed class SequencerTests
{
    /// <summary>
    /// Octaves start at C and C4 is 60, so Bb2 is 36 + 10 = 46. A name without an octave reads in
    /// octave 4, which makes E 64.
    /// </summary>
    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("C#4", 61)]
    [InlineData("Bb2", 46)]
    [InlineData("E", 64)]
    [InlineData("B#3", 48)]
    public void Note_names_read_as_note_numbers(string name, int note) =>
        Assert.Equal(note, Pitch.Parse(name));

    [Fact]
    public void Note_numbers_are_equal_tempered_around_a_440()
    {
        Assert.Equal(440.0, Pitch.Frequency(69), 6);
        Assert.Equal(880.0, Pitch.Frequency(81), 6);
        // Nine semitones below A: 440 * 2^(-9/12) is about 261.626.
        Assert.Equal(261.626, Pitch.Frequency(60), 2);
    }

    /// <summary>
    /// Root and bass are pitch classes with C as 0, and intervals are semitones above the root. The
    /// bass equals the root unless a slash names another: G/B keeps root 7 but has bass 11.
    /// </summary>
    [Theory]
    [InlineData("Am7", 9, new[] { 0, 3, 7, 10 }, 9)]
    [InlineData("Cmaj7", 0, new[] { 0, 4, 7, 11 }, 0)]
    [InlineData("G/B", 7, new[] { 0, 4, 7 }, 11)]
    [InlineData("F#m", 6, new[] { 0, 3, 7 }, 6)]
    [InlineData("Esus4", 4, new[] { 0, 5, 7 }, 4)]
    [InlineData("A5", 9, new[] { 0, 7 }, 9)]
    public void Chord_symbols_give_root_tones_and_bass(string symbol, int root, int[] intervals, int bass)
    {
        var chord = Chord.Parse(symbol);
        Assert.Equal(root, chord.Root);
        Assert.Equal(intervals, chord.Intervals);
        Assert.Equal(bass, chord.Bass);
    }

    [Fact]
    public void Voicings_stay_in_one_octave_round_the_centre_so_chords_move_little()
    {
        foreach (var symbol in new[] { "C", "F", "G7", "Am9", "Bb", "E7" })
        {
            var notes = Chord.Parse(symbol).Voicing(62);
            // 56 to 67 holds twelve notes, so each pitch class has exactly one place in it,
            // whatever the chord.
            Assert.All(notes, n => Assert.InRange(n, 56, 67));
        }
        Assert.Throws<FormatException>(() => Chord.Parse("Cwhat"));
    }

    [Fact]
    public void Progressions_split_bars_among_their_chords()
    {
        var p = Progression.Parse("Am | F G | C");
        // Three bars of 16 steps. The middle bar is halved, with F on 16 to 23 and G on 24 to 31.
        Assert.Equal(48, p.Length);
        Assert.Equal("F", p.At(16).Chord.Symbol);
        Assert.Equal("G", p.At(24).Chord.Symbol);
        Assert.Equal(8, p.At(24).Length);
        // Positions wrap round the progression: 50 - 48 = 2, inside the first bar.
        Assert.Equal("Am", p.At(50).Chord.Symbol);
        Assert.Equal(96, p.Repeat(2).Length);
    }

    [Fact]
    public void Patterns_read_hits_held_notes_rests_and_accents()
    {
        var hits = Pattern.Hits("X.x. o.g.", times: 2);
        // The space does not count as a step, so the string is 8 steps long and its second pass
        // starts at 8.
        Assert.Equal([0, 2, 4, 6, 8, 10, 12, 14], hits.ConvertAll(n => (int)n.Step));
        Assert.Equal([1f, 0.8f, 0.55f, 0.3f], hits.GetRange(0, 4).ConvertAll(n => n.Velocity));

        var melody = Pattern.Melody("C5 - - . E5! . - G5?", 0.8f);
        // Eight tokens, one a step. C5 on step 0 is held by two dashes to length 3; the ! lifts
        // the base velocity 0.8 to 1 and the ? cuts it to 0.48.
        Assert.Equal(3, melody.Count);
        Assert.Equal(new NoteEvent(0, 3, 72, 0.8f), melody[0]);
        // A hold after a rest does not revive the note before it.
        Assert.Equal(new NoteEvent(4, 1, 76, 1f), melody[1]);
        Assert.Equal(7, melody[2].Step);
        Assert.Equal(0.48f, melody[2].Velocity, 4);
    }

    [Fact]
    public void Bass_lines_follow_the_chords_and_stop_holding_at_a_change()
    {
        var chords = Progression.Parse("C | G/B");
        // The 16 tokens are used again for the second bar, with R, 5 and 8 read against the chord
        // of that bar.
        var bass = Pattern.Bass(chords, "R - 5 8 - - - - - - - - - - - -", octave: 2);
        Assert.Equal(36, bass[0].Note);
        Assert.Equal(2, bass[0].Length);
        Assert.Equal(43, bass[1].Note);
        Assert.Equal(48, bass[2].Note);
        // Its own step plus twelve dashes make 13, from step 3 up to the chord change at step 16.
        Assert.Equal(13, bass[2].Length);
        // Over G/B the root token plays the B, and the fifth is the chord's (D), not B's.
        Assert.Equal(47, bass[3].Note);
        Assert.Equal(50, bass[4].Note);
    }

    [Fact]
    public void Arpeggios_climb_chord_tones_through_octaves()
    {
        var arp = Pattern.Arpeggio(Progression.Parse("Am"), "0 1 2 3 4 - . .", octave: 3);
        // Am has three tones, so indexes 3 and 4 are A and C an octave higher. The 8 tokens run
        // twice in the 16-step bar, which gives ten notes.
        Assert.Equal([57.0, 60, 64, 69, 72, 57, 60, 64, 69, 72], arp.ConvertAll(n => n.Note));
        Assert.Equal(2, arp[4].Length);
    }

    /// <summary>
    /// Two bars at 120 beats a minute last 4 s, and the 2 s tail leaves room for the pad's 1.5 s
    /// release. Each call builds a new song, so renders being compared share no state.
    /// </summary>
    private static Song Tune(bool loop) =>
        new(
            "tune",
            120f,
            2,
            s =>
            {
                s.ReverbSize = 0.8f;
                s.EchoFeedback = 0.5f;
                var pad = s.Part("pad", new SynthVoice { Amp = new(0.01f, 0.2f, 0.7f, 1.5f) });
                pad.ReverbSend = 0.5f;
                pad.EchoSend = 0.5f;
                // The last chord is held to the very end, so its release and the echoes spill past it.
                pad.Add(Pattern.Chords(Progression.Parse("C | Am"), 64));
                var kick = s.Part("kick", new KickDrum());
                kick.Add(Pattern.Hits("X...X...X...X...", times: 2));
                s.DuckSource = kick;
                pad.Duck = 0.5f;
            }
        )
        {
            Loop = loop,
            TailSeconds = 2f,
        };

    [Fact]
    public void A_song_knows_its_length_from_the_header_and_composes_only_when_rendered()
    {
        var composed = 0;
        var song = new Song("s", 120f, 8, _ => composed++) { Loop = false, TailSeconds = 1f };
        // 8 bars of 4 beats at 120 a minute are 16 s, and the tail adds one second more.
        Assert.Equal(16.0 * 44100 + 44100, song.Frames);
        var clip = song.ToClip();
        Assert.Equal(song.Frames, clip.Samples);
        Assert.Equal(2, clip.Channels);
        Assert.False(clip.IsLoaded);
        Assert.Equal(0, composed);
        clip.Load();
        Assert.Equal(1, composed);
    }

    [Fact]
    public void Rendering_is_the_same_every_time_and_peaks_where_the_song_says()
    {
        var a = new float[Tune(false).Frames * 2];
        var b = new float[a.Length];
        Tune(false).Render(a);
        Tune(false).Render(b);
        // Samples must match exactly, so nothing in a render may depend on an unseeded random
        // source or on what an earlier render left behind.
        Assert.Equal(a, b);
        Assert.Equal(0.89f, Signal.Peak(a), 3);
        Assert.Equal(0f, a[^1]);
    }

    [Fact]
    public void A_looping_song_wraps_its_tail_into_its_start_so_the_seam_is_smooth()
    {
        var loop = Tune(true);
        var samples = new float[loop.Frames * 2];
        loop.Render(samples);
        // A looping song adds no tail to its length although TailSeconds is set, since the tail is
        // laid over the start.
        Assert.Equal(loop.LoopFrames, loop.Frames);
        Assert.True(LoopBuffer.SeamRatio(samples, 2) <= 1f);

        // Without wrapping, the start would be the silence before the first attack; wrapped, the tail sounds there.
        var straight = new float[Tune(false).Frames * 2];
        Tune(false).Render(straight);
        // 40 values are 20 stereo frames, under half a millisecond and so well inside the pad's 10
        // ms attack. The straight render is still very quiet there.
        Assert.True(Signal.Rms(samples.AsSpan(0, 40)) > 10f * Signal.Rms(straight.AsSpan(0, 40)));
    }

    [Fact]
    public void Swing_delays_every_second_step()
    {
        var song = new Song("s", 120f, 1) { };
        song.Swing = 0.33f;
        Assert.Equal(0.0, song.TimeOf(0));
        // A step is a sixteenth, 0.125 s at this tempo. Step 1 comes a third of a step late, at
        // about 0.166 s, while step 2 is back on the grid at 0.25.
        Assert.Equal(0.125 * 1.33, song.TimeOf(1), 6);
        Assert.Equal(0.25, song.TimeOf(2), 6);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Every_instrument_ends_its_note_in_silence_and_stays_in_range(int which)
    {
        Instrument instrument = which switch
        {
            0 => new SynthVoice
            {
                Drive = 3f,
                VibratoCents = 20f,
                Scoop = 1f,
            },
            1 => new FmVoice(),
            2 => new PluckedString { Drive = 5f },
            3 => new KickDrum(),
            4 => new SnareDrum(),
            _ => new HiHat(),
        };
        // One instance renders a low, a middle and a high pitch in turn, so a note must not depend
        // on what the previous one left.
        foreach (var hz in new[] { 55.0, 440.0, 3000.0 })
        {
            // The instrument itself says how many frames a 0.3 s note needs with its ending. Held
            // time and rate must be the same here as in the NoteContext, or the buffer would cut
            // the note off.
            var output = new float[instrument.FramesFor(0.3f, 44100)];
            instrument.Render(output, new NoteContext(hz, 0.3f, 1f, 44100, 7));
            Assert.InRange(Signal.Peak(output), 0.01f, 1.5f);
            Assert.True(
                MathF.Abs(output[^1]) < 1e-3f,
                instrument.GetType().Name + " does not end in silence"
            );
        }
    }
}
