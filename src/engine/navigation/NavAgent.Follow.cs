namespace Sarvo.Engine;

/// <summary>Keeping the plan in step with where the object stands.</summary>
public sealed partial class NavAgent
{
    /// <summary>
    /// Brings the plan up to the object's current position: re-plans after a teleport, a change of mesh, carving
    /// across the path or straying off it; otherwise moves along the chain of rectangles and re-straightens.
    /// </summary>
    private void Sync()
    {
        var mesh = NavMesh.Current;
        if (IsDestroyed)
            return;
        mesh?.ApplyCarving();
        var pose = Object.PoseVersion;
        var carve = mesh?.CarveVersion ?? -1;
        if (
            syncedFrame == Clock.FrameCount
            && syncedPose == pose
            && syncedCarve == carve
            && syncedMesh == mesh
        )
            return;
        if (mesh is null)
        {
            onMesh = false;
            hasPath = false;
            syncedMesh = null;
            return;
        }
        syncedFrame = Clock.FrameCount;
        syncedPose = pose;
        syncedCarve = mesh.CarveVersion;
        var meshChanged = syncedMesh != mesh;
        syncedMesh = mesh;

        var position = Object.Position;
        if (!attached)
        {
            attached = true;
            lastPosition = position;
            lastTeleportFrame = Object.TeleportFrame;
        }
        var jumped =
            Vector3.Distance(position, lastPosition) > TeleportDistance
            || Object.TeleportFrame != lastTeleportFrame;
        lastPosition = position;
        lastTeleportFrame = Object.TeleportFrame;
        var rect = mesh.RectAt(position, OnMeshReach, AreaMask, out var onMeshAt);
        onMesh = rect >= 0;
        if (onMesh)
            meshPosition = onMeshAt;
        if (!hasDestination)
            return;
        if (!hasPath)
        {
            // A destination with no path is retried once the object has walked a little.
            if (meshChanged || Vector3.Distance(position, plannedFrom) > RepathDistance)
                Replan();
            return;
        }
        if (meshChanged || path.Mesh != mesh || jumped || path.IsStale())
        {
            Replan();
            return;
        }
        if (rect < 0)
            return;
        var at = path.Corridor.IndexOf(rect, head);
        if (at < 0)
        {
            if (head < path.Corridor.Count && mesh.Linked(rect, path.Corridor[head]))
                StepBackInto(rect, mesh);
            else
            {
                Replan();
                return;
            }
        }
        else
            head = at;
        mesh.Straighten(meshPosition, path.End, path.Corridor, head, path.CornerList);
    }

    /// <summary>The object stepped just off the head of the chain into a neighbour: put that rectangle in front.</summary>
    private void StepBackInto(int rect, NavMeshData mesh)
    {
        if (head > 0)
        {
            head--;
            path.Corridor[head] = rect;
            path.CorridorGenerations[head] = mesh.Generation(rect);
            return;
        }
        path.Corridor.Insert(0, rect);
        path.CorridorGenerations.Insert(0, mesh.Generation(rect));
    }

    private void Replan()
    {
        var mesh = NavMesh.Current;
        head = 0;
        plannedFor = destination;
        plannedFrom = Object.Position;
        lastPosition = plannedFrom;
        lastTeleportFrame = Object.TeleportFrame;
        if (mesh is null)
        {
            hasPath = false;
            return;
        }
        PlanCount++;
        hasPath = mesh.CalculatePath(Object.Position, destination, AreaMask, path);
        syncedCarve = mesh.CarveVersion;
    }

    /// <summary>
    /// Walks <paramref name="maxDistance"/> (m) along the path and stops early where it enters an area outside the
    /// mask: then true, with the point, its area bit and the distance walked. Reaching the end of the path, or having
    /// no path, counts as walking the full length: false, distance = maxDistance, the end (or the object's position).
    /// </summary>
    public bool SamplePathPosition(int areaMask, float maxDistance, out NavHit hit)
    {
        Sync();
        var mesh = NavMesh.Current;
        if (!hasPath || mesh is null || path.CornerList.Count == 0)
        {
            var at = Object.Position;
            hit = new NavHit
            {
                Position = at,
                Distance = maxDistance,
                Mask = AreaBit(mesh, at),
            };
            return false;
        }
        var walked = 0f;
        var corners = path.CornerList;
        var step = mesh.CellSize * 0.5f;
        for (var i = 1; i < corners.Count; i++)
        {
            var a = corners[i - 1];
            var b = corners[i];
            var length = Vector3.Distance(a, b);
            for (var t = 0f; t < length; t += step)
            {
                if (walked + t > maxDistance)
                {
                    var stop = Vector3.Lerp(a, b, (maxDistance - walked) / length);
                    hit = new NavHit
                    {
                        Position = stop,
                        Distance = maxDistance,
                        Mask = AreaBit(mesh, stop),
                    };
                    return false;
                }
                var p = Vector3.Lerp(a, b, t / length);
                var area = mesh.AreaAt(p);
                if (area >= 0 && !NavMeshData.InMask(area, areaMask))
                {
                    hit = new NavHit
                    {
                        Position = p,
                        Distance = walked + t,
                        Mask = 1 << area,
                        Hit = true,
                    };
                    return true;
                }
            }
            walked += length;
        }
        var end = corners[^1];
        hit = new NavHit
        {
            Position = end,
            Distance = maxDistance,
            Mask = AreaBit(mesh, end),
        };
        return false;
    }

    private static int AreaBit(NavMeshData? mesh, Vector3 p)
    {
        var area = mesh?.AreaAt(p) ?? -1;
        return area >= 0 ? 1 << area : 0;
    }
}
