namespace RopeNamespace;

public partial class Rope
{
    /// <summary>The rope's stage.</summary>
    public enum State
    {
        /// <summary>Not drawn.</summary>
        disabled = 0,

        /// <summary>The spiral is being revealed from the hook outward.</summary>
        increasing = 1,

        /// <summary>The spiral flattens into a line.</summary>
        straightening = 2,

        /// <summary>Attached: a straight line from the hook to the target, following it.</summary>
        decreasing = 3,

        /// <summary>Retracting, then hidden.</summary>
        dragDecreasing = 4,

        /// <summary>Never entered.</summary>
        fail = 5,
    }
}
