namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// A loop: each start counts once; below <see cref="TaskChecksCount"/> the quest goes back to
/// <see cref="ReturnTask"/>, so the tasks from there up to the counter run that many times.
/// </summary>
public class CounterTask : BaseTask
{
    /// <summary>How many times the counter must be reached.</summary>
    public int TaskChecksCount;

    /// <summary>Gone back to while the count is below <see cref="TaskChecksCount"/>.</summary>
    public BaseTask? ReturnTask;

    private int checkedCount;

    public override void Init(Qwest qwest)
    {
        base.Init(qwest);
        checkedCount = 0;
    }

    public override void TaskStart()
    {
        checkedCount++;
        if (checkedCount < TaskChecksCount)
        {
            StartDialog(DialogData);
            CurrentQwest?.MoveToTask(ReturnTask);
            return;
        }
        MoveNext();
    }
}
