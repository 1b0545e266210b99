namespace Sarvo.Content;

/// <summary>The two pictures of an on-screen stick: the base ring and the thumb that moves in it.</summary>
public sealed record ThemeStick(SceneObject Base, SceneObject Thumb);
