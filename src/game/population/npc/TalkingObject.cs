namespace SarvoGame.Enemy;

/// <summary>An NPC's voice: greetings, alarms and shouts, one at a time with a pause after each.</summary>
public partial class TalkingObject : Component
{
    /// <summary>A spoken clip holds the voice for this many clip lengths; one not spoken, for one.</summary>
    public const int SuccessfulPhraseCooldownCounter = 2;

    public Phrase[] Phrases = [];

    /// <summary>Game time before which the NPC says nothing.</summary>
    private float nextAvaibleTalkTime;
    private BaseNPC? parentNPC;

    /// <summary>Taken from this object when it is created, unless set.</summary>
    public AudioSource? AudioSource;

    protected override void OnCreate()
    {
        if (AudioSource == null)
            AudioSource = GetComponent<AudioSource>();
    }

    /// <summary>Only an NPC standing about quietly (its Simple controller) greets.</summary>
    public bool IsGreetingAvaible
    {
        get
        {
            if (parentNPC == null)
                parentNPC = GetComponentInParent<BaseNPC>(true);
            return parentNPC != null && parentNPC.CurrentControllerType == BaseNPC.NPCControllerType.Simple;
        }
    }

    /// <summary>
    /// Says a random clip of the first phrase of that type when its chance passes; either way the voice waits the
    /// clip's length, twice that after speaking.
    /// </summary>
    public void TalkPhraseOfType(PhraseType type)
    {
        var now = Clock.Time;
        if (now < nextAvaibleTalkTime)
            return;
        var phrase = FirstOfType(type);
        if (phrase == null || phrase.Clips.Length == 0)
            return;
        var clip = phrase.Clips[Rng.Shared.Range(0, phrase.Clips.Length)];
        if (clip == null)
            return;
        var cooldown = clip.Length;
        if (phrase.ChanceToProc >= Rng.Shared.Value())
        {
            AudioSource?.PlayOneShot(clip);
            cooldown *= SuccessfulPhraseCooldownCounter;
        }
        nextAvaibleTalkTime = now + cooldown;
    }

    private Phrase? FirstOfType(PhraseType type)
    {
        foreach (var p in Phrases)
            if (p.Type == type)
                return p;
        return null;
    }
}
