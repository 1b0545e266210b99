using SarvoGame.Weapon;

namespace Sarvo.Tests.Game.Combat;

/// <summary>
/// Melee fights without the hero: a factions table where the player likes civilians and hates gangs, carriers on
/// kinematic bodies, a knife with one trigger a metre in front per attack, and victims standing in its reach.
/// </summary>
public abstract class MeleeWorld : EngineTest
{
    protected const float BlowDamage = 10f;
    protected const float VictimHealth = 100f;

    /// <summary>Seconds of every test attack at speed 1.</summary>
    protected const float AttackSeconds = 1f;

    /// <summary>Where a knife's triggers sit before their carrier, m.</summary>
    protected static readonly Vector3 Reach = new(0f, 1f, 1f);

    protected MeleeWorld()
    {
        SceneObject
            .Create("Factions")
            .Add(
                new FactionsManager
                {
                    PlayerDefaultRelations = [new(Faction.Civilian, 10f), new(Faction.Gang, -20f)],
                }
            );
    }

    protected static HitEntity Carrier(string name, Faction faction, Vector3 at)
    {
        var o = SceneObject.Create(name);
        o.Position = at;
        o.Add(new Rigidbody { IsKinematic = true });
        o.Add(
            new CapsuleCollider
            {
                Height = 2f,
                Radius = 0.3f,
                Center = new Vector3(0f, 1f, 0f),
            }
        );
        var entity = o.Add(new HitEntity { Faction = faction });
        entity.Initialization(true);
        return entity;
    }

    /// <summary>A drawn knife under <paramref name="carrier"/> with one trigger per attack, started.</summary>
    protected MeleeWeapon Knife(HitEntity carrier, params MeleeAttackState[] attacks)
    {
        var o = SceneObject.Create("Knife", carrier.Object);
        o.LocalPosition = Vector3.Zero;
        var weapon = o.Add(new MeleeWeapon { Damage = BlowDamage, AttackDelay = AttackSeconds });
        var anims = new MeleeWeapon.MeleeAnim[attacks.Length];
        for (var i = 0; i < attacks.Length; i++)
        {
            var blade = SceneObject.Create("Blade" + i, o);
            blade.LocalPosition = Reach;
            blade.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
            anims[i] = new MeleeWeapon.MeleeAnim
            {
                AnimationState = attacks[i],
                DamageTrigger = blade.AddComponent<MeleeDamageTrigger>(),
                AnimationLength = AttackSeconds,
            };
        }
        weapon.MeleeAnimations = anims;
        weapon.Init();
        Frames(1);
        return weapon;
    }

    protected static HitEntity Victim(Faction faction, Vector3 at)
    {
        var o = SceneObject.Create("Victim " + faction);
        o.Position = at;
        o.Add(new BoxCollider { Size = new Vector3(0.5f, 2f, 0.5f) });
        var entity = o.Add(new HitEntity { Faction = faction, Health = { Max = VictimHealth } });
        entity.Initialization(true);
        return entity;
    }

    protected static float Lost(HitEntity entity) => VictimHealth - entity.Health.Current;

    protected static Collider TriggerOf(MeleeWeapon weapon, int attack) =>
        weapon.MeleeAnimations[attack].DamageTrigger!.DamageTrigger!;
}
