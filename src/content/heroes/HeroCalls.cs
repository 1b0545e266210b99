namespace Sarvo.Content;

/// <summary>
/// What the hero's clips call on the animated body: the seat blend, the smash and the climb-over; and the makers of
/// the behaviours on the melee states and on the shooting machine (none: the states play and strike nothing).
/// </summary>
public sealed record HeroCalls(
    Action<SceneObject> StartTweak,
    Action<SceneObject> Smash,
    Action<SceneObject> ClimbStart,
    Action<SceneObject> ClimbEnd
)
{
    public Func<StateBehaviour>? MeleeHit { get; init; }
    public Func<StateBehaviour>? Shooting { get; init; }

    /// <summary>Calls that do nothing: for pictures and checks of the controller alone.</summary>
    public static readonly HeroCalls None = new(_ => { }, _ => { }, _ => { }, _ => { });
}
