namespace Sarvo.Content;

/// <summary>How loud a button is: the one main action of a panel, or any other.</summary>
public enum ButtonStyle
{
    Secondary,
    Primary,
}
