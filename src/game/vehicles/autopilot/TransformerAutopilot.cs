namespace SarvoGame.Vehicle;

/// <summary>The hostile transformer car's driver: instead of letting an officer out, the car turns into a robot.</summary>
public partial class TransformerAutopilot : Autopilot
{
    /// <summary>The robot the car turned into.</summary>
    protected HitEntity? transformer;

    /// <summary>Stops the car where it stands; the robot takes over from here.</summary>
    public override void DropPassangers()
    {
        DriverExit = true;
        if (rootBody != null)
            rootBody.Velocity = Vector3.Zero;
        isWorking = false;
        foreach (var wheel in wheels)
            wheel.BrakeTorque = BrakeTorque;
        if (navMeshAgent != null)
            navMeshAgent.IsStopped = true;
    }

    public override void DropedCopKillEvent() => DriverWasKilled = true;

    /// <summary>Stops listening for the robot's death.</summary>
    public override void ChangeDropedCopKillEvent()
    {
        if (transformer != null)
            transformer.DiedEvent -= DropedCopKillEvent;
    }
}
