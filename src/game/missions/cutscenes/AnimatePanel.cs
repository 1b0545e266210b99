/// <summary>
/// A fade of the cutscene panel's image from <see cref="StartColor"/> toward <see cref="EndColor"/>, speeding up
/// as it goes. After <see cref="TimeOut"/> it ends itself and the image keeps the colour reached; ended by its
/// frame, it leaves the image clear.
/// </summary>
public sealed class AnimatePanel : SarvoGame.GlobalComponent.Cutscene
{
    public Color StartColor = Color.Clear;
    public Color EndColor = Color.Black;
    public Color CurrentColor;

    /// <summary>Seconds of game time before the step ends itself.</summary>
    public float TimeOut;

    /// <summary>Growth of the blend factor: each frame moves by frame time × elapsed time × speed.</summary>
    public float Speed = 1f;

    private float timer;
    private Image? img;

    public override void StartScene()
    {
        img = CutscenePanel.Instance?.FadeImage;
        timer = 0f;
        IsPlaying = true;
        CurrentColor = StartColor;
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            return;
        // The update goes on after a time-out, so the colour reached stays on the image.
        if (timer > TimeOut)
            EndScene(true);
        var dt = Clock.DeltaTime;
        timer += dt;
        CurrentColor = Color.Lerp(CurrentColor, EndColor, Mathx.Clamp01(dt * timer * Speed));
        if (img != null)
            img.Color = CurrentColor;
    }

    public override void EndScene(bool isCheck)
    {
        base.EndScene(isCheck);
        if (img != null)
            img.Color = Color.Clear;
    }
}
