using SarvoGame.Enemy;
using SarvoGame.Vehicle;

namespace SarvoGame.Character;

/// <summary>The blow itself, by kind of target, and the push.</summary>
public partial class SuperKick
{
    /// <summary>Damage a ragdoll part with a damage receiver takes from the kick.</summary>
    public const float RagdollPartDamage = 1000f;

    /// <summary>Name of a ragdoll's hips object, whose body the kick pushes.</summary>
    public const string HipsName = "hips";

    /// <summary>Strikes the target chosen at the press; the conditions are not tested again.</summary>
    public void Kick()
    {
        try
        {
            Strike();
        }
        finally
        {
            // Whatever was struck, the kick is over: a body pooled or dropped by distance can never end it later.
            isInKickState = false;
        }
    }

    private void Strike()
    {
        var target = lastTarget;
        if (target == null || !target.ActiveInHierarchy)
            return;
        hitPosition = target.Position;
        var hitEntity = target.GetComponent<HitEntity>();
        if (hitEntity != null && hitEntity.DeadByDamage(kickDamage))
            hitEntity.KilledByAbillity = WeaponNameList.SuperKick;

        var human = target.GetComponent<Human>();
        if (human != null)
        {
            KickHuman(human);
            return;
        }
        var part = target.GetComponent<BodyPartDamageReciever>();
        if (part != null && part.RerouteEntity is HumanoidStatusNPC npc)
        {
            KickNpc(npc);
            return;
        }
        var rb = target.GetComponent<Rigidbody>();
        if (rb != null)
        {
            KickRagdollPart(rb);
            return;
        }
        var parentBody = target.Parent != null ? target.Parent.GetComponentInParent<Rigidbody>() : null;
        if (parentBody != null)
        {
            KickVehicle(parentBody);
            return;
        }
        var prop = target.GetComponent<PseudoDynamicObject>();
        if (prop != null)
        {
            prop.ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
            PlaySound(TypeOfSound.KickObj);
            if (prop.OwnRigidbody != null)
                Push(prop.OwnRigidbody, multipliers.PDO);
        }
    }

    private void KickHuman(Human human)
    {
        currentMultipler = multipliers.human;
        var dies = human.DeadByDamage(kickDamage);
        human.ReplaceOnRagdoll(!dies, out var ragdoll, false);
        human.OnHit(DamageType.MeleeHit, player, kickDamage, hitPosition, HeroForward, 0f);
        GiveRagdollHealth(ragdoll, human);
        // A body that yields no ragdoll is still hurt and heard, only not pushed.
        var body = ragdoll?.GetComponentInChildren<Rigidbody>();
        if (body != null)
            Push(body, currentMultipler);
        PlaySound(TypeOfSound.KickHumen);
    }

    private void KickNpc(HumanoidStatusNPC npc)
    {
        var baseNpc = npc.BaseNPC;
        if (baseNpc != null)
        {
            baseNpc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
            if (controller is SmartHumanoidController smart)
            {
                smart.AddTarget(player, false);
                smart.InitBackToDummyLogic();
            }
        }
        if (npc.DeadByDamage(kickDamage))
            npc.KilledByAbillity = WeaponNameList.Ability;
        SceneObject? ragdoll = null;
        if (npc.Ragdollable)
        {
            npc.ReplaceOnRagdoll(npc.Health.Current - kickDamage, out ragdoll);
            var hips = npc.GetRagdollHips();
            var body = hips != null ? hips.GetComponent<Rigidbody>() : null;
            if (body != null)
                Push(body, multipliers.human);
        }
        npc.OnHit(DamageType.MeleeHit, player, kickDamage, hitPosition, HeroForward, 0f);
        GiveRagdollHealth(ragdoll, npc);
        PlaySound(TypeOfSound.KickHumen);
    }

    /// <summary>
    /// The ragdoll took the victim's health before the blow; getting up restores it, so it must carry the health
    /// left after the blow.
    /// </summary>
    private static void GiveRagdollHealth(SceneObject? ragdoll, HitEntity victim)
    {
        if (ragdoll == null || victim.Dead)
            return;
        var status = ragdoll.GetComponentInChildren<RagdollStatus>();
        status?.Health.Setup(victim.Health.Current, status.Health.Max);
    }

    private void KickRagdollPart(Rigidbody rb)
    {
        var reciever = rb.Object.GetComponent<RagdollDamageReciever>();
        if (reciever != null)
        {
            var wakeUper =
                reciever.rootParent != null
                    ? reciever.rootParent.GetComponentInChildren<RagdollWakeUper>()
                    : null;
            if (wakeUper != null && wakeUper.CurrentState != RagdollState.Ragdolled)
                wakeUper.SetRagdollWakeUpStatus(false);
            reciever.OnHit(DamageType.MeleeHit, player, RagdollPartDamage, hitPosition, HeroForward, 0f);
            PlaySound(TypeOfSound.KickHumen);
            return;
        }
        var body = rb;
        for (var o = rb.Object; o != null; o = o.Parent)
        {
            var candidate = o.GetComponent<Rigidbody>();
            if (candidate == null || o.Name != HipsName)
                continue;
            o.GetComponentInChildren<RagdollWakeUper>()?.DeInitRagdoll(true, true);
            PlaySound(TypeOfSound.KickHumen);
            body = candidate;
            break;
        }
        Push(body, multipliers.ragdoll);
    }

    /// <summary>A car rolls on without brakes, a motorcycle throws its rider; others take the plain factor.</summary>
    private void KickVehicle(Rigidbody prb)
    {
        currentMultipler = multipliers.none;
        var vehicle = prb.Object.GetComponent<DrivableVehicle>();
        if (vehicle is DrivableCar car)
        {
            foreach (var wheel in car.wheels)
                wheel.BrakeTorque = 0f;
            currentMultipler = multipliers.car;
        }
        else if (vehicle != null && vehicle.GetVehicleType() == VehicleType.Motorbike)
        {
            var driver = prb.Object.GetComponentInChildren<DummyDriver>();
            if (driver != null && driver.HaveDriver)
            {
                prb.Locks = BodyLocks.None;
                driver.DropRagdoll(player, prb.Object.Up, false, false, 0f);
            }
            currentMultipler = multipliers.motorcycle;
        }
        else if (vehicle != null)
            currentMultipler = multipliers.car;
        PlaySound(TypeOfSound.KickCar);
        Push(prb, currentMultipler);
    }

    /// <summary>
    /// Throws <paramref name="r"/> along the kick's forward and up, at the point one unit above the kick, with a
    /// unit torque about the kick's down direction.
    /// </summary>
    public void Push(Rigidbody r, float m)
    {
        var k = IgnoreMass ? r.Mass : 1f;
        var force = (Object.Forward * HorizontalPushForce + Object.Up * VerticalPushForce) * k * m;
        r.AddForceAtPosition(force, Object.Position + Vec.Up);
        r.AddTorque(-Object.Up);
        isInKickState = false;
    }

    private Vector3 HeroForward => player != null ? player.Object.Forward : Object.Forward;

    /// <summary>A sound marks every blow that lands; the hit effects hear of it too.</summary>
    private void PlaySound(TypeOfSound sound)
    {
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, sound);
        Landed?.Invoke(hitPosition, sound);
    }
}
