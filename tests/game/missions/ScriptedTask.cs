using SarvoGame.GlobalComponent.Qwest;

namespace Sarvo.Tests.Game.Missions;

/// <summary>A task the test drives: it counts its starts, ends and kills heard, and succeeds when told.</summary>
public sealed class ScriptedTask : BaseTask
{
    public int Inits;
    public int Starts;
    public int Finishes;
    public readonly List<Faction> Kills = [];

    /// <summary>What the map mark and the arrow should point at while the task runs.</summary>
    public SceneObject? Aim;

    public override void Init(Qwest qwest)
    {
        base.Init(qwest);
        Inits++;
    }

    public override void TaskStart()
    {
        base.TaskStart();
        Starts++;
        Target = Aim;
    }

    public override void Finished()
    {
        base.Finished();
        Finishes++;
    }

    public override void NpcKilledEvent(Vector3 position, Faction npcFaction) => Kills.Add(npcFaction);

    public void Succeed() => CurrentQwest!.MoveToTask(NextTask);
}
