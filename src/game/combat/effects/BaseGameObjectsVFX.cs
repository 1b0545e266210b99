/// <summary>A timed effect that shows its objects while it is on (a shield shell, a glow).</summary>
public partial class BaseGameObjectsVFX : BaseFX
{
    public List<SceneObject> GameObjects = [];

    public override void StartEffect()
    {
        ActivateFX();
        StartTimer();
    }

    public override void StopEffect()
    {
        DeactivateFX();
        base.StopEffect();
    }

    protected override void ActivateFX() => ShowAll(true);

    protected override void DeactivateFX() => ShowAll(false);

    private void ShowAll(bool shown)
    {
        for (var i = 0; i < GameObjects.Count; i++)
            if (GameObjects[i] != null)
                GameObjects[i].SetActive(shown);
    }
}
