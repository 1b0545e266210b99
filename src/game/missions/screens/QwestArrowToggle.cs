namespace SarvoGame.GlobalComponent.Qwest;

/// <summary>
/// The settings switch of the direction arrow, in the menu's settings and the game's pause panel alike: it shows the
/// saved setting when it opens and stores each change; in the game the arrow follows at once.
/// </summary>
public sealed partial class QwestArrowToggle : Component
{
    /// <summary>Shows the saved setting without raising a change.</summary>
    protected override void OnEnable() =>
        GetComponent<Sarvo.Engine.Toggle>()?.SetIsOnWithoutNotify(QwestProfile.QwestArrow);

    /// <summary>Bound to the switch's value change.</summary>
    public void Toggle(bool isChecked)
    {
        QwestProfile.QwestArrow = isChecked;
        // The menu has no quests: there the setting is only stored.
        QwestManagerLookup.Find()?.RefreshQwestArrow();
    }
}
