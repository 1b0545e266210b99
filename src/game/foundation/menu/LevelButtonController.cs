using System.Globalization;

/// <summary>One level's button: its number, its earned stars, and locked when the level is not available.</summary>
public sealed class LevelButtonController : Component
{
    public delegate void LevelSelected(int level);

    /// <summary>The earned-star objects in order, authored off.</summary>
    public SceneObject[] Stars = [];

    public Text? LevelText;

    public Button? Button;

    private LevelSelected? levelSelected;
    private int level;
    private LevelInfo? levelInfo;

    public int Level => level;

    public LevelInfo? Info => levelInfo;

    public void Init(LevelSelected levelSelected, LevelInfo levelInfo, int level)
    {
        this.levelSelected = levelSelected;
        this.levelInfo = levelInfo;
        this.level = level;
        if (levelInfo.IsAvailable)
        {
            var shown = Math.Min(levelInfo.StarsCount, Stars.Length);
            for (var i = 0; i < shown; i++)
                Stars[i].SetActive(true);
        }
        else if (Button != null)
            Button.Interactable = false;
        if (LevelText != null)
            LevelText.Value = level.ToString(CultureInfo.InvariantCulture);
    }

    public void SelectLevel() => levelSelected?.Invoke(level);
}
