namespace SarvoGame.GlobalComponent;

/// <summary>Handing copies back, at once or after a delay, and the callbacks that run first.</summary>
public sealed partial class PoolManager
{
    /// <summary>
    /// Hands a copy back: before-return callbacks (newest first), off, de-initialised, parked under its wrapper at
    /// the origin. False, with nothing done, for none or an object not in use.
    /// </summary>
    public bool ReturnToPool(SceneObject? pooled)
    {
        if (pooled == null || !itemsInUse.TryGetValue(pooled, out var poolName))
            return false;
        // A return settles any delayed one still pending, so it cannot take back the copy after a later take.
        if (pendingReturns.Remove(pooled, out var pending))
            pending.Routine.Stop();
        var config = poolConfigsByName[poolName];
        pooled.GetComponent<Rigidbody>()?.ResetInertiaTensor();
        eventProcessor.InvokeBeforeReturnToPoolEvents(pooled);
        pooled.SetActive(false);
        config.ItemsInUse--;
        CallOnInitables(pooled, config, init: false);
        itemsInUse.Remove(pooled);
        if (IsDebug)
            debugItemsInUse.Remove(pooled);
        storage[poolName].Add(pooled);
        pooled.SetParent(config.Wrapper, keepWorldPose: pooled.GetComponent<RectTransform>() is null);
        pooled.Position = Vector3.Zero;
        ItemInUseCount--;
        return true;
    }

    public bool ReturnToPool(Component? pooled) => pooled != null && ReturnToPool(pooled.Object);

    /// <summary>
    /// Hands a copy back after <paramref name="seconds"/> of game time; false when it is not in use. An earlier
    /// return cancels the delayed one; of two delayed returns the earlier acts.
    /// </summary>
    public bool ReturnToPoolWithDelay(SceneObject? pooled, float seconds)
    {
        if (!IsInUse(pooled))
            return false;
        var due = Clock.TimeExact + seconds;
        // A routine ended by the manager's deactivation no longer counts.
        if (pendingReturns.TryGetValue(pooled!, out var pending) && !pending.Routine.IsDone)
        {
            if (pending.Due <= due)
                return true;
            pending.Routine.Stop();
        }
        pendingReturns[pooled!] = new PendingReturn(StartRoutine(ReturnLater(pooled!, seconds)), due);
        return true;
    }

    public bool ReturnToPoolWithDelay(Component? pooled, float seconds) =>
        pooled != null && ReturnToPoolWithDelay(pooled.Object, seconds);

    private IEnumerator<object?> ReturnLater(SceneObject pooled, float seconds)
    {
        yield return Wait.Seconds(seconds);
        pendingReturns.Remove(pooled);
        ReturnToPool(pooled);
    }

    /// <summary>
    /// Adds a callback that runs once, with the object, just before its next return (unless an equal one is
    /// listed); false for none or an object not in use.
    /// </summary>
    public bool AddBeforeReturnEvent(SceneObject? pooled, PoolEventProcessor.PoolEvent callback)
    {
        if (!IsInUse(pooled))
            return false;
        eventProcessor.AddEvent(pooled!, callback);
        return true;
    }

    public bool AddBeforeReturnEvent(Component? pooled, PoolEventProcessor.PoolEvent callback) =>
        pooled != null && AddBeforeReturnEvent(pooled.Object, callback);
}
