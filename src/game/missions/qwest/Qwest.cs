namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>A named chain of tasks. Rewards, timing and the task flow come with the quest model.</summary>
public sealed class Qwest
{
    public string Name = "";

    /// <summary>The task that receives the game events; null when none runs.</summary>
    public BaseTask? currentTask;
}
