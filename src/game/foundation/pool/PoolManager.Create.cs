namespace SarvoGame.GlobalComponent;

/// <summary>Making pools and their copies.</summary>
public sealed partial class PoolManager
{
    private const string CloneMarker = "(Clone)";

    /// <summary>Creates the pool of <paramref name="prefab"/> with that many copies, unless one of its name exists.</summary>
    public void InitPoolingPrefab(Template prefab, int initialCount = PoolConfig.DefaultInitialCount)
    {
        if (poolConfigsByName.ContainsKey(prefab.Name))
            return;
        if (prefab.Name.Contains(CloneMarker, StringComparison.Ordinal))
            throw new InvalidOperationException("Prefab based objects are only allowed");
        var config = new PoolConfig
        {
            Prefab = prefab,
            InitialCount = initialCount,
            MaximumCount = PoolConfig.DefaultMaximumCount,
        };
        foreach (var component in prefab.Prototype.Components)
            if (component is IInitable)
                config.InitableComponents.Add(component.GetType());
        config.Wrapper = new SceneObject(prefab.Name + WrapperSuffix, Object) { Position = Vector3.Zero };
        var idle = new List<SceneObject>();
        storage[prefab.Name] = idle;
        for (var i = 0; i < initialCount; i++)
            idle.Add(MakeCopy(config));
        poolConfigsByName[prefab.Name] = config;
    }

    /// <summary>Creates the pool of the template <paramref name="prefab"/> stands for (its inert instance).</summary>
    public void InitPoolingPrefab(SceneObject prefab, int initialCount = PoolConfig.DefaultInitialCount) =>
        InitPoolingPrefab(TemplateOf(prefab), initialCount);

    public void InitPoolingPrefab(Component prefab, int initialCount = PoolConfig.DefaultInitialCount) =>
        InitPoolingPrefab(prefab.Object, initialCount);

    /// <summary>A copy of the pool's template, parked: under the wrapper, at the origin, switched off.</summary>
    private SceneObject MakeCopy(PoolConfig config)
    {
        var copy = config.Prefab!.BuildDetached();
        // Switched off before it joins the world, so parking it runs no creation callbacks.
        copy.SetActive(false);
        copy.SetParent(config.Wrapper, keepWorldPose: false);
        copy.Position = Vector3.Zero;
        TotalItemsCount++;
        return copy;
    }

    /// <summary>
    /// The template an object stands for: a template's inert instance names it. A copy ("(Clone)" in its name)
    /// or an object made by hand cannot found a pool.
    /// </summary>
    private static Template TemplateOf(SceneObject prefab)
    {
        if (prefab.Template is null || prefab.Name.Contains(CloneMarker, StringComparison.Ordinal))
            throw new InvalidOperationException("Prefab based objects are only allowed");
        return prefab.Template;
    }
}
