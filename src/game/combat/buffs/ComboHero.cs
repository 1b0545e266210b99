/// <summary>Where the combo effects find the hero they work on.</summary>
internal static class ComboHero
{
    public static Player? Find() => PlayerInteractionsManager.Instance?.Player;
}
