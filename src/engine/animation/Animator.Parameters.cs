namespace Sarvo.Engine;

/// <summary>Parameters: typed writes and reads by name or hash, damped floats, and triggers that wait.</summary>
public sealed partial class Animator
{
    private float[] values = [];
    private float[] dampVelocities = [];
    private HashSet<int>? warnedUnknown;

    public void SetFloat(string name, float value) => SetFloat(StringToHash(name), value);

    public void SetFloat(int hash, float value)
    {
        var i = WritableIndex(hash);
        if (i >= 0)
            values[i] = value;
    }

    /// <summary>Moves the float toward <paramref name="value"/>, critically damped over <paramref name="dampTime"/> seconds.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime) =>
        SetFloat(StringToHash(name), value, dampTime, deltaTime);

    public void SetFloat(int hash, float value, float dampTime, float deltaTime)
    {
        var i = WritableIndex(hash);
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

    public void SetInt(string name, int value) => SetInt(StringToHash(name), value);

    public void SetInt(int hash, int value)
    {
        var i = WritableIndex(hash);
        if (i >= 0)
            values[i] = value;
    }

    public void SetBool(string name, bool value) => SetBool(StringToHash(name), value);

    public void SetBool(int hash, bool value)
    {
        var i = WritableIndex(hash);
        if (i >= 0)
            values[i] = value ? 1f : 0f;
    }

    /// <summary>Sets a trigger; it stays set until a transition that tests it is taken. Nothing changes inside this call.</summary>
    public void SetTrigger(string name) => SetTrigger(StringToHash(name));

    public void SetTrigger(int hash)
    {
        var i = WritableIndex(hash);
        if (i >= 0)
            values[i] = 1f;
    }

    public void ResetTrigger(string name) => ResetTrigger(StringToHash(name));

    public void ResetTrigger(int hash)
    {
        var i = WritableIndex(hash);
        if (i >= 0)
            values[i] = 0f;
    }

    public float GetFloat(string name) => GetFloat(StringToHash(name));

    public float GetFloat(int hash)
    {
        var i = ReadableIndex(hash);
        return i < 0 ? 0f : values[i];
    }

    public int GetInt(string name) => GetInt(StringToHash(name));

    public int GetInt(int hash)
    {
        var i = ReadableIndex(hash);
        return i < 0 ? 0 : (int)values[i];
    }

    public bool GetBool(string name) => GetBool(StringToHash(name));

    public bool GetBool(int hash)
    {
        var i = ReadableIndex(hash);
        return i >= 0 && values[i] != 0f;
    }

    /// <summary>True while a trigger is set and not yet consumed.</summary>
    public bool IsTriggerSet(string name) => GetBool(name);

    public bool HasParameter(string name) => controller?.HasParameter(name) == true;

    private int WritableIndex(int hash)
    {
        // An animator on an inactive object keeps nothing: the write is dropped.
        if (!IsInitialized)
            return -1;
        return ReadableIndex(hash);
    }

    private int ReadableIndex(int hash)
    {
        if (!bound || controller is null)
            return -1;
        if (controller.ParameterByHash.TryGetValue(hash, out var i))
            return i;
        warnedUnknown ??= [];
        if (warnedUnknown.Add(hash))
            Log.Warning("Animator on " + Object.Path + " has no parameter with hash " + hash);
        return -1;
    }

    private void ResetParameters()
    {
        var ps = controller!.Parameters;
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = ps[i].DefaultValue;
            dampVelocities[i] = 0f;
        }
    }
}
