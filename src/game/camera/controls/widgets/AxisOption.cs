namespace UITemplate;

/// <summary>Which axes a stick or pad drives.</summary>
public enum AxisOption
{
    Both = 0,
    OnlyHorizontal = 1,
    OnlyVertical = 2,
}
