namespace SarvoGame.Character;

/// <summary>Marks the hero for the quests' vehicle points; it needs a collider of its own that stays on while driving.</summary>
public class CharacterSource : Component { }
