namespace Sarvo.Content;

public enum RagdollShape
{
    /// <summary>Round-ended, along the bone (down its -y).</summary>
    Capsule,
    Box,
}
