namespace Sarvo.Engine;

/// <summary>Which contact callback a report raises.</summary>
internal enum ContactEvent
{
    CollisionStart,
    CollisionStay,
    CollisionEnd,
    TriggerEnter,
    TriggerStay,
    TriggerExit,
}
