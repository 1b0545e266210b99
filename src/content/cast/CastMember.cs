namespace Sarvo.Content;

/// <summary>One row of the cast table: a name, a side, a body shape and either a person's or a robot's look.</summary>
public sealed record CastMember(
    string Name,
    CastFaction Faction,
    BodyShape Shape,
    HumanLook? Person = null,
    RobotLook? Robot = null
)
{
    public bool IsRobot => Robot is not null;
}
