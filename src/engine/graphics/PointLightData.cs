namespace Sarvo.Engine;

/// <summary>A point light as one picture uses it: world position, colour times intensity, range in metres.</summary>
public struct PointLightData
{
    public Vector3 Position;
    public Color Color;
    public float Range;
}
