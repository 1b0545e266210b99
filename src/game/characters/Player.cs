using SarvoGame.Character.Stats;

namespace SarvoGame.Character.CharacterController;

/// <summary>The hero. Its body, controls and states come with the characters; others find it through the interactions manager.</summary>
public partial class Player : Human
{
    /// <summary>The hero's stats: experience, levels and upgrades.</summary>
    public StatsManager? stats;

    /// <summary>The base state: Default on foot, Fly in flight.</summary>
    public MoveState defMoveState = MoveState.Default;

    /// <summary>The hero is walking to a vehicle's door.</summary>
    public bool MoveToCar;

    public bool IsFlying => defMoveState == MoveState.Fly;
}
