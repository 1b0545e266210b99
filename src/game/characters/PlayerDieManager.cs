using SarvoGame.Character.CharacterController;

namespace SarvoGame.Character;

/// <summary>
/// Runs the hero's death: the screen fades to black over the death panel, the police forgive, the streets around
/// the body are cleared, the hero stands again at the hospital, the police point or the nearest port and pays for
/// it, a message is typed and erased on the black, and the screen fades back before the quests hear of the death.
/// </summary>
public sealed partial class PlayerDieManager : Component
{
    public delegate void PlayerDied(float timeOfDeath);

    public delegate void PlayerResurrect(float resurrectionTime);

    /// <summary>Seconds after the fade back before the quests are told.</summary>
    public const float DeadEventDelay = 2f;

    /// <summary>NPCs and vehicles this near the body go back to the pool, m.</summary>
    public const float ClearAroundRadius = 160f;

    /// <summary>The death screen's parts.</summary>
    public sealed class UILinks
    {
        public MenuPanelManager? MenuManager;

        /// <summary>The death panel's animator.</summary>
        public Animator? DeadPanel;

        /// <summary>The full-screen black.</summary>
        public Image? BlackScreen;

        public Text? DeadMessageText;
    }

    /// <summary>A special corpse ragdoll for deaths by one damage type.</summary>
    public sealed class RagdolChanger
    {
        public DamageType LastHitDamageType;
        public Template? ChangedRagdoll;
    }

    private static PlayerDieManager? instance;

    static PlayerDieManager() => Statics.Resetting += () => instance = null;

    public UILinks Links = new();

    /// <summary>Opacity the black screen fades up to; at most 1.</summary>
    public float BlackScreenLevel = 1f;

    /// <summary>Opacity added per frame while fading out; twice this is taken per frame fading back.</summary>
    public float FadeSpeed = 0.1f;

    /// <summary>The text typed on the black screen.</summary>
    public string DeadMessage = "";

    /// <summary>Seconds per typed character; half of it per erased one.</summary>
    public float TextTypingDelay = 0.2f;

    /// <summary>Seconds the whole message stays.</summary>
    public float WaitingTime = 1f;

    /// <summary>A drowned or police-killed hero loses the current weapon.</summary>
    public bool LostWeaponAfterDead = true;

    public int HospitalRessurectCost = 500;
    public SceneObject? HospitalRessurectPoint;
    public int PoliceRessurectCost = 1000;
    public SceneObject? PoliceRessurectPoint;

    /// <summary>Where a drowned hero comes back: the nearest one.</summary>
    public List<SceneObject> Ports = [];

    /// <summary>Special corpse ragdolls by damage type; the first match wins.</summary>
    public List<RagdolChanger> RagdolChangers = [];

    /// <summary>Raised when the death sequence starts, with the game time.</summary>
    public PlayerDied? PlayerDiedEvent;

    /// <summary>Raised after the hero is placed at the resurrection point, with the game time.</summary>
    public PlayerResurrect? PlayerResurrectEvent;

    private Player? player;
    private bool deadEventTriggered;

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

    /// <summary>A death sequence is running.</summary>
    public bool DeadEventTriggered => deadEventTriggered;

    protected override void OnCreate() => instance = this;

    protected override void OnFirstFrame() => player = PlayerInteractionsManager.Instance?.Player;

    /// <summary>The corpse ragdoll of the first entry for <paramref name="lastDamageType"/>, or none.</summary>
    public Template? GetSpecificRagdoll(DamageType lastDamageType)
    {
        foreach (var changer in RagdolChangers)
            if (changer.LastHitDamageType == lastDamageType)
                return changer.ChangedRagdoll;
        return null;
    }

    /// <summary>Starts the death sequence; a death while one runs starts none.</summary>
    public void OnPlayerDie()
    {
        if (deadEventTriggered)
            return;
        deadEventTriggered = true;
        player ??= PlayerInteractionsManager.Instance?.Player;
        ResetPanel();
        PlayerDiedEvent?.Invoke(Clock.Time);
        PlayerInteractionsManager.Instance?.SwitchInOutVehicleButtons(false, false, false);
        var factions = FactionsManager.Instance;
        factions.ChangePlayerRelations(Faction.Police, Relations.Neutral);
        factions.ChangeFriendlyFactionsRelation(Faction.Police, Relations.Neutral);
        StartRoutine(OnPlayerDieCoroutine());
    }

    /// <summary>The black screen clear and the message empty.</summary>
    public void ResetPanel()
    {
        if (Links.BlackScreen != null)
            Links.BlackScreen.Color = new Color(0f, 0f, 0f, 0f);
        if (Links.DeadMessageText != null)
            Links.DeadMessageText.Value = "";
    }
}
