using CameraConfig = SarvoGame.Character.Config.Config;

namespace SarvoGame.Character.CollisionSystem;

/// <summary>Base of the algorithms that measure how far behind the target the camera may stand.</summary>
public abstract partial class ViewCollision
{
    protected const int MaxHits = 64;

    protected readonly CameraConfig config;
    protected readonly RayHitComparer comparer = new();
    protected RaycastHit[] hits = new RaycastHit[MaxHits];

    protected ViewCollision(CameraConfig config) => this.config = config;

    /// <summary>The distance the camera may keep behind <paramref name="cameraTarget"/> looking along <paramref name="cameraDir"/>.</summary>
    public abstract float Process(Vector3 cameraTarget, Vector3 cameraDir, float distance);

    public static CollisionClass GetCollisionClass(
        Collider collider,
        string? ignoreTag,
        string? transparentTag
    )
    {
        if (collider.IsTrigger)
            return CollisionClass.Trigger;
        var obj = collider.Object;
        if (obj == null)
            return CollisionClass.Collision;
        if (obj.GetComponent<IgnoreCollision>() != null || obj.Tag == ignoreTag)
            return CollisionClass.Ignore;
        if (obj.GetComponent<TransparentCollision>() != null || obj.Tag == transparentTag)
            return CollisionClass.IgnoreTransparent;
        return CollisionClass.Collision;
    }

    /// <summary>Hands the collider's object to the transparency manager.</summary>
    public static void UpdateTransparency(Collider collider) =>
        TransparencyManager.Instance.UpdateObject(collider.Object);

    /// <summary>Walks sorted hits: the nearest blocking one sets the result (its distance − <paramref name="backOff"/>); faded ones behind it fade too.</summary>
    protected float NearestBlock(int count, float distance, float backOff)
    {
        Array.Sort(hits, 0, count, comparer);
        var ignoreTag = config.GetString("IgnoreCollisionTag");
        var transparentTag = config.GetString("TransparentCollisionTag");
        var result = distance;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i < count; i++)
        {
            var hit = hits[i];
            switch (GetCollisionClass(hit.Collider, ignoreTag, transparentTag))
            {
                case CollisionClass.Collision when hit.Distance < nearest:
                    nearest = hit.Distance;
                    result = hit.Distance - backOff;
                    break;
                case CollisionClass.IgnoreTransparent:
                    UpdateTransparency(hit.Collider);
                    break;
            }
        }
        return result;
    }

    protected float Finish(float result, float distance)
    {
        var minD = config.GetFloat("MinDistance");
        return result < minD ? minD : MathF.Min(result, distance);
    }
}
