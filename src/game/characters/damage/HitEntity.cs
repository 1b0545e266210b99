using SarvoGame.Character.CharacterController;
using SarvoGame.Character.Stats;
using SarvoGame.Shop;

namespace SarvoGame.Character;

/// <summary>
/// Anything that can be hurt or killed: health, per-kind defence, a faction, the record of the last hit and the
/// damage and death events. All damage enters through <see cref="OnHit"/>.
/// </summary>
public partial class HitEntity : Component
{
    /// <summary>Entries reserved in the defence when the entity is created.</summary>
    private const int DefenceCapacity = 10;

    public Faction Faction;
    public Collider? MainCollider;
    public HitEffectType HitEffect = HitEffectType.Blood;

    /// <summary>Hits are recorded but change no health and raise no event.</summary>
    public bool Immortal;

    public Vector3 LastHitVector;

    /// <summary>Damage the last hit applied after defence.</summary>
    public float LastDamage;

    /// <summary>Who dealt the last hit; null for the environment.</summary>
    public HitEntity? LastHitOwner;
    public DamageType LastDamageType = DamageType.Instant;

    /// <summary>Kept by the bodies that can swim.</summary>
    public bool IsInWater;

    public CharacterStat Health = new() { Name = "Health" };
    public bool Dead;

    /// <summary>Set by an ability just before its blow, so kill bookkeeping can tell how the entity died.</summary>
    public WeaponNameList KilledByAbillity = WeaponNameList.None;
    public Defence Defence = new();

    /// <summary>Experience the player gains for killing this entity.</summary>
    public float ExperienceForAKill = 100f;

    /// <summary>Point shooters aim at, in the entity's own axes, relative to its position.</summary>
    public Vector3 NpcShootVectorOffset = Vector3.UnitY;

    public HealthChagedEvent? OnHitEvent;
    public AliveStateChagedEvent? DiedEvent;
    public AliveStateChagedEvent? ResurrectedEvent;

    public event ApplyDamage? DamageEvent;

    public bool IsDead => Dead;

    /// <summary>The aim offset turned into world axes; writing stores the local offset as given.</summary>
    public Vector3 NPCShootVectorOffset
    {
        get
        {
            var o = Object;
            return o.Right * NpcShootVectorOffset.X
                + o.Up * NpcShootVectorOffset.Y
                + o.Forward * NpcShootVectorOffset.Z;
        }
        set => NpcShootVectorOffset = value;
    }

    protected override void OnCreate() => Defence.Init(DefenceCapacity);

    /// <summary>Prepares the entity for (re)use. Death listeners of an earlier life are dropped.</summary>
    public virtual void Initialization(bool setUpHealth)
    {
        DiedEvent = null;
        Dead = false;
        if (setUpHealth)
            Health.Setup();
        EntityManager.Instance.Register(this);
    }

    /// <summary>Water stands above the entity; bodies that swim react.</summary>
    public virtual void Drowning(float waterHeight, float drowningDamageCounter) { }

    /// <summary>Whether <paramref name="damage"/> would kill, ignoring defence and immortality.</summary>
    public bool DeadByDamage(float damage) => damage >= Health.Current;

    /// <summary>Heals by <paramref name="hp"/> when alive and hurt; a pick-up is used only on true.</summary>
    public virtual bool OnHealthPickUp(float hp)
    {
        if (Dead || Health.Max <= Health.Current)
            return false;
        Health.Change(hp);
        return true;
    }
}
