namespace Sarvo.Engine;

/// <summary>One raycast target under a point: the graphic, its object, its canvas's sort order and its draw depth.</summary>
public readonly record struct UiHit(Graphic Graphic, SceneObject Object, int SortOrder, int Depth);
