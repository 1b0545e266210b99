namespace Sarvo.Engine;

/// <summary>
/// Presses virtual buttons from an on-screen control: its <see cref="Names"/> are held while a pointer holds the
/// object down, and released when the pointer lets go or the control is deactivated. While shown and usable it
/// also lets the keys bound to those names act (see <see cref="VirtualInput.Bindings"/>).
/// </summary>
public sealed class ButtonHandler : Component, IPointerDownHandler, IPointerUpHandler
{
    private readonly List<string> held = [];
    private string[] names = [];

    /// <summary>The one name this control presses (the first of <see cref="Names"/>).</summary>
    public string ButtonName
    {
        get => names.Length > 0 ? names[0] : "";
        set => names = [value];
    }

    /// <summary>Every name this control presses and shows.</summary>
    public string[] Names
    {
        get => names;
        set => names = value;
    }

    /// <summary>Whether a pointer press holds the names (off for controls that press from code only).</summary>
    public bool PressOnPointer { get; set; } = true;

    /// <summary>Shown and usable: active, enabled, visible and interactable through its groups and button.</summary>
    public bool IsShownAndUsable
    {
        get
        {
            if (!IsActiveAndEnabled || !UiGroup.AllowsUse(Object))
                return false;
            var selectable = Object.GetComponent<Selectable>();
            return selectable is null || selectable.IsInteractable();
        }
    }

    public bool Carries(string name)
    {
        for (var i = 0; i < names.Length; i++)
            if (names[i] == name)
                return true;
        return false;
    }

    /// <summary>Holds every name.</summary>
    public void SetDownState()
    {
        for (var i = 0; i < names.Length; i++)
            Press(names[i]);
    }

    /// <summary>Lets every held name go.</summary>
    public void SetUpState()
    {
        for (var i = held.Count - 1; i >= 0; i--)
            VirtualInput.SetButtonUp(held[i]);
        held.Clear();
    }

    /// <summary>Holds one name through this control, to be let go with it.</summary>
    public void Press(string name)
    {
        if (held.Contains(name))
            return;
        held.Add(name);
        VirtualInput.SetButtonDown(name);
    }

    public void Release(string name)
    {
        if (held.Remove(name))
            VirtualInput.SetButtonUp(name);
    }

    public void OnPointerDown(PointerEventData data)
    {
        if (PressOnPointer && IsShownAndUsable)
            SetDownState();
    }

    public void OnPointerUp(PointerEventData data) => SetUpState();

    protected override void OnEnable()
    {
        UiSystem.Ensure();
        VirtualInput.AddHandler(this);
    }

    protected override void OnDisable()
    {
        SetUpState();
        VirtualInput.RemoveHandler(this);
    }
}
