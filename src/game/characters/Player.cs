namespace SarvoGame.Character.CharacterController;

/// <summary>The hero. Its body, controls and states come with the characters; others find it through the interactions manager.</summary>
public class Player : Component { }
