namespace Sarvo.Content;

/// <summary>Where the hero starts: on the sidewalk of the downtown street, facing along it.</summary>
public static class HeroSpawn
{
    /// <summary>The start on <paramref name="plan"/>: a point on the sidewalk and the yaw along the street, degrees.</summary>
    public static (Vector3 Position, float Yaw) Point(CityPlan plan)
    {
        var view = CityViews.Named(plan, CityViews.Downtown);
        var feet = view.Position - new Vector3(0f, CityViews.EyeHeight, 0f);
        var along = view.Target - view.Position;
        return (feet, MathF.Atan2(along.X, along.Z) * Mathx.Rad2Deg);
    }

    /// <summary>The chosen hero, built and placed at the start, not yet in the scene.</summary>
    public static SceneObject Build(CityPlan plan, Hero hero)
    {
        var (at, yaw) = Point(plan);
        var obj = HeroTemplates.For(hero).BuildDetached();
        obj.SetPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        return obj;
    }
}
