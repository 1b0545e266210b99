namespace SarvoGame.GlobalComponent.Training;

/// <summary>The settings switch of the tutorial: on exactly while the tutorial is not skipped.</summary>
public partial class TrainingToggle : Component
{
    private Toggle? toggle;

    /// <summary>The switch, found on this object when not set.</summary>
    public Toggle? Toggle
    {
        get => toggle;
        set => toggle = value;
    }

    protected override void OnEnable()
    {
        toggle ??= GetComponent<Toggle>();
        toggle?.SetIsOnWithoutNotify(!BaseProfile.SkipTraining);
    }

    /// <summary>
    /// Bound to the switch. Switching on also forgets the finished steps, so every step can be shown again; a
    /// running manager follows in both directions.
    /// </summary>
    public void ToggleAction(bool isChecked)
    {
        BaseProfile.SkipTraining = !isChecked;
        if (isChecked)
            TrainingManager.ClearCompletedTrainingsInfo();
        var manager = TrainingManager.Existing;
        if (manager == null)
            return;
        manager.SetTrainingStatus(isChecked);
        manager.ClearLocalCompletedTrainingsInfo();
    }
}
