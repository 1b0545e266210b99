namespace SarvoGame.GlobalComponent.Training;

/// <summary>
/// A tutorial step that lets the game run and ends once the player has used each named control for long enough;
/// taps go through the panel to the controls.
/// </summary>
public partial class TrainingInput : TrainingBase
{
    public const string TryMessage = "Try it yourself to continue";

    /// <summary>The controls to be used, each for its own hold time.</summary>
    public TestAxis[] TestableAxis = [];

    /// <summary>One control to be used: a virtual axis or button and how long, in seconds of game time.</summary>
    public sealed class TestAxis
    {
        public const float DefaultHoldTime = 2f;

        /// <summary>The virtual axis or button name.</summary>
        public string AxisName = "";

        /// <summary>Seconds of use it takes, over any number of presses.</summary>
        public float HoldTime = DefaultHoldTime;

        /// <summary>A negative axis value counts too.</summary>
        public bool CanBeNegative;

        /// <summary>Tests the button of that name in place of the axis.</summary>
        public bool IsButton;

        public float CurrentHoldTime;

        public bool TestComplete;
    }

    public override string GetContinueMessage() => TryMessage;

    /// <summary>The game keeps running.</summary>
    public override void StartTraining() { }

    /// <summary>Resets every test, so the step could run again, and reports it finished.</summary>
    public override void EndTraining()
    {
        foreach (var test in TestableAxis)
        {
            test.CurrentHoldTime = 0f;
            test.TestComplete = false;
        }
        TrainingManager.Instance?.TrainingEnd();
    }

    /// <summary>A tap on the panel does nothing: the player is to use the controls.</summary>
    public override void ClickOnPanel() { }

    /// <summary>True while the named control is in use: a button held, or an axis off its rest.</summary>
    public static bool CheckUsedAxis(string axisName, bool canBeNegative, bool isButton)
    {
        if (isButton)
            return Controls.GetButton(axisName);
        var value = Controls.GetAxis(axisName);
        return canBeNegative ? MathF.Abs(value) > 0f : value > 0f;
    }

    protected override void OnFrame()
    {
        var allComplete = true;
        foreach (var test in TestableAxis)
        {
            if (test.TestComplete)
                continue;
            if (CheckUsedAxis(test.AxisName, test.CanBeNegative, test.IsButton))
            {
                test.CurrentHoldTime += Clock.DeltaTime;
                test.TestComplete = test.CurrentHoldTime >= test.HoldTime;
            }
            allComplete &= test.TestComplete;
        }
        if (allComplete)
            EndTraining();
    }
}
