/// <summary>The two forms of a transforming robot.</summary>
public enum TransformerForm
{
    Robot = 0,
    Car = 1,
}
