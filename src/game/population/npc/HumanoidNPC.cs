namespace SarvoGame.Enemy;

/// <summary>A humanoid NPC: the base NPC and the impact frame of its smash animations.</summary>
public class HumanoidNPC : BaseNPC
{
    public override void Init() => base.Init();

    public override void DeInit() => base.DeInit();

    /// <summary>
    /// The impact frame of a smash animation. Only a fighting NPC smashes; the blow itself belongs to the smart
    /// controller's animation.
    /// </summary>
    public void Smash()
    {
        if (CurrentController is not SmartHumanoidController smart || !smart.IsInited)
            return;
    }
}
