/// <summary>A visual effect that shows its objects while it runs.</summary>
public partial class BaseGameObjectsVFX : BaseFX
{
    public List<SceneObject> GameObjects = [];

    /// <summary>
    /// A start while already running shows the objects again and renews the end time.
    /// </summary>
    public override void StartEffect()
    {
        ActivateFX();
        StartTimer();
    }

    /// <summary>
    /// Also reached from the base physics step once the end time passes, so a timed-out effect
    /// hides its objects too.
    /// </summary>
    public override void StopEffect()
    {
        DeactivateFX();
        base.StopEffect();
    }

    protected override void ActivateFX()
    {
        foreach (var shown in GameObjects)
            if (shown != null)
                shown.SetActive(true);
    }

    protected override void DeactivateFX()
    {
        foreach (var shown in GameObjects)
            if (shown != null)
                shown.SetActive(false);
    }
}
