namespace Sarvo.Content;

/// <summary>
/// The city people's animator controller, one per body shape: idle and a walk whose root motion carries the body
/// ("Walk"), and the get-out machine of a forced exit from a vehicle ("ForceGet"), whose end clears the flag.
/// </summary>
public static class NpcAnimator
{
    public const string Idle = "Idle";
    public const string Walk = SimpleHumanoidController.WalkParameter;
    public const string GetOutMachine = "GetOut";
    public const string GetOut = "ForceGetOut";

    /// <summary>Seconds of the blend between idle and walk.</summary>
    private const float Blend = 0.25f;

    /// <summary>Seconds of the forced-exit stumble.</summary>
    private const float GetOutSeconds = 1.2f;

    private static readonly Dictionary<BodyShape, AnimatorController> made = [];

    static NpcAnimator() => Statics.Resetting += made.Clear;

    /// <summary>The controller for <paramref name="shape"/>, made on first use.</summary>
    public static AnimatorController For(BodyShape shape)
    {
        if (made.TryGetValue(shape, out var found))
            return found;
        var kit = ClipKit.For(shape);
        var c = new AnimatorController("Npc").AddBool(Walk).AddBool(ForceGetOutReset.ForceGet);
        var m = c.AddLayer("Base", ikPass: true).Machine;
        var idle = m.AddState(Idle, kit.Idle);
        var walk = m.AddState(Walk, kit.Walk);
        idle.AddTransition(walk, Blend).If(Walk);
        walk.AddTransition(idle, Blend).IfNot(Walk);

        var getOut = m.AddMachine(GetOutMachine);
        var stumble = getOut.AddState(GetOut, kit.Idle);
        stumble.Speed = kit.Idle.Length / GetOutSeconds;
        getOut.AddBehaviour<ForceGetOutReset>();
        idle.AddTransition(getOut, Blend).If(ForceGetOutReset.ForceGet);
        walk.AddTransition(getOut, Blend).If(ForceGetOutReset.ForceGet);
        stumble.AddExitTransition(Blend).After(1f);
        getOut.AddTransition(idle, Blend);
        return made[shape] = c;
    }
}
