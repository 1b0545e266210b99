namespace SarvoGame.GlobalComponent;

/// <summary>Taking copies out of the pools.</summary>
public sealed partial class PoolManager
{
    /// <summary>A copy of <paramref name="prefab"/> at the origin, its pool made on first use.</summary>
    public SceneObject? GetFromPool(Template prefab) =>
        GetFromPool(prefab, Vector3.Zero, Quaternion.Identity);

    public SceneObject? GetFromPool(Template prefab, Vector3 position, Quaternion rotation)
    {
        InitPoolingPrefab(prefab);
        return GetFromPoolNotInitable(prefab.Name, position, rotation);
    }

    public SceneObject? GetFromPool(SceneObject prefab) =>
        GetFromPool(prefab, Vector3.Zero, Quaternion.Identity);

    public SceneObject? GetFromPool(SceneObject prefab, Vector3 position, Quaternion rotation) =>
        GetFromPool(TemplateOf(prefab), position, rotation);

    /// <summary>The component T of a copy of the template that <paramref name="prefab"/> sits on.</summary>
    public T? GetFromPool<T>(Component prefab)
        where T : class => GetFromPool(prefab.Object)?.GetComponent<T>();

    public T? GetFromPool<T>(Component prefab, Vector3 position, Quaternion rotation)
        where T : class => GetFromPool(prefab.Object, position, rotation)?.GetComponent<T>();

    public T? GetFromPool<T>(Template prefab)
        where T : class => GetFromPool(prefab)?.GetComponent<T>();

    public T? GetFromPoolNotInitable<T>(string poolName, Vector3 position, Quaternion rotation)
        where T : class => GetFromPoolNotInitable(poolName, position, rotation)?.GetComponent<T>();

    /// <summary>
    /// Takes the most recently parked copy of an existing pool, growing the pool when none is idle; none, with a
    /// warning, once <see cref="PoolConfig.MaximumCount"/> copies are in use.
    /// </summary>
    public SceneObject? GetFromPoolNotInitable(string poolName, Vector3 position, Quaternion rotation)
    {
        if (!poolConfigsByName.TryGetValue(poolName, out var config))
            throw NoSuchPool(poolName);
        var idle = storage[poolName];
        if (idle.Count == 0 && !Grow(poolName, config, idle))
            return null;

        var copy = idle[^1];
        copy.SetParent(null, keepWorldPose: copy.GetComponent<RectTransform>() is null);
        copy.SetPositionAndRotation(position, rotation);
        itemsInUse[copy] = poolName;
        if (IsDebug)
            debugItemsInUse[copy] = Clock.TimeSinceSceneLoad;
        idle.RemoveAt(idle.Count - 1);
        config.ItemsInUse++;
        copy.SetActive(true);
        CallOnInitables(copy, config, init: true);
        ItemInUseCount++;
        return copy;
    }

    /// <summary>Doubles the copies in use, up to the maximum; false (with a warning) at the maximum.</summary>
    private bool Grow(string poolName, PoolConfig config, List<SceneObject> idle)
    {
        if (config.ItemsInUse >= config.MaximumCount)
        {
            Log.Warning(
                "PoolManager: pool, named "
                    + poolName
                    + " exceed maximum object count "
                    + config.MaximumCount.ToString(System.Globalization.CultureInfo.InvariantCulture)
            );
            return false;
        }
        var target = Math.Min(config.MaximumCount, 2 * config.ItemsInUse);
        // An empty pool with nothing in use has nothing to double.
        if (target <= config.ItemsInUse)
            throw NoSuchPool(poolName);
        for (var i = config.ItemsInUse; i < target; i++)
            idle.Add(MakeCopy(config));
        return true;
    }

    /// <summary>Init or DeInit on every component of each listed type on the copy's own object.</summary>
    private static void CallOnInitables(SceneObject copy, PoolConfig config, bool init)
    {
        var types = config.InitableComponents;
        var components = copy.Components;
        for (var t = 0; t < types.Count; t++)
        for (var c = 0; c < components.Count; c++)
        {
            if (!types[t].IsInstanceOfType(components[c]) || components[c] is not IInitable initable)
                continue;
            if (init)
                initable.Init();
            else
                initable.DeInit();
        }
    }

    private static InvalidOperationException NoSuchPool(string poolName) =>
        new("No such pool named " + poolName);
}
