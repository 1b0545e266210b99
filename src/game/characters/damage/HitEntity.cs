namespace SarvoGame.Character;

/// <summary>
/// Anything that can be hurt or killed: the hero, NPCs, their body parts, vehicles and their drivers. All damage will
/// enter through its hit operation; for now it is the identity the registry books deaths under.
/// </summary>
public class HitEntity : Component { }
