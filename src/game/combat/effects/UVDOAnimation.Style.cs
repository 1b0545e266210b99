public partial class UVDOAnimation
{
    /// <summary>
    /// Once and Loop make Speed positive in Advance; PingPong flips its sign at either end.
    /// </summary>
    public enum Style
    {
        Once = 0,
        Loop = 1,
        PingPong = 2,
    }
}
