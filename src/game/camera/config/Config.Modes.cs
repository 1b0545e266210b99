namespace SarvoGame.Character.Config;

public partial class Config
{
    /// <summary>Starts a switch; false and no change when the mode is not held or is the current one.</summary>
    public bool SetCameraMode(string mode)
    {
        if (!Params.ContainsKey(mode) || mode == currentMode)
            return false;
        TransitionStartCallback?.Invoke(currentMode, mode);
        currentMode = mode;
        transitionTime = 0f;
        CopyParams(currParams, oldParams);
        return true;
    }

    /// <summary>The per-frame step: advances the running transition by the frame's time step.</summary>
    public void GameUpdate()
    {
        if (currentMode == null || Params.Count == 0)
            return;
        transitionTime += Clock.DeltaTime;
        var target = Params[currentMode];
        var t = GetTransitionTime(currentMode);
        if (t > 0f && t < 1f)
            RaiseTransit(currentMode, t);
        var keys = Params.GetAt(0).Value;
        for (var i = 0; i < keys.Count; i++)
        {
            var key = keys.GetAt(i).Key;
            currParams[key].Interpolate(oldParams[key], target[key], t);
        }
    }

    /// <summary>The base part: selects "Default" and fills the current values with it at once.</summary>
    public virtual void LoadDefault() => LoadDefaultBase();

    /// <summary>Copies each parameter of <paramref name="src"/> into <paramref name="dst"/>, cloning what dst lacks.</summary>
    public static void CopyParams(OrderedDictionary<string, Param> src, OrderedDictionary<string, Param> dst)
    {
        for (var i = 0; i < src.Count; i++)
        {
            var (key, param) = src.GetAt(i);
            if (dst.TryGetValue(key, out var existing))
                existing.Set(param);
            else
                dst[key] = param.Clone();
        }
    }

    /// <summary>Adds a mode holding clones of every "Default" parameter, with 0.25 s; a held name throws.</summary>
    public void AddMode(string name)
    {
        var table = new OrderedDictionary<string, Param>();
        CopyParams(Params[DefaultMode], table);
        Params.Add(name, table);
        Transitions[name] = DefaultTransition;
    }

    public void DeleteMode(string name)
    {
        Params.Remove(name);
        Transitions.Remove(name);
        modeIndex = 0;
    }

    /// <summary>
    /// Starts a fresh set of tables for a subclass's <see cref="LoadDefault"/>: code defaults are added with
    /// <see cref="Mode"/> and its chained adders.
    /// </summary>
    protected void BeginTables()
    {
        Params = new OrderedDictionary<string, OrderedDictionary<string, Param>>();
        Transitions = [];
    }

    /// <summary>Gives every mode of the tables the default transition time.</summary>
    protected void DefaultTransitions()
    {
        foreach (var mode in Params.Keys)
            Transitions[mode] = DefaultTransition;
    }
}
