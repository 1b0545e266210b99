namespace Sarvo.Engine;

/// <summary>The two faces screens use.</summary>
public enum FontWeight
{
    Regular,
    Bold,
}
