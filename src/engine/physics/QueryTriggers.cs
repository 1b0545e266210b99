namespace Sarvo.Engine;

/// <summary>Whether a query reports trigger colliders; they are hit by default.</summary>
public enum QueryTriggers
{
    Collide,
    Ignore,
}
