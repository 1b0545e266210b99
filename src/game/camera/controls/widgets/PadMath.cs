namespace UITemplate;

/// <summary>The sums the sticks and pads share: their frame's delta by style, and positions in a parent's space.</summary>
internal static class PadMath
{
    /// <summary>A difference no longer than this is no movement.</summary>
    public const float MinDifference = 0.00001f;

    /// <summary>
    /// The pad's delta for a finger at <paramref name="p"/>; Look and Swipe first move the down point to the last
    /// position, so they measure this frame's movement.
    /// </summary>
    public static Vector3 Delta(
        ControlStyle style,
        Vector3 p,
        ref Vector3 onDownPosition,
        Vector3 previousTouchPos,
        float maxScreenSide
    )
    {
        if (style is ControlStyle.Look or ControlStyle.Swipe)
            onDownPosition = previousTouchPos;
        var difference = p - onDownPosition;
        var length = difference.Length();
        if (length <= MinDifference)
            return Vector3.Zero;
        return style == ControlStyle.Look ? difference / maxScreenSide : difference / length;
    }

    public static bool UsesX(AxisOption axes) => axes is AxisOption.Both or AxisOption.OnlyHorizontal;

    public static bool UsesY(AxisOption axes) => axes is AxisOption.Both or AxisOption.OnlyVertical;

    /// <summary>The larger of the screen's sides, in pixels.</summary>
    public static float MaxScreenSide => Math.Max(Screen.Width, Screen.Height);

    /// <summary>A screen point in the local space of <paramref name="space"/> (the screen itself when null).</summary>
    public static Vector2 ToLocal(SceneObject? space, Vector2 screen)
    {
        if (space is null)
            return screen;
        var local = space.InverseTransformPoint(new Vector3(screen, 0f));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>The local position of <paramref name="obj"/>'s pivot in its parent's space.</summary>
    public static Vector2 Local(SceneObject obj) => new(obj.LocalPosition.X, obj.LocalPosition.Y);

    /// <summary>Moves <paramref name="obj"/> to a point of its parent's space, keeping its depth.</summary>
    public static void SetLocal(SceneObject obj, Vector2 local) =>
        obj.LocalPosition = new Vector3(local, obj.LocalPosition.Z);

    /// <summary>A point of <paramref name="space"/> in the local space of <paramref name="obj"/>'s parent.</summary>
    public static Vector2 Between(SceneObject? space, SceneObject obj, Vector2 local)
    {
        var world = space is null ? new Vector3(local, 0f) : space.TransformPoint(new Vector3(local, 0f));
        return ToLocal(obj.Parent, new Vector2(world.X, world.Y));
    }
}
