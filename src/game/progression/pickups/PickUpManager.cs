namespace SarvoGame.PickUps;

/// <summary>Knows the pick-ups of the game scene and remembers which were taken since they were last placed.</summary>
public partial class PickUpManager : Component
{
    private static PickUpManager? instance;

    static PickUpManager() => Statics.Resetting += () => instance = null;

    private readonly HashSet<PickUp> takedPickup = [];

    /// <summary>The stored manager; a bare one is made when none is live.</summary>
    public static PickUpManager Instance =>
        instance != null ? instance : SceneObject.Create("PickUpManager").AddComponent<PickUpManager>();

    protected override void OnCreate() => instance = this;

    /// <summary>A pick-up was taken: it carries the mark until it is placed again.</summary>
    public void OnTakedPickup(PickUp pickUp) => takedPickup.Add(pickUp);

    /// <summary>Whether the pick-up was taken since it was last placed.</summary>
    public bool PickupWasTaked(PickUp pickUp) => takedPickup.Contains(pickUp);

    /// <summary>Clears the mark of a copy placed again (by a respawn point).</summary>
    public void ForgetTaked(PickUp pickUp) => takedPickup.Remove(pickUp);
}
