namespace Sarvo.Engine;

/// <summary>A run of a mesh's index list drawn with one material: first index and index count.</summary>
public readonly record struct SubMesh(int Start, int Count);
