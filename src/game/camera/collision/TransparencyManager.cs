using SarvoGame.Character.Utils;

namespace SarvoGame.Character.CollisionSystem;

/// <summary>Eases the opacity of objects in the camera's way down, and back once they are clear.</summary>
public sealed partial class TransparencyManager : Component
{
    private const float fadeoutTimerMax = 0.1f;

    /// <summary>Within this of the original opacity a fade-back lands and finishes (smoothing may never reach it exactly).</summary>
    public const float ReturnTolerance = 0.001f;

    private static TransparencyManager? instance;

    static TransparencyManager() => Statics.Resetting += () => instance = null;

    public static TransparencyManager Instance
    {
        get
        {
            if (instance == null)
                instance = CameraInstance.CreateInstance<TransparencyManager>("TransparencyManager");
            return instance;
        }
    }

    /// <summary>Opacity a faded object eases down to.</summary>
    public float TransparencyMax = 0.5f;

    /// <summary>Smoothing time while fading down, seconds.</summary>
    public float TransparencyFadeIn = 0.1f;

    /// <summary>Smoothing time while bringing back, seconds.</summary>
    public float TransparencyFadeOut = 0.2f;

    private float fadeVelocity;
    private readonly Dictionary<SceneObject, TransObject> objects = [];

    // The opacity each shared material had before any fade: an object first met while its material is already
    // faded (by another object sharing it) must still bring it back to opaque.
    private readonly Dictionary<Material, float> materialAlpha = [];

    public int Count => objects.Count;

    public bool IsFading(SceneObject obj) => objects.ContainsKey(obj);

    protected override void OnCreate() => instance = this;

    public void UpdateObject(SceneObject obj)
    {
        if (objects.TryGetValue(obj, out var entry))
        {
            entry.fadeIn = true;
            entry.fadeoutTimer = 0f;
            return;
        }
        objects.Add(
            obj,
            new TransObject
            {
                originalAlpha = OriginalAlpha(obj),
                fadeIn = true,
                fadeoutTimer = 0f,
            }
        );
    }

    protected override void OnFrame()
    {
        var dt = Clock.DeltaTime;
        foreach (var (obj, entry) in objects)
        {
            entry.fadeoutTimer += dt;
            if (entry.fadeoutTimer > fadeoutTimerMax)
                entry.fadeIn = false;
            var a = GetAlpha(obj);
            var done = false;
            if (entry.fadeIn)
                a = Mathx.SmoothDamp(a, TransparencyMax, ref fadeVelocity, TransparencyFadeIn, dt);
            else
            {
                a = Mathx.SmoothDamp(a, entry.originalAlpha, ref fadeVelocity, TransparencyFadeOut, dt);
                if (MathF.Abs(a - entry.originalAlpha) < ReturnTolerance)
                {
                    a = entry.originalAlpha;
                    done = true;
                }
            }
            SetAlpha(obj, a);
            if (!done)
                continue;
            Forget(obj);
            return;
        }
    }

    /// <summary>Every faded object gets its stored opacity back when the manager goes (scene end or quit).</summary>
    protected override void OnDestroy()
    {
        foreach (var (obj, entry) in objects)
        {
            if (obj != null)
                SetAlpha(obj, entry.originalAlpha);
        }
        objects.Clear();
        materialAlpha.Clear();
    }

    private float OriginalAlpha(SceneObject obj)
    {
        var material = SharedMaterial(obj);
        if (material == null)
            return 1f;
        if (!materialAlpha.TryGetValue(material, out var alpha))
            materialAlpha.Add(material, alpha = material.Color.A);
        return alpha;
    }

    private void Forget(SceneObject obj)
    {
        objects.Remove(obj);
        var material = SharedMaterial(obj);
        if (material == null)
            return;
        foreach (var other in objects.Keys)
        {
            if (SharedMaterial(other) == material)
                return;
        }
        materialAlpha.Remove(material);
    }

    private static Material? SharedMaterial(SceneObject obj) => obj?.GetComponent<MeshRenderer>()?.Material;

    /// <summary>The alpha of the shared material of the object's mesh renderer; 1 without one.</summary>
    public static float GetAlpha(SceneObject obj) => SharedMaterial(obj)?.Color.A ?? 1f;

    /// <summary>Sets the shared material's alpha, so every object using it changes.</summary>
    public static void SetAlpha(SceneObject obj, float alpha)
    {
        var material = SharedMaterial(obj);
        if (material == null)
            return;
        var c = material.Color;
        material.Color = new Color(c.R, c.G, c.B, alpha);
    }
}
