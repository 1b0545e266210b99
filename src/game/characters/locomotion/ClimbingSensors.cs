/// <summary>Two rays ahead of the hero, high and low, that tell a climbable wall and its top edge.</summary>
public class ClimbingSensors : Component
{
    /// <summary>After this long without a check the last report is forgotten, seconds.</summary>
    private const float ForgetSeconds = 0.5f;

    public float RaycastLength = 1f;
    public bool DrawDebug;
    public SceneObject? TopPoint;
    public SceneObject? BottomPoint;
    public SceneObject? playerTransform;
    public int HookLayerMask = Layers.AllMask;
    public bool prevHasWall;
    public int timer;
    public int maxNoWallTick = 10;
    public bool disabled;
    public float disableTime = 1f;
    public float lastCheckTime;

    /// <summary>
    /// Both rays hit: a wall. The low one alone: the top edge is at hand. A lost wall is still reported for ten
    /// checks in all before it goes.
    /// </summary>
    public void CheckWall(out bool hasWall, out bool shouldClimbToTop)
    {
        if (Clock.Time - lastCheckTime > ForgetSeconds)
            prevHasWall = false;
        if (disabled)
        {
            hasWall = false;
            shouldClimbToTop = false;
            prevHasWall = false;
            return;
        }
        var forward = (playerTransform ?? Object).Forward;
        var top =
            TopPoint != null && Physics.Raycast(TopPoint.Position, forward, RaycastLength, HookLayerMask);
        var bottom =
            BottomPoint != null
            && Physics.Raycast(BottomPoint.Position, forward, RaycastLength, HookLayerMask);
        shouldClimbToTop = bottom && !top;
        hasWall = top && bottom;
        if (!hasWall && prevHasWall)
        {
            if (timer < maxNoWallTick)
            {
                timer++;
                hasWall = true;
            }
            else
                timer = 0;
        }
        prevHasWall = hasWall;
        lastCheckTime = Clock.Time;
    }

    /// <summary>Blinds the sensors for a while after a wall jump, so the wall just left is not grabbed again.</summary>
    public void DisableSensorsForJumpOffTheWall()
    {
        disabled = true;
        CallLater(EnableSensors, disableTime);
    }

    public void EnableSensors() => disabled = false;
}
