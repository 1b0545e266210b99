namespace Sarvo.Bench.Proving;

/// <summary>
/// Builders for showing navigation in a scene: bake an input, then walk a plain object from a start to a goal along
/// an agent's steering point, optionally with a carving box that shuttles across the way.
/// </summary>
public static class NavProvingGround
{
    /// <summary>Bakes <paramref name="input"/> as the current mesh.</summary>
    public static NavMeshData Bake(NavBuildInput input) => NavMesh.Bake(input);

    /// <summary>A live object at <paramref name="start"/> that walks to <paramref name="goal"/> at <paramref name="speed"/> m/s.</summary>
    public static SteeringWalker Walker(
        Vector3 start,
        Vector3 goal,
        float speed = 2f,
        SceneObject? parent = null
    )
    {
        var walker = SceneObject.Create("Nav walker", parent);
        walker.Position = start;
        walker.Add(new NavAgent { Speed = speed });
        return walker.Add(new SteeringWalker { Goal = goal });
    }

    /// <summary>A carving box of full <paramref name="size"/> that moves between two points.</summary>
    public static NavObstacle MovingObstacle(
        Vector3 from,
        Vector3 to,
        Vector3 size,
        float speed,
        SceneObject? parent = null
    )
    {
        var box = SceneObject.Create("Nav obstacle", parent);
        box.Position = from;
        box.Add(
            new ObstacleShuttle
            {
                From = from,
                To = to,
                Speed = speed,
            }
        );
        return box.Add(new NavObstacle { Size = size });
    }

    /// <summary>Bakes, places both, and returns the walker.</summary>
    public static SteeringWalker RoundMovingObstacle(
        NavBuildInput input,
        Vector3 start,
        Vector3 goal,
        Vector3 obstacleFrom,
        Vector3 obstacleTo,
        Vector3 obstacleSize,
        float obstacleSpeed = 1f,
        SceneObject? parent = null
    )
    {
        Bake(input);
        MovingObstacle(obstacleFrom, obstacleTo, obstacleSize, obstacleSpeed, parent);
        return Walker(start, goal, parent: parent);
    }
}
