namespace SarvoGame.PickUps;

/// <summary>A collectable lying in the city: it spins in place and goes back to the pool once taken.</summary>
public class PickUp : Component
{
    /// <summary>Turn of <see cref="RotateCenter"/> each frame, degrees (a rate per frame, not per second).</summary>
    public const float TurnPerFrame = 1f;

    /// <summary>The part that spins.</summary>
    public SceneObject? RotateCenter;

    /// <summary>Taken by the player: the kinds add their effect before this.</summary>
    public virtual void TakePickUp()
    {
        PickUpManager.Instance.OnTakedPickup(this);
        ReturnPickup();
    }

    /// <summary>Back to the pool; one placed by hand in the scene is destroyed.</summary>
    public void ReturnPickup()
    {
        if (!PoolManager.Instance.ReturnToPool(Object))
            Object.Destroy();
    }

    protected override void OnFrame() => RotateCenter?.Rotate(new Vector3(0f, TurnPerFrame, 0f));
}
