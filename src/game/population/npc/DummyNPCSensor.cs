namespace SarvoGame.Enemy;

/// <summary>
/// The trigger in front of a quiet NPC. Anything inside it holds the NPC, and for a second after the last contact.
/// </summary>
public class DummyNPCSensor : Component
{
    /// <summary>Seconds a contact keeps the NPC stopped.</summary>
    public const float BlockSeconds = 1f;

    public float counter;

    public bool CanMove => counter <= 0f;

    protected override void OnTriggerStay(Collider other) => counter = BlockSeconds;

    protected override void OnFrame()
    {
        if (counter > 0f)
            counter -= Clock.DeltaTime;
    }
}
