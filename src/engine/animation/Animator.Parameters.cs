namespace Sarvo.Engine;

/// <summary>Parameters: typed writes and reads by name or hash, damped floats, and triggers that wait.</summary>
public sealed partial class Animator
{
    private float[] values = [];
    private float[] dampVelocities = [];
    private HashSet<int>? warnedUnknown;

    public void SetFloat(string name, float value) => Write(StringToHash(name), name, value);

    public void SetFloat(int hash, float value) => Write(hash, null, value);

    /// <summary>Moves the float toward <paramref name="value"/>, critically damped over <paramref name="dampTime"/> seconds.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime) =>
        Damp(StringToHash(name), name, value, dampTime, deltaTime);

    public void SetFloat(int hash, float value, float dampTime, float deltaTime) =>
        Damp(hash, null, value, dampTime, deltaTime);

    public void SetInt(string name, int value) => Write(StringToHash(name), name, value);

    public void SetInt(int hash, int value) => Write(hash, null, value);

    public void SetBool(string name, bool value) => Write(StringToHash(name), name, value ? 1f : 0f);

    public void SetBool(int hash, bool value) => Write(hash, null, value ? 1f : 0f);

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken. Nothing changes inside this call.</summary>
    public void SetTrigger(string name) => Write(StringToHash(name), name, 1f);

    public void SetTrigger(int hash) => Write(hash, null, 1f);

    public void ResetTrigger(string name) => Write(StringToHash(name), name, 0f);

    public void ResetTrigger(int hash) => Write(hash, null, 0f);

    public float GetFloat(string name) => Read(StringToHash(name), name);

    public float GetFloat(int hash) => Read(hash, null);

    public int GetInt(string name) => (int)Read(StringToHash(name), name);

    public int GetInt(int hash) => (int)Read(hash, null);

    public bool GetBool(string name) => Read(StringToHash(name), name) != 0f;

    public bool GetBool(int hash) => Read(hash, null) != 0f;

    /// <summary>True while a trigger is set and not yet consumed.</summary>
    public bool IsTriggerSet(string name) => GetBool(name);

    public bool HasParameter(string name) => controller?.HasParameter(name) == true;

    private void Write(int hash, string? name, float value)
    {
        // An animator on an inactive object keeps nothing: the write is dropped.
        if (!IsInitialized)
            return;
        var i = IndexOf(hash, name);
        if (i >= 0)
            values[i] = value;
    }

    private void Damp(int hash, string? name, float value, float dampTime, float deltaTime)
    {
        if (!IsInitialized)
            return;
        var i = IndexOf(hash, name);
        if (i < 0)
            return;
        if (dampTime <= 0f)
        {
            values[i] = value;
            dampVelocities[i] = 0f;
            return;
        }
        values[i] = Mathx.SmoothDamp(values[i], value, ref dampVelocities[i], dampTime, deltaTime);
    }

    private float Read(int hash, string? name)
    {
        if (!bound)
            return 0f;
        var i = IndexOf(hash, name);
        return i < 0 ? 0f : values[i];
    }

    private int IndexOf(int hash, string? name)
    {
        // A controller swapped inside an update binds after it; until then writes go nowhere (the bind resets them).
        if (controller is null || !ReferenceEquals(controller, boundController))
            return -1;
        if (controller.ParameterByHash.TryGetValue(hash, out var i))
            return i;
        warnedUnknown ??= [];
        if (warnedUnknown.Add(hash))
            Log.Warning("Animator on " + Object.Path + " has no parameter " + (name ?? "with hash " + hash));
        return -1;
    }

    private void ResetParameters()
    {
        var ps = Playing.Parameters;
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = ps[i].DefaultValue;
            dampVelocities[i] = 0f;
        }
    }
}
