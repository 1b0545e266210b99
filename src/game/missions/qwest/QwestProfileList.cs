namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>The quests' profile keys: each value's name is its key.</summary>
public enum QwestProfileList
{
    QwestStatus = 0,
    QwestArrow = 1,
}
