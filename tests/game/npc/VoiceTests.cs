/*
 * Checks when a character's voice plays a phrase and how long it then refuses others, and when an
 * animator behaviour clears a forced-exit flag. The voice tests swap in their own phrase list, ask
 * for phrases by type and read the audio source. The animator test builds a small state machine
 * with a one-second exit and steps time through it twice.
 */
namespace Sarvo.Tests.Game.Npc;

public sealed class VoiceTests : NpcWorld
{
    private const float ClipSeconds = 0.5f;

    /// <summary>
    /// The array holds 44100 * 0.5 = 22050 samples, which at 44100 a second lasts ClipSeconds; the
    /// waits below depend on that length.
    /// </summary>
    private static AudioClip Clip(string name) => new(name, new float[(int)(44100 * ClipSeconds)]);

    [Theory]
    // Not spoken: the voice still waits one clip length. Spoken: two.
    [InlineData(0f, false, ClipSeconds)]
    [InlineData(1f, true, 2f * ClipSeconds)]
    public void APhraseHoldsTheVoiceForOneOrTwoClipLengths(float chance, bool spoken, float blocked)
    {
        var npc = Take(Person);
        var voice = npc.NPCPhrases!;
        voice.Phrases =
        [
            new()
            {
                Type = PhraseType.Greeting,
                Clips = [Clip("hi")],
                ChanceToProc = chance,
            },
            new() { Type = PhraseType.Alarm, Clips = [Clip("help")] },
        ];
        var source = voice.AudioSource!;

        voice.TalkPhraseOfType(PhraseType.Greeting);
        Assert.Equal(spoken, source.IsPlaying);
        source.Stop();

        // With blocked at 0.5 the alarm is refused at 0.4 s and accepted at 0.6 s, though the
        // source was stopped by hand, so the wait does not depend on the sound still playing. The
        // refused request must not lengthen the wait, or the second one would fail too.
        Seconds(blocked - 0.1f);
        voice.TalkPhraseOfType(PhraseType.Alarm);
        Assert.False(source.IsPlaying);
        Seconds(0.2f);
        npc.TryTalk(PhraseType.Alarm);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void AMissingTypeAnEmptyListOrAnEmptyEntrySaysNothingAndBlocksNothing()
    {
        var npc = Take(Person);
        var voice = npc.NPCPhrases!;
        voice.Phrases =
        [
            new() { Type = PhraseType.Alarm, Clips = [] },
            new() { Type = PhraseType.RunOut, Clips = [null] },
            new() { Type = PhraseType.Greeting, Clips = [Clip("hi")] },
        ];

        voice.TalkPhraseOfType(PhraseType.Attack);
        voice.TalkPhraseOfType(PhraseType.Alarm);
        voice.TalkPhraseOfType(PhraseType.RunOut);
        Assert.False(voice.AudioSource!.IsPlaying);

        // No time passes after the three silent requests, so a wait started by one of them would
        // make this fail.
        voice.TalkPhraseOfType(PhraseType.Greeting);
        Assert.True(voice.AudioSource!.IsPlaying);
    }

    [Fact]
    public void TheForcedExitFlagClearsNearTheEndOfTheGetOutOncePerEntry()
    {
        var controller = new AnimatorController("TestGetOut").AddBool(ForceGetOutReset.ForceGet);
        var machine = controller.AddLayer("Base").Machine;
        var idle = machine.AddState("Idle");
        var getOut = machine.AddMachine("GetOut");
        var exit = getOut.AddState("Exit", new AnimationClip("Exit", 1f, loop: false));
        getOut.AddBehaviour<ForceGetOutReset>();
        idle.AddTransition(getOut, 0f).If(ForceGetOutReset.ForceGet);
        exit.AddExitTransition(0f).After(1f);
        getOut.AddTransition(idle, 0f);
        var animator = SceneObject.Create("Npc").AddComponent<Animator>();
        animator.Controller = controller;
        Frames(1);

        animator.SetBool(ForceGetOutReset.ForceGet, true);
        // The exit lasts 1 s, so the flag must survive 80% of it and be gone by its end.
        Seconds(0.8f);
        Assert.True(animator.GetBool(ForceGetOutReset.ForceGet));
        Seconds(0.2f);
        Assert.False(animator.GetBool(ForceGetOutReset.ForceGet));

        // Later in the same exit the flag stays as set, and takes the machine round once more.
        animator.SetBool(ForceGetOutReset.ForceGet, true);
        Frames(2);
        Assert.True(animator.GetBool(ForceGetOutReset.ForceGet));
        // The first exit ends here; Idle finds the flag still set and enters GetOut again, where
        // the new entry can clear it.
        Seconds(0.2f);
        Assert.True(animator.GetCurrentState(0).IsName("Exit"));
        Seconds(0.8f);
        Assert.False(animator.GetBool(ForceGetOutReset.ForceGet));
    }
}
