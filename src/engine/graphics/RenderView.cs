namespace Sarvo.Engine;

/// <summary>
/// What one camera draws in one picture: the blended eye, its depth slices, culled and batched meshes (opaque
/// batches sorted by material and mesh, transparent ones far to near), dynamic geometry, lights and the sun's
/// shadow volume. Built by <see cref="GraphicsSystem.BuildViews"/>; reused from picture to picture.
/// </summary>
public sealed partial class RenderView
{
    /// <summary>Views whose far/near ratio exceeds this are split into two depth slices.</summary>
    public const float SplitRatio = 2000f;

    internal VisibleItem[] items = new VisibleItem[256];
    internal int itemCount;
    internal VisibleItem[] casterItems = new VisibleItem[256];
    internal int casterCount;

    public Camera Camera { get; internal set; } = null!;

    /// <summary>The camera's pose blended for this picture.</summary>
    public Pose Eye;

    public Vector3 EyeForward;
    public Vector3 EyeRight;
    public Vector3 EyeUp;

    public Matrix4x4 View;

    /// <summary>Full-range view-projection (culling and screen projection).</summary>
    public Matrix4x4 ViewProjection;

    public Frustum Frustum;

    /// <summary>Target rectangle in pixels from the bottom left: x, y, width, height.</summary>
    public Vector4 PixelRect;

    public readonly ViewSlice[] Slices = [new(), new()];

    /// <summary>1, or 2 for a split view (slice 0 near, slice 1 far).</summary>
    public int SliceCount;

    public DrawBatch[] Opaque = new DrawBatch[128];
    public int OpaqueCount;
    public DrawBatch[] Transparent = new DrawBatch[64];
    public int TransparentCount;
    public DrawBatch[] ShadowCasters = new DrawBatch[128];
    public int ShadowCasterCount;

    /// <summary>World matrices (row vectors) of all batches.</summary>
    public Matrix4x4[] Instances = new Matrix4x4[512];
    public int InstanceCount;

    public DynamicVertex[] Vertices = new DynamicVertex[1024];
    public int VertexCount;
    public DynamicRun[] Runs = new DynamicRun[64];
    public int RunCount;

    public PointLightData[] PointLights = new PointLightData[8];
    public int PointLightCount;

    public Vector3 SunDirection;
    public Color SunColor;

    /// <summary>Sun shadow map wanted for this view.</summary>
    public bool Shadows;
    public Matrix4x4 ShadowViewProjection;
    public Frustum ShadowFrustum;

    /// <summary>Width of one texel of the sun's shadow map on the ground it covers, metres.</summary>
    public float ShadowTexelMetres;

    /// <summary>The sphere the sun's volume is fitted to: all the view holds within the shadow distance.</summary>
    public Vector3 ShadowCentre;
    public float ShadowRadius;

    /// <summary>Width over height of the target rectangle.</summary>
    public float Aspect;

    /// <summary>Near and far clip distances in use for this picture, metres.</summary>
    public float NearDistance;
    public float FarDistance;

    /// <summary>Blend factor between the last two logic frames.</summary>
    public float Alpha;

    /// <summary>Things tested against the view and dropped.</summary>
    public int CulledCount;

    /// <summary>Things dropped because occluders hide them (counted in <see cref="CulledCount"/> too).</summary>
    public int OccludedCount;

    internal readonly OcclusionBuffer Occlusion = new();
    internal bool Occluded;

    internal float DetailDistance;
    internal int SplitSlice;
}
