/// <summary>
/// Speed lines in front of the camera: past a walking pace they slide forward with the hero's speed and jitter, so
/// fast flight and sprinting read as speed; slower, they wait behind the view.
/// </summary>
public partial class SpeedEffect : Component
{
    /// <summary>The line objects, each moved along its parent's z.</summary>
    public List<SceneObject> lines = [];

    /// <summary>Local z of the effect at rest and at full speed, metres.</summary>
    public float minZPos = -8f;
    public float maxZPos = -4f;

    /// <summary>Local z of each line, and how far it jitters either way, metres.</summary>
    public float lineLocalZPos = 10f;
    public float deltaZ = 0.5f;

    /// <summary>Roll jitter either way, degrees.</summary>
    public float deltaRot = 0.5f;

    /// <summary>Hero speeds (m/s) where the lines start to show and where they are fully forward.</summary>
    public float velocityForEnableEffect = 5f;
    public float velocityForMaxEffect = 20f;

    /// <summary>The body whose speed counts; the hero's when not authored.</summary>
    public Rigidbody? playerRbody;

    protected override void OnFrame()
    {
        playerRbody ??= HeroBody();
        var body = playerRbody;
        var at = Object.LocalPosition;
        if (body == null || !body.IsActiveAndEnabled)
        {
            Object.LocalPosition = at with { Z = minZPos };
            return;
        }
        var v = body.Velocity.Length();
        if (v <= velocityForEnableEffect)
        {
            Object.LocalPosition = at with { Z = minZPos };
            return;
        }
        var t = ForwardShare(v);
        Object.LocalPosition = at with { Z = minZPos + t * (maxZPos - minZPos) };
        var rng = Rng.Shared;
        // The roll is kept relative to the camera that carries the lines, so they stay along its view.
        Object.LocalRotation = Quat.Euler(0f, 0f, rng.Range(-deltaRot, deltaRot));
        for (var i = 0; i < lines.Count; i++)
        {
            var line = lines[i];
            if (line == null)
                continue;
            line.LocalPosition = line.LocalPosition with { Z = lineLocalZPos + rng.Range(-deltaZ, deltaZ) };
        }
    }

    /// <summary>0 at the enabling speed, 1 at the full-effect speed and above.</summary>
    public float ForwardShare(float speed)
    {
        var span = velocityForMaxEffect - velocityForEnableEffect;
        if (span <= 0f)
            return 1f;
        var clamped = Mathx.Clamp(speed, velocityForEnableEffect, velocityForMaxEffect);
        return (clamped - velocityForEnableEffect) / span;
    }

    private static Rigidbody? HeroBody()
    {
        var hero = PlayerInteractionsManager.Instance?.Player;
        if (hero == null)
            return null;
        return hero.rigidbody != null ? hero.rigidbody : hero.GetComponent<Rigidbody>();
    }
}
