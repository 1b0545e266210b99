namespace Sarvo.Content;

/// <summary>One prop of the family: its kind, two colours and a shape variant (tree shapes, crate styles).</summary>
public sealed record PropRow(string Name, PropKind Kind, Color Main, Color Second, int Variant = 0);
