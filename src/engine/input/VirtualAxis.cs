namespace Sarvo.Engine;

/// <summary>
/// A named axis of the virtual input layer, owned by the on-screen control that registered it. Reads go through
/// <see cref="VirtualInput.GetAxis"/>; the handle only writes.
/// </summary>
public sealed class VirtualAxis
{
    internal VirtualAxis(string name) => Name = name;

    public string Name { get; }

    /// <summary>The value its control last wrote.</summary>
    public float Value { get; private set; }

    /// <summary>False once unregistered; a stale handle still accepts writes but nobody reads them.</summary>
    public bool IsRegistered { get; internal set; } = true;

    public void Update(float value) => Value = value;
}
