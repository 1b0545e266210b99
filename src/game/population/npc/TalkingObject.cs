namespace SarvoGame.Enemy;

/// <summary>An NPC's voice: greetings, alarms and shouts, one at a time with a pause after each.</summary>
public partial class TalkingObject : Component
{
    public List<Phrase> Phrases = [];
    public AudioSource? AudioSource;

    /// <summary>Game time before which the NPC says nothing.</summary>
    private float nextTalkTime;

    /// <summary>Only an NPC walking about quietly (its Simple controller) greets.</summary>
    public bool IsGreetingAvaible
    {
        get
        {
            var npc = GetComponentInParent<BaseNPC>();
            return npc != null && npc.CurrentControllerType == BaseNPC.NPCControllerType.Simple;
        }
    }

    /// <summary>
    /// Says a random clip of the first phrase of that type when its chance passes; either way it waits the clip's
    /// length, twice that after speaking.
    /// </summary>
    public void TalkPhraseOfType(PhraseType type)
    {
        var now = Clock.Time;
        if (now < nextTalkTime)
            return;
        Phrase? phrase = null;
        foreach (var p in Phrases)
            if (p.Type == type)
            {
                phrase = p;
                break;
            }
        if (phrase == null || phrase.Clips.Count == 0)
            return;
        var clip = phrase.Clips[Rng.Shared.Range(0, phrase.Clips.Count)];
        if (Rng.Shared.Value() < phrase.Chance)
        {
            AudioSource?.PlayOneShot(clip);
            nextTalkTime = now + 2f * clip.Length;
        }
        else
            nextTalkTime = now + clip.Length;
    }
}
