namespace Sarvo.Content;

/// <summary>Keeps a vehicle point's ring and beam as wide as its trigger sphere, which its task sizes.</summary>
public sealed class QwestPointLook : Component
{
    public SphereCollider? Sphere;

    /// <summary>The ring, floor, beam and motes, built for <see cref="AuthoredRadius"/>.</summary>
    public SceneObject? Look;

    /// <summary>The sphere radius the look was built for, metres.</summary>
    public float AuthoredRadius = 1f;

    private float shownRadius = -1f;

    protected override void OnEnable() => Fit();

    protected override void OnFrame() => Fit();

    private void Fit()
    {
        if (Sphere == null || Look == null || Sphere.Radius == shownRadius || AuthoredRadius <= 0f)
            return;
        shownRadius = Sphere.Radius;
        var k = shownRadius / AuthoredRadius;
        Look.LocalScale = new Vector3(k, 1f, k);
    }
}
