namespace Sarvo.Engine;

/// <summary>
/// A component that knows which of its own references must be set. The content check calls it on every template
/// and scene; each line added is one problem, and the check prefixes it with where the component sits.
/// </summary>
public interface IChecked
{
    void Check(List<string> problems);
}
