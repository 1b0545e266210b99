/// <summary>The star row of the win panel: all off when made, then the stars earned.</summary>
public sealed class WinnerStarsController : Component
{
    public SceneObject[] Stars = [];

    protected override void OnCreate()
    {
        foreach (var star in Stars)
            star.SetActive(false);
    }

    public void SetStarts(int starsCount)
    {
        var shown = Math.Min(starsCount, Stars.Length);
        for (var i = 0; i < shown; i++)
            Stars[i].SetActive(true);
    }
}
