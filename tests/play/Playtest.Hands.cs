namespace Sarvo.Tests.Play;

/// <summary>What a player does: keys, clicks on what is shown, and waiting.</summary>
public sealed partial class Playtest
{
    /// <summary>Seconds a click waits for its button to show, as panels fade in.</summary>
    public const float LookSeconds = 2f;

    /// <summary>Presses and lets go of a key, then runs a frame so the game sees it.</summary>
    public Playtest Tap(Key key)
    {
        Host.Tap(key);
        return Frames(1, "tap " + key);
    }

    /// <summary>Holds a key down for <paramref name="seconds"/>.</summary>
    public Playtest Hold(Key key, float seconds)
    {
        Host.Press(key);
        RunSeconds(seconds);
        Host.Release(key);
        return Frames(1, "hold " + key);
    }

    /// <summary>
    /// Clicks the shown, usable button whose label reads <paramref name="textOrName"/> or whose object is named so
    /// (with or without the theme's "Button." prefix), at its centre, waiting as a player would for it to appear;
    /// fails when none shows within <see cref="LookSeconds"/>.
    /// </summary>
    public Playtest Click(string textOrName)
    {
        var button = WaitFor(textOrName);
        if (button is null)
            throw new Xunit.Sdk.XunitException(
                "No shown button reads or is named '" + textOrName + "' (scene " + Scene + ")"
            );
        var centre = button.GetComponent<RectTransform>()!.ScreenRect.Center;
        Host.Click(ScreenPoint.ToWindow(centre));
        // Down in one frame, up in the next: the click lands on the release.
        Frames(2, "click " + textOrName);
        // The pointer leaves, as a finger lifts, so nothing stays hovered.
        Host.MovePointer(new Vector2(-50f, -50f));
        return this;
    }

    /// <summary>The button as <see cref="FindButton"/> finds it, once it shows within <see cref="LookSeconds"/>; else null.</summary>
    public Button? WaitFor(string textOrName)
    {
        var button = FindButton(textOrName);
        for (var i = 0; i < LookSeconds / Clock.FixedDeltaTime && button is null; i++)
        {
            Frames(1, "looking for " + textOrName);
            button = FindButton(textOrName);
        }
        return button;
    }

    /// <summary>The shown, usable button that reads or is named <paramref name="textOrName"/>, or null.</summary>
    public Button? FindButton(string textOrName)
    {
        foreach (var button in World.FindObjectsOfType<Button>())
        {
            if (!button.IsInteractable() || !UiGroup.AllowsUse(button.Object))
                continue;
            if (Matches(button, textOrName))
                return button;
        }
        return null;
    }

    private static bool Matches(Button button, string textOrName)
    {
        var name = button.Object.Name;
        if (name == textOrName || name == "Button." + textOrName)
            return true;
        foreach (var text in button.Object.GetComponentsInChildren<Text>())
            if (text.Value == textOrName)
                return true;
        return false;
    }

    /// <summary>Runs frames until <paramref name="condition"/> holds; fails when it does not within the time.</summary>
    public Playtest Until(Func<bool> condition, float seconds, string? what = null)
    {
        var limit = (int)MathF.Ceiling(seconds / Clock.FixedDeltaTime);
        for (var i = 0; i < limit && !condition(); i++)
            Frames(1, "waiting for " + (what ?? "a condition"));
        if (!condition())
            throw new Xunit.Sdk.XunitException(
                "Not within " + seconds + " s: " + (what ?? "the condition") + " (scene " + Scene + ")"
            );
        return this;
    }

    /// <summary>Plays on for <paramref name="seconds"/>.</summary>
    public Playtest RunSeconds(float seconds) =>
        Frames((int)MathF.Round(Math.Max(0f, seconds) / Clock.FixedDeltaTime), "running");

    /// <summary>Runs <paramref name="count"/> logic frames of 0.02 s.</summary>
    public Playtest Frames(int count, string step = "frames")
    {
        for (var i = 0; i < count; i++)
        {
            Host.Step();
            Check(step);
        }
        return this;
    }
}
