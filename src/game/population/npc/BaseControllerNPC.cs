namespace SarvoGame.Enemy;

/// <summary>
/// The behaviour of an NPC, on the root of a pooled controller template. Only the NPC starts and ends it; it keeps its
/// NPC only between the two.
/// </summary>
public class BaseControllerNPC : Component
{
    public BaseNPC? CurrentControlledNpc;

    public bool IsInited { get; private set; }

    public virtual void Init(BaseNPC controlledNPC)
    {
        CurrentControlledNpc = controlledNPC;
        IsInited = true;
    }

    public virtual void DeInit()
    {
        CurrentControlledNpc = null;
        IsInited = false;
    }
}
