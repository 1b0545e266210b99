namespace SarvoGame.Character.Stats;

/// <summary>A stat as a whole number (money, level).</summary>
public sealed class StatText : CharacterStatDisplay
{
    public const string NoTextError = "Can't find Text";

    private Text? text;

    /// <summary>The text on the display's object; without one the error is logged and the display switches itself off.</summary>
    public Text? Text
    {
        get
        {
            if (text != null)
                return text;
            text = GetComponent<Text>();
            if (text == null)
            {
                Log.Error(NoTextError);
                Enabled = false;
            }
            return text;
        }
    }

    public override void UpdateDisplayValue()
    {
        var t = Text;
        if (t != null)
            t.Value = current.ToString("F0", System.Globalization.CultureInfo.InvariantCulture);
    }

    public override void OnChanged(float amount) { }
}
