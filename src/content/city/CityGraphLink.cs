namespace Sarvo.Content;

/// <summary>A link to a neighbouring node; <see cref="SpacerWidth"/> is half the median between the two directions, m.</summary>
public readonly record struct CityGraphLink(int Target, float SpacerWidth);
