namespace Sarvo.Content;

/// <summary>
/// Makes a <see cref="CityPlan"/> from a seed. The layout (streets, districts, landmarks, shore) is authored in
/// <see cref="CityLayout"/>; the seed varies building sizes, heights, colours and furniture within it, so every
/// seed gives a planned city and one seed gives one city.
/// </summary>
public static partial class CityGenerator
{
    public static CityPlan Generate(int seed)
    {
        var plan = new CityPlan(seed);
        var rng = new Rng(seed);
        AddStreets(plan);
        BuildNetwork(plan);
        AddBlocks(plan);
        AddShore(plan, rng);
        AddMedians(plan);
        AddCrossings(plan);
        FillBlocks(plan, rng);
        AddShoreFeatures(plan, rng);
        AddSeaBed(plan);
        AddStreetFurniture(plan, rng);
        return plan;
    }
}
