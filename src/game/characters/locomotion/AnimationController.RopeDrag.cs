namespace SarvoGame.Character.CharacterController;

// The rope's pull: whatever the rope holds is yanked toward the hero and upward.
public partial class AnimationController
{
    /// <summary>One step of a pull; once the drag delay has passed the rope retracts and the held thing flies.</summary>
    public void Drag()
    {
        if (Clock.Time - startTime <= dragDelay)
            return;
        rope?.Decrease();
        ropeIsActive = false;
        ropeState = RopeShootState.Default;
        var collider = target.Collider;
        if (collider == null)
            return;
        var held = target.BodyObject;
        var prop = held.GetComponent<PseudoDynamicObject>();
        if (prop != null)
        {
            prop.ReplaceOnDynamic(Vector3.Zero, Vector3.Zero);
            var propBody = held.GetComponent<Rigidbody>();
            propBody?.AddForceAtPosition(PullChange(1f, 1f), target.Point, ForceMode.VelocityChange);
            return;
        }
        var human = held.GetComponent<Human>();
        if (human != null)
        {
            human.ReplaceOnRagdoll(true, out var ragdoll, false);
            var first = ragdoll?.GetComponentInChildren<Rigidbody>();
            if (first != null)
                Push(first, HumanPullMultiplier, HumanPullMultiplier, Vector3.Zero);
            return;
        }
        var status = held.GetComponent<HumanoidStatusNPC>();
        if (status != null)
        {
            PullNpc(status);
            return;
        }
        var own = held.GetComponent<Rigidbody>();
        if (own != null && held.Layer == Layers.SmallDynamic)
        {
            PullRagdollPart(held, own);
            return;
        }
        PullVehicle(held);
    }

    /// <summary>
    /// Zeroes the body's velocity, then changes it by the pull: upward by the drag's vertical part × <paramref name="u"/>,
    /// toward the hero by the pull strength at the target's distance × <paramref name="m"/>, at its position + <paramref name="o"/>.
    /// </summary>
    public void Push(Rigidbody r, float m, float u, Vector3 o)
    {
        r.Velocity = Vector3.Zero;
        r.AddForceAtPosition(PullChange(m, u), r.Object.Position + o, ForceMode.VelocityChange);
    }

    private Vector3 PullChange(float m, float u) =>
        Vec.Up * dragVerticalSpeedComponent * u - targetDirection * ForceScale(targetDistance) * m;

    /// <summary>A person of the city: roused against the hero, knocked down, and its hips pulled.</summary>
    private void PullNpc(HumanoidStatusNPC status)
    {
        if (!status.Ragdollable)
            return;
        var npc = status.BaseNPC;
        if (npc != null)
        {
            npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
            if (controller is SmartHumanoidController smart)
            {
                smart.AddTarget(player, false);
                smart.InitBackToDummyLogic();
            }
        }
        status.ReplaceOnRagdoll(true);
        var hips = status.GetRagdollHips()?.GetComponent<Rigidbody>();
        if (hips != null)
            Push(hips, HumanPullMultiplier, HumanPullMultiplier, Vector3.Zero);
    }

    /// <summary>A ragdoll's part: its hips are pulled, and a ragdoll that was getting up stays down.</summary>
    private void PullRagdollPart(SceneObject part, Rigidbody partBody)
    {
        var hips = part;
        for (var i = 0; i < MaxHipsSearchSteps && hips.Name != HipsObjectName && hips.Parent != null; i++)
            hips = hips.Parent;
        var offset = hips.Position - part.Position;
        var pushed = hips.GetComponent<Rigidbody>() ?? partBody;
        var wakeUper = hips.GetComponentInChildren<RagdollWakeUper>();
        if (wakeUper != null && wakeUper.CurrentState != RagdollState.Ragdolled)
            wakeUper.SetRagdollWakeUpStatus(false);
        Push(pushed, HumanPullMultiplier, HumanPullMultiplier, offset);
    }

    /// <summary>A vehicle: its brakes let go, a motorbike's rider falls off, and the body is pulled at the rope's hold.</summary>
    private void PullVehicle(SceneObject held)
    {
        var body = held.GetComponentInParent<Rigidbody>();
        if (body == null)
            return;
        var car = body.Object.GetComponent<DrivableCar>();
        if (car != null)
            foreach (var wheel in car.wheels)
                wheel.BrakeTorque = 0f;
        var vehicle = body.Object.GetComponent<DrivableVehicle>();
        var rider = vehicle?.DummyDriver;
        if (
            vehicle != null
            && vehicle.GetVehicleType() == VehicleType.Motorbike
            && rider != null
            && rider.HaveDriver
        )
        {
            if (vehicle.MainRigidbody != null)
                vehicle.MainRigidbody.Locks = BodyLocks.None;
            rider.DropRagdoll(player, vehicle.Object.Up, false, false, 0f);
        }
        Push(body, VehiclePullMultiplier, VehicleUpMultiplier, movingTargetOffset);
    }
}
