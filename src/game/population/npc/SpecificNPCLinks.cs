using SarvoGame.Character;

namespace SarvoGame.Enemy;

/// <summary>Per-model parts the controllers read: bones, the model's colliders and the fighting settings.</summary>
public class SpecificNPCLinks : Component
{
    /// <summary>Default seconds a smart NPC sprints.</summary>
    public const float DefaultSmartSprintTime = 2f;

    public SceneObject? Hips;
    public SceneObject? Head;

    /// <summary>Carry the weapon placeholders.</summary>
    public SceneObject? LeftHand;
    public SceneObject? RightHand;

    /// <summary>Switched off while the NPC sits in a vehicle.</summary>
    public Collider[] ModelColliders = [];

    /// <summary>The weapons template of a fighting NPC.</summary>
    public Template? UsingWeapons;

    /// <summary>How a fighting NPC of this model meets an enemy.</summary>
    public ActionType SmartActionType;

    /// <summary>Seconds a fighting NPC sprints.</summary>
    public float SmartSprintTime = DefaultSmartSprintTime;
}
