namespace SarvoGame.GlobalComponent;

/// <summary>The kinds of in-game log lines; each has its own format and colour.</summary>
public enum MessageType
{
    Money = 0,
    HealthPack = 1,
    Gun = 2,
    Bullets = 3,
    QuestItem = 4,
    QuestStart = 5,
    QuestFinished = 6,
    QuestFailed = 7,
    SitInCar = 8,
    AddQuestTime = 9,
    RadioName = 10,
    Enegry = 11,
    Experience = 12,
}
