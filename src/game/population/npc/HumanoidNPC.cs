namespace SarvoGame.Enemy;

/// <summary>A humanoid NPC: the base NPC and the impact frame of its smash animations.</summary>
public class HumanoidNPC : BaseNPC
{
    public override void Init() => base.Init();

    public override void DeInit() => base.DeInit();

    /// <summary>
    /// The impact frame of a smash animation. Only a fighting NPC smashes; the blow itself belongs to the smart
    /// controller's animation, and it spares the robot.
    /// </summary>
    public void Smash()
    {
        if (CurrentController is not SmartHumanoidController smart || !smart.IsInited)
            return;
        smashIgnored ??= [Object];
        smart.AnimationController?.Smash(StatusNpc, smashIgnored);
    }

    /// <summary>The smash spares the robot itself.</summary>
    private SceneObject[]? smashIgnored;
}
