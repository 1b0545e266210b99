namespace Sarvo.Content;

/// <summary>The kinds of quest task the story is written with, one for each task class of the quests.</summary>
public enum StoryTaskKind
{
    CollectItems,
    Combo,
    Counter,
    DriveToPoint,
    LeaveACarAtPoint,
    ReachPoint,
    StealAVehicle,
}
