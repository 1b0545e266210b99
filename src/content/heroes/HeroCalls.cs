namespace Sarvo.Content;

/// <summary>What the hero's clips call on the animated body: the seat blend, the smash and the climb-over.</summary>
public sealed record HeroCalls(
    Action<SceneObject> StartTweak,
    Action<SceneObject> Smash,
    Action<SceneObject> ClimbStart,
    Action<SceneObject> ClimbEnd
)
{
    /// <summary>Calls that do nothing: for pictures and checks of the controller alone.</summary>
    public static readonly HeroCalls None = new(_ => { }, _ => { }, _ => { }, _ => { });
}
