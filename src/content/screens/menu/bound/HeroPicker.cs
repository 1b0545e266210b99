namespace Sarvo.Content;

/// <summary>The two hero cards of the level panel: clicking one chooses that hero for the run and lights its card.</summary>
public sealed class HeroPicker : Component
{
    public Button? Driver { get; set; }

    public Button? Shifter { get; set; }

    /// <summary>The highlight frames of the two cards, shown on the chosen one.</summary>
    public SceneObject? DriverMark { get; set; }

    public SceneObject? ShifterMark { get; set; }

    protected override void OnCreate()
    {
        Driver?.OnClick.Add(() => Choose(Hero.Driver));
        Shifter?.OnClick.Add(() => Choose(Hero.Shifter));
        Show();
    }

    public void Choose(Hero hero)
    {
        HeroChoice.Current = hero;
        Show();
    }

    private void Show()
    {
        DriverMark?.SetActive(HeroChoice.Current == Hero.Driver);
        ShifterMark?.SetActive(HeroChoice.Current == Hero.Shifter);
    }
}
