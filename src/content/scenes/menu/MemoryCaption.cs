namespace Sarvo.Content;

/// <summary>Words around the memory figure the benchmark writes into its text: "Memory: 16384 MB".</summary>
public sealed class MemoryCaption : Component
{
    private Text? text;
    private string shown = "";

    protected override void OnCreate() => text = GetComponent<Text>();

    protected override void OnAfterFrame()
    {
        if (text is null || text.Value == shown || text.Value.Length == 0 || text.Value.StartsWith('M'))
            return;
        text.Value = "Memory: " + text.Value + " MB";
        shown = text.Value;
    }
}
