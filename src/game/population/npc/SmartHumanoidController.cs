namespace SarvoGame.Enemy;

/// <summary>The combat controller of an NPC: targets, weapons, and the return to the quiet controller.</summary>
public partial class SmartHumanoidController : BaseControllerNPC
{
    /// <summary>Seconds without a target before the search for one starts.</summary>
    public const float BackToTargetSearchingTime = 50f;

    /// <summary>Attacks every entity it sees that is not friendly, not only hostile ones.</summary>
    public bool IsFCKingManiac;

    /// <summary>Vehicles its sensor meets become secondary targets too.</summary>
    public bool VehiclesAsTargets;

    private bool changeOnDummy;

    /// <summary>Seconds left before the search for a lost target starts.</summary>
    public float BackToTargetSearching;

    /// <summary>Whether the return to the quiet controller is armed.</summary>
    public bool ChangeOnDummy => changeOnDummy;

    /// <summary>Arms the return to the quiet controller (only while running); a second call resets the timer.</summary>
    public void InitBackToDummyLogic()
    {
        if (!IsInited)
            return;
        changeOnDummy = true;
        BackToTargetSearching = BackToTargetSearchingTime;
    }

    public override void DeInit()
    {
        changeOnDummy = false;
        BackToTargetSearching = 0f;
        IsFCKingManiac = false;
        // Personal targets stay: a reused controller still holds those of its previous use.
        targetInSightSensor.Clear();
        secondaryTargetInSightSensor.Clear();
        base.DeInit();
    }
}
