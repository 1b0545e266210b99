namespace SarvoGame.Enemy;

/// <summary>The quiet controller that walks an NPC to a move point.</summary>
public class SimpleHumanoidController : BaseControllerNPC { }
