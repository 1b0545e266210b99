namespace SarvoGame.PickUps;

public partial class PickUpManager
{
    /// <summary>The kinds of pick-ups.</summary>
    public enum PickupType
    {
        Money = 0,
        Bullets = 1,
        HealthPack = 2,
        QuestItem = 3,
        EnegryPack = 4,
        Weapon = 5,
    }

    /// <summary>The sizes of health packs; Random stands for one of the three, drawn at the drop.</summary>
    public enum HealthPackType
    {
        Random = -1,
        Small = 0,
        Medium = 1,
        Large = 2,
    }
}
