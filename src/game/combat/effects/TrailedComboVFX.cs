/// <summary>A combo effect that also shows trails (hands, feet) while it is on.</summary>
public partial class TrailedComboVFX : BaseComboVFX
{
    public List<TrailRenderer> Trails = [];

    protected override void ActivateFX()
    {
        base.ActivateFX();
        ShowTrails(true);
    }

    protected override void DeactivateFX()
    {
        base.DeactivateFX();
        ShowTrails(false);
    }

    private void ShowTrails(bool shown)
    {
        for (var i = 0; i < Trails.Count; i++)
            if (Trails[i] != null)
                Trails[i].Object.SetActive(shown);
    }
}
