namespace Sarvo.Engine;

/// <summary>
/// A mesh bent by bones. Each vertex follows up to four bones (the mesh's bone slots) at the bones' world poses,
/// wherever the bones sit in the hierarchy; the skin sits on the model and is hidden with it. Skinning runs on
/// the processor into a mesh of its own, once per picture.
/// </summary>
public sealed class SkinnedMeshRenderer : Drawable
{
    private PoseTrack[] boneTracks = [];
    private Matrix4x4[] skin = [];
    private Mesh? output;
    private int skinnedFrame = -1;
    private float skinnedAlpha = -1f;

    /// <summary>The bind-pose mesh with bone slots and weights.</summary>
    public Mesh? Mesh { get; set; }

    public Material? Material { get; set; }

    /// <summary>Bone objects in the mesh's slot order.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>Per bone: mesh space to the bone's space in the bind pose (the inverse of its bind matrix).</summary>
    public Matrix4x4[] BindPoses { get; set; } = [];

    public bool CastShadows { get; set; } = true;

    /// <summary>The bent mesh of the last picture (world space), for tests and tools.</summary>
    public Mesh? SkinnedMesh => output;

    /// <summary>Takes the bind poses from the bones' present world poses relative to the skin's object.</summary>
    public void BindToCurrentPose()
    {
        BindPoses = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            Matrix4x4.Invert(Bones[i].LocalToWorld * Object.WorldToLocal, out var inv);
            BindPoses[i] = inv;
        }
    }

    protected override void OnShow()
    {
        if (boneTracks.Length != Bones.Length)
            boneTracks = new PoseTrack[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            boneTracks[i] = default;
            if (Bones[i] is not null)
                boneTracks[i].Snapshot(Bones[i]);
        }
    }

    internal override void Snapshot()
    {
        base.Snapshot();
        if (boneTracks.Length != Bones.Length)
            OnShow();
        for (var i = 0; i < Bones.Length; i++)
            if (Bones[i] is not null)
                boneTracks[i].Snapshot(Bones[i]);
    }

    internal override void Collect(RenderView view)
    {
        if (Mesh is null || Material is null || !Mesh.HasBones || Bones.Length == 0)
            return;
        Skin(view.Alpha);
        view.AddMesh(output!, 0, Material, Matrix4x4.Identity, CastShadows);
    }

    /// <summary>Bends the mesh for the bones' poses at <paramref name="alpha"/>; skipped when already done for it.</summary>
    public void Skin(float alpha)
    {
        var src = Mesh!;
        var frame = Clock.FrameCount;
        if (output is not null && skinnedFrame == frame && skinnedAlpha == alpha && output.Version > 0)
            return;
        skinnedFrame = frame;
        skinnedAlpha = alpha;
        if (boneTracks.Length != Bones.Length)
            OnShow();
        if (skin.Length != Bones.Length)
            skin = new Matrix4x4[Bones.Length];
        for (var i = 0; i < Bones.Length; i++)
        {
            var bind = i < BindPoses.Length ? BindPoses[i] : Matrix4x4.Identity;
            skin[i] = bind * boneTracks[i].MatrixAt(alpha);
        }
        var n = src.Positions.Length;
        if (output is null || output.Positions.Length != n)
            output = new Mesh(src.Name + " (skinned)")
            {
                Positions = new Vector3[n],
                Normals = new Vector3[n],
                // Full-length channels, so a re-upload each picture never has to pad them.
                Uvs = src.Uvs.Length == n ? src.Uvs : new Vector2[n],
                Colors = src.Colors.Length == n ? src.Colors : Filled(n, Color.White),
                Indices = src.Indices,
            };
        var pos = output.Positions;
        var nor = output.Normals;
        var idx = src.BoneIndices;
        var wts = src.BoneWeights;
        var hasNormals = src.Normals.Length == n;
        for (var v = 0; v < n; v++)
        {
            var p = Vector3.Zero;
            var q = Vector3.Zero;
            for (var k = 0; k < 4; k++)
            {
                var w = wts[v * 4 + k];
                if (w <= 0f)
                    continue;
                var b = idx[v * 4 + k];
                if ((uint)b >= (uint)skin.Length)
                    continue;
                p += Vector3.Transform(src.Positions[v], skin[b]) * w;
                if (hasNormals)
                    q += Vector3.TransformNormal(src.Normals[v], skin[b]) * w;
            }
            pos[v] = p;
            nor[v] = hasNormals ? Vec.Normalized(q) : Vec.Up;
        }
        output.MarkChanged();
    }

    private static Color[] Filled(int n, Color c)
    {
        var a = new Color[n];
        Array.Fill(a, c);
        return a;
    }
}
