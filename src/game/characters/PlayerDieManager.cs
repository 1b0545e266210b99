namespace SarvoGame.Character;

/// <summary>
/// Runs the hero's death and resurrection. Only the resurrection event its listeners subscribe to is here yet;
/// the death sequence comes with the hero's death handling.
/// </summary>
public sealed class PlayerDieManager : Component
{
    public delegate void PlayerResurrect(float resurrectionTime);

    /// <summary>A special corpse ragdoll for deaths by one damage type.</summary>
    public sealed class RagdolChanger
    {
        public DamageType LastHitDamageType;
        public Template? ChangedRagdoll;
    }

    private static PlayerDieManager? instance;

    static PlayerDieManager() => Statics.Resetting += () => instance = null;

    /// <summary>Raised after the hero is placed at the resurrection point, with the game time.</summary>
    public PlayerResurrect? PlayerResurrectEvent;

    /// <summary>Special corpse ragdolls by damage type; the first match wins.</summary>
    public List<RagdolChanger> RagdolChangers = [];

    /// <summary>The stored manager, else the one found in the scene; none when the scene has none.</summary>
    public static PlayerDieManager? Instance
    {
        get
        {
            if (instance == null)
                instance = World.Current.FindObjectOfType<PlayerDieManager>();
            return instance;
        }
    }

    protected override void OnCreate() => instance = this;

    /// <summary>The corpse ragdoll of the first entry for <paramref name="lastDamageType"/>, or none.</summary>
    public Template? GetSpecificRagdoll(DamageType lastDamageType)
    {
        foreach (var changer in RagdolChangers)
            if (changer.LastHitDamageType == lastDamageType)
                return changer.ChangedRagdoll;
        return null;
    }
}
