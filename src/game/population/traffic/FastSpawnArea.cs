/// <summary>A trigger zone that speeds up transformer spawning while the player stands in it.</summary>
public class FastSpawnArea : Component
{
    /// <summary>Seconds a visit counts after the player was last seen inside.</summary>
    public const float dt = 1f;

    public bool DebugLog;

    /// <summary>Game time when the player was last inside any zone; 0 for never.</summary>
    public static float lastTimeTriggerStay;

    static FastSpawnArea() => Statics.Resetting += () => lastTimeTriggerStay = 0f;

    /// <summary>Whether the player was inside a zone within the last second.</summary>
    public static bool PlayerInArea => lastTimeTriggerStay != 0f && Clock.Time - lastTimeTriggerStay < dt;

    protected override void OnTriggerStay(Collider other)
    {
        if (DebugLog)
            Log.Info(other.Object.Name);
        if (other.Object.Tag != Tags.Player)
            return;
        if (DebugLog)
            Log.Info("Игрок в зоне.");
        lastTimeTriggerStay = Clock.Time;
    }
}
