namespace SarvoGame.Character.CharacterController;

public sealed partial class FactionsManager
{
    /// <summary>Most stars the stars slider shows.</summary>
    public const float StarsSliderMax = 2.5f;

    /// <summary>Largest police shortfall the sub slider shows.</summary>
    public const float SubSliderMax = 10f;

    /// <summary>
    /// Wanted stars for a police relation value: one per 4 points below 0, truncated. A good relation is no
    /// wanted level, so positive values give none.
    /// </summary>
    public static int StarsFor(float policeValue) =>
        (int)(Shortfall(policeValue) / PlayerRelations.OneStarWeight);

    /// <summary>The wanted stars now; the traffic spawner and the metro count these.</summary>
    public int PoliceStars => StarsFor(GetPlayerRelationsValue(Faction.Police));

    /// <summary>Refreshes both sliders from the police relation.</summary>
    public void UpdateCopRelationSlider()
    {
        var police = GetPlayerRelationsValue(Faction.Police);
        if (CopRelationSubSlider != null)
            CopRelationSubSlider.Value = Shortfall(police);
        if (CopRelationSlider != null)
            CopRelationSlider.Value = StarsFor(police);
    }

    private static float Shortfall(float policeValue) => MathF.Max(0f, -policeValue);

    private void SetUpSliders()
    {
        if (CopRelationSubSlider != null)
        {
            CopRelationSubSlider.MaxValue = SubSliderMax;
            CopRelationSubSlider.Value = 0f;
        }
        if (CopRelationSlider != null)
        {
            CopRelationSlider.MaxValue = StarsSliderMax;
            CopRelationSlider.Value = 0f;
        }
    }
}
