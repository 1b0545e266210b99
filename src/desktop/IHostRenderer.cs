namespace Sarvo.Desktop;

/// <summary>What the host loop needs from whatever draws the window.</summary>
public interface IHostRenderer : IDisposable
{
    void SetQuality(int qualityLevel);

    /// <summary>Draws one picture: the world interpolated by <paramref name="alpha"/> between its last two frames, then the 2D list.</summary>
    void Render(World world, float alpha, UiDrawList ui);

    /// <summary>Writes the last picture to a PNG at <paramref name="multiplier"/> times the window size.</summary>
    bool CapturePng(string path, int multiplier);

    Vector2 MeasureText(string text, float size, FontWeight weight);
}
