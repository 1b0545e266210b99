namespace SarvoGame.GlobalComponent;

public sealed partial class CreditsManager
{
    /// <summary>A line on screen: its rectangle, its text and the game time it was made.</summary>
    private readonly record struct InitedText(RectTransform Line, Text? Label, float CreatedAt);
}
