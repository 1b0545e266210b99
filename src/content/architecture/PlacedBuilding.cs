namespace Sarvo.Content;

/// <summary>A building set into the scene: its object, its shared model and its solid boxes in world space.</summary>
public sealed record PlacedBuilding(SceneObject Object, BuildingModel Model, CollisionBox[] Boxes);
