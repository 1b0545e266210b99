namespace Sarvo.Content;

/// <summary>
/// Where the hero starts: on the south sidewalk of the level's home block (downtown, the Old Town, the docks), at
/// its west end, facing east along the street, with the chapter's first quest a short walk ahead.
/// </summary>
public static class HeroSpawn
{
    /// <summary>From the west end of the home block's walking line, m.</summary>
    public const float FromCorner = 3f;

    /// <summary>The look along the street: this far ahead and this far out over the kerb, m (a slight turn to the road).</summary>
    private const float LookAhead = 37f;
    private const float LookOut = 5f;

    /// <summary>The start of level 1.</summary>
    public static (Vector3 Position, float Yaw) Point(CityPlan plan) => Point(plan, 1);

    /// <summary>The start of <paramref name="level"/> on <paramref name="plan"/>: a point on the sidewalk and the yaw along the street, degrees.</summary>
    public static (Vector3 Position, float Yaw) Point(CityPlan plan, int level)
    {
        var feet = StoryPlaces.Walk(StoryPlaces.HomeBlock(plan, level), CitySide.South, FromCorner);
        return (feet, MathF.Atan2(LookAhead, -LookOut) * Mathx.Rad2Deg);
    }

    /// <summary>The chosen hero, built and placed at the start of <paramref name="level"/>, not yet in the scene.</summary>
    public static SceneObject Build(CityPlan plan, Hero hero, int level = 1)
    {
        var (at, yaw) = Point(plan, level);
        var obj = HeroTemplates.For(hero).BuildDetached();
        obj.SetPositionAndRotation(at, Quat.Euler(0f, yaw, 0f));
        return obj;
    }
}
