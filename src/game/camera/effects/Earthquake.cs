namespace SarvoGame.Character.CameraEffects;

/// <summary>The same shake as the sprint's, played by type.</summary>
public sealed class Earthquake : SprintShake { }
