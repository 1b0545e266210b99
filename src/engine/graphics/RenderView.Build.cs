namespace Sarvo.Engine;

/// <summary>Filling a view: set-up from the camera, culling of mesh parts, dynamic geometry, then batching.</summary>
public sealed partial class RenderView
{
    /// <summary>
    /// How far towards the sun, beyond the shadowed disc, the sun's volume reaches (metres), so that the tops of
    /// tall buildings standing outside the disc still cast into it when the sun is low.
    /// </summary>
    private const float ShadowCasterReach = 250f;

    /// <summary>Texels (of the map's whole width) the sun's volume is widened by for its snap to whole texels.</summary>
    private const float SnapMarginTexels = 3f;

    internal void Begin(Camera cam, float alpha, int width, int height)
    {
        Camera = cam;
        Alpha = alpha;
        Eye = cam.Track.PoseAt(alpha);
        EyeForward = Vector3.Transform(Vec.Forward, Eye.Rotation);
        EyeRight = Vector3.Transform(Vec.Right, Eye.Rotation);
        EyeUp = Vector3.Transform(Vec.Up, Eye.Rotation);
        View = Camera.ViewFrom(Eye);
        var v = cam.Viewport;
        PixelRect = new Vector4(
            v.X * width,
            v.Y * height,
            MathF.Max(1f, v.Z * width),
            MathF.Max(1f, v.W * height)
        );
        var aspect = PixelRect.Z / PixelRect.W;
        var near = MathF.Max(cam.NearClip, 1e-4f);
        var far = MathF.Max(cam.FarClip, near * 1.01f);
        Aspect = aspect;
        NearDistance = near;
        FarDistance = far;
        ViewProjection = View * cam.ProjectionFor(aspect, near, far);
        Frustum = Frustum.FromViewProjection(ViewProjection);
        if (!cam.Orthographic && far / near > SplitRatio)
        {
            var split = MathF.Sqrt(near * far);
            SetSlice(0, cam, aspect, near, split);
            SetSlice(1, cam, aspect, split, far);
            SliceCount = 2;
        }
        else
        {
            SetSlice(0, cam, aspect, near, far);
            SliceCount = 1;
        }
        var q = QualitySettings.Current;
        DetailDistance = q.DetailDistance;
        itemCount = casterCount = 0;
        OpaqueCount = TransparentCount = ShadowCasterCount = InstanceCount = 0;
        VertexCount = RunCount = PointLightCount = 0;
        CulledCount = OccludedCount = 0;
        Occluded = false;
        Shadows = false;
    }

    private void SetSlice(int i, Camera cam, float aspect, float near, float far)
    {
        var s = Slices[i];
        s.Near = near;
        s.Far = far;
        s.Projection = cam.ProjectionFor(aspect, near, far);
        s.ViewProjection = View * s.Projection;
    }

    /// <summary>Sets the sun and, when the quality level and camera allow, the shadow volume over the view.</summary>
    internal void SetSun(Vector3 direction, Color color, bool castsShadows)
    {
        SunDirection = Vec.Normalized(direction);
        if (SunDirection == Vector3.Zero)
            SunDirection = -Vec.Up;
        SunColor = color;
        var q = QualitySettings.Current;
        if (q.ShadowMapSize <= 0 || !castsShadows || !Camera.AllowShadows)
            return;
        // The volume holds the sphere round the part of the view nearer than the shadow distance, so every
        // receiver seen within that distance lies inside it, however the camera is pitched.
        var reach = MathF.Min(FarDistance, MathF.Max(q.ShadowDistance, NearDistance * 1.01f));
        var (along, sphere) = ViewSphere(reach);
        var centre = Eye.Position + EyeForward * along;
        var rot = Quat.LookRotation(SunDirection, MathF.Abs(SunDirection.Y) > 0.99f ? Vec.Forward : Vec.Up);
        // Snap the volume to whole texels so shadow edges do not crawl while the camera moves; the snap moves the
        // centre by up to a texel on each axis, so the volume is widened by that much to keep the sphere inside.
        var radius = sphere * (1f + SnapMarginTexels / q.ShadowMapSize);
        var texel = 2f * radius / q.ShadowMapSize;
        var inv = Quaternion.Inverse(rot);
        var local = Vector3.Transform(centre, inv);
        local.X = MathF.Floor(local.X / texel) * texel;
        local.Y = MathF.Floor(local.Y / texel) * texel;
        centre = Vector3.Transform(local, rot);
        var depth = 2f * radius + ShadowCasterReach;
        var eye = new Pose(centre - SunDirection * (radius + ShadowCasterReach), rot, Vector3.One);
        ShadowViewProjection = Camera.ViewFrom(eye) * Camera.Ortho(radius, 1f, 0f, depth);
        ShadowFrustum = Frustum.FromViewProjection(ShadowViewProjection);
        ShadowTexelMetres = texel;
        ShadowCentre = centre;
        ShadowRadius = radius;
        Shadows = true;
    }

    /// <summary>
    /// A small sphere round the part of the view within <paramref name="reach"/> metres of the eye: its centre's
    /// distance along the forward axis, and its radius (metres). It depends only on the lens and the reach, not on
    /// where the camera looks, so the volume's size stays still while the camera turns.
    /// </summary>
    internal (float Along, float Radius) ViewSphere(float reach)
    {
        if (Camera.Orthographic)
        {
            var hh = Camera.OrthographicSize;
            var half = new Vector3(hh * Aspect, hh, (reach - NearDistance) * 0.5f);
            return ((NearDistance + reach) * 0.5f, half.Length());
        }
        // The cone through the view's corners, cut off at the reach, holds everything seen within it.
        var ty = MathF.Tan(Camera.FieldOfView * (MathF.PI / 360f));
        var tx = ty * Aspect;
        var cos = 1f / MathF.Sqrt(1f + tx * tx + ty * ty);
        var sin = MathF.Sqrt(1f - cos * cos);
        // A wide cone is held by the sphere on its rim; a narrow one by the sphere through its apex and rim.
        if (sin >= cos)
            return (reach * cos, reach * sin);
        var r = reach / (2f * cos);
        return (r, r);
    }

    internal void AddPointLight(Vector3 position, Color color, float range)
    {
        if (PointLightCount == PointLights.Length)
            Array.Resize(ref PointLights, PointLights.Length * 2);
        PointLights[PointLightCount++] = new PointLightData
        {
            Position = position,
            Color = color,
            Range = range,
        };
    }

    /// <summary>Offers one mesh part at a world matrix; it is culled against the view (and the sun's volume).</summary>
    public void AddMesh(Mesh mesh, int subMesh, Material material, in Matrix4x4 world, bool castShadows)
    {
        var bounds = mesh.Bounds.Transformed(world);
        if (!material.IsBlended && MeshClusters.Of(mesh) is { } clusters)
        {
            AddClusters(mesh, subMesh, material, world, castShadows, bounds, clusters);
            return;
        }
        var sub = mesh.GetSubMesh(subMesh);
        if (castShadows && Shadows && !material.IsBlended && ShadesTheView(bounds))
            Push(
                ref casterItems,
                ref casterCount,
                mesh,
                subMesh,
                sub.Start,
                sub.Count,
                material,
                world,
                0f,
                1,
                CasterKey(mesh, subMesh)
            );
        if (!Frustum.Intersects(bounds))
        {
            CulledCount++;
            return;
        }
        var depth = Vector3.Dot(bounds.Center - Eye.Position, EyeForward);
        var reach = Reach(bounds);
        if (depth - reach > DetailDistance && bounds.Extents.Length() < QualityLevel.SmallObjectRadius)
        {
            CulledCount++;
            return;
        }
        if (Occluded && Occlusion.Hides(bounds))
        {
            CulledCount++;
            OccludedCount++;
            return;
        }
        var mask = SliceMaskOf(depth, reach);
        Push(
            ref items,
            ref itemCount,
            mesh,
            subMesh,
            sub.Start,
            sub.Count,
            material,
            world,
            depth,
            mask,
            ItemKey(mesh, subMesh, material, mask)
        );
    }

    /// <summary>
    /// A cut mesh: each run of neighbouring clusters that the view sees (or that shades it) goes on as one item,
    /// in index order, and the clusters out of sight, hidden, or off the sun's path are left out.
    /// </summary>
    private void AddClusters(
        Mesh mesh,
        int subMesh,
        Material material,
        in Matrix4x4 world,
        bool castShadows,
        in Bounds bounds,
        MeshClusters clusters
    )
    {
        var casts = castShadows && Shadows && ShadesTheView(bounds);
        var seen = Frustum.Intersects(bounds) && !(Occluded && Occlusion.Hides(bounds));
        if (!seen)
            CulledCount++;
        if (!casts && !seen)
            return;
        var list = clusters.Items;
        int viewFrom = -1,
            casterFrom = -1;
        var viewBounds = default(Bounds);
        var end = clusters.First[subMesh + 1];
        for (var k = clusters.First[subMesh]; k <= end; k++)
        {
            var inView = false;
            var inSun = false;
            var b = default(Bounds);
            if (k < end)
            {
                b = list[k].Bounds.Transformed(world);
                inView = seen && Frustum.Intersects(b) && !(Occluded && Occlusion.Hides(b));
                inSun = casts && ShadesTheView(b);
            }
            if (inView)
            {
                if (viewFrom < 0)
                {
                    viewFrom = k;
                    viewBounds = b;
                }
                else
                    viewBounds.Encapsulate(b);
            }
            else if (viewFrom >= 0)
            {
                PushRun(
                    ref items,
                    ref itemCount,
                    mesh,
                    subMesh,
                    material,
                    world,
                    clusters,
                    viewFrom,
                    k,
                    viewBounds
                );
                viewFrom = -1;
            }
            if (inSun)
            {
                if (casterFrom < 0)
                    casterFrom = k;
            }
            else if (casterFrom >= 0)
            {
                PushRun(
                    ref casterItems,
                    ref casterCount,
                    mesh,
                    subMesh,
                    material,
                    world,
                    clusters,
                    casterFrom,
                    k,
                    null
                );
                casterFrom = -1;
            }
        }
    }

    /// <summary>Clusters <paramref name="from"/> up to <paramref name="to"/> as one item; view items take depth and slices from their box.</summary>
    private void PushRun(
        ref VisibleItem[] list,
        ref int count,
        Mesh mesh,
        int subMesh,
        Material material,
        in Matrix4x4 world,
        MeshClusters clusters,
        int from,
        int to,
        Bounds? box
    )
    {
        var start = clusters.Items[from].Start;
        var last = clusters.Items[to - 1];
        var indices = last.Start + last.Count - start;
        if (box is not { } b)
        {
            Push(
                ref list,
                ref count,
                mesh,
                subMesh,
                start,
                indices,
                material,
                world,
                0f,
                1,
                CasterKey(mesh, subMesh)
            );
            return;
        }
        var depth = Vector3.Dot(b.Center - Eye.Position, EyeForward);
        var mask = SliceMaskOf(depth, Reach(b));
        Push(
            ref list,
            ref count,
            mesh,
            subMesh,
            start,
            indices,
            material,
            world,
            depth,
            mask,
            ItemKey(mesh, subMesh, material, mask)
        );
    }

    /// <summary>Half the box's depth along the view direction, metres.</summary>
    private float Reach(in Bounds b) =>
        MathF.Abs(b.Extents.X * EyeForward.X)
        + MathF.Abs(b.Extents.Y * EyeForward.Y)
        + MathF.Abs(b.Extents.Z * EyeForward.Z);

    private int SliceMaskOf(float depth, float reach)
    {
        if (SliceCount != 2)
            return 1;
        var split = Slices[0].Far;
        return (depth - reach < split ? 1 : 0) | (depth + reach > split ? 2 : 0);
    }

    private static long ItemKey(Mesh mesh, int subMesh, Material material, int mask) =>
        ((long)material.Id << 36) | ((long)mesh.Id << 12) | ((long)subMesh << 4) | (long)mask;

    private static long CasterKey(Mesh mesh, int subMesh) => ((long)mesh.Id << 12) | ((long)subMesh << 4);

    /// <summary>
    /// True when a box in the sun's volume can shade the sphere the volume is fitted to: it lies within the sphere's
    /// radius of the sun's ray through the centre, and not wholly downwind of the sphere.
    /// </summary>
    private bool ShadesTheView(in Bounds bounds)
    {
        if (!ShadowFrustum.Intersects(bounds))
            return false;
        var d = bounds.Center - ShadowCentre;
        var along = Vector3.Dot(d, SunDirection);
        var size = bounds.Extents.Length();
        if (along - size > ShadowRadius)
            return false;
        var reach = ShadowRadius + size;
        return d.LengthSquared() - along * along <= reach * reach;
    }

    private static void Push(
        ref VisibleItem[] list,
        ref int count,
        Mesh mesh,
        int subMesh,
        int indexStart,
        int indexCount,
        Material material,
        in Matrix4x4 world,
        float depth,
        int mask,
        long key
    )
    {
        if (count == list.Length)
            Array.Resize(ref list, list.Length * 2);
        ref var it = ref list[count++];
        it.Key = key;
        it.Mesh = mesh;
        it.SubMesh = subMesh;
        it.IndexStart = indexStart;
        it.IndexCount = indexCount;
        it.Material = material;
        it.World = world;
        it.Depth = depth;
        it.SliceMask = mask;
    }

    /// <summary>Starts a run of dynamic triangles with one material and picture.</summary>
    public void BeginRun(Material material, Texture? texture, int group = 1)
    {
        texture ??= material.Texture;
        if (RunCount > 0)
        {
            ref var last = ref Runs[RunCount - 1];
            if (last.Material == material && last.Texture == texture && last.Group == group)
                return;
            if (last.Count == 0)
            {
                last.Material = material;
                last.Texture = texture;
                last.Group = group;
                return;
            }
        }
        if (RunCount == Runs.Length)
            Array.Resize(ref Runs, Runs.Length * 2);
        Runs[RunCount++] = new DynamicRun
        {
            Material = material,
            Texture = texture,
            First = VertexCount,
            Group = group,
        };
    }

    public void Vertex(Vector3 position, Vector2 uv, Color color)
    {
        if (VertexCount == Vertices.Length)
            Array.Resize(ref Vertices, Vertices.Length * 2);
        Vertices[VertexCount++] = new DynamicVertex(position, uv, color);
        Runs[RunCount - 1].Count++;
    }

    /// <summary>A quad from four corners: bottom left, top left, top right, bottom right of its picture.</summary>
    public void Quad(Vector3 bl, Vector3 tl, Vector3 tr, Vector3 br, Color color, Vector4 uv)
    {
        var uvBl = new Vector2(uv.X, uv.Y + uv.W);
        var uvTl = new Vector2(uv.X, uv.Y);
        var uvTr = new Vector2(uv.X + uv.Z, uv.Y);
        var uvBr = new Vector2(uv.X + uv.Z, uv.Y + uv.W);
        Vertex(bl, uvBl, color);
        Vertex(tl, uvTl, color);
        Vertex(tr, uvTr, color);
        Vertex(bl, uvBl, color);
        Vertex(tr, uvTr, color);
        Vertex(br, uvBr, color);
    }

    /// <summary>A quad facing the eye, centred on <paramref name="centre"/>, turned by <paramref name="roll"/> radians.</summary>
    public void Billboard(Vector3 centre, Vector2 size, float roll, Color color)
    {
        var (s, c) = MathF.SinCos(roll);
        var right = (EyeRight * c + EyeUp * s) * (size.X * 0.5f);
        var up = (EyeUp * c - EyeRight * s) * (size.Y * 0.5f);
        Quad(
            centre - right - up,
            centre - right + up,
            centre + right + up,
            centre + right - up,
            color,
            FullUv
        );
    }

    public static readonly Vector4 FullUv = new(0f, 0f, 1f, 1f);

    /// <summary>Sorts and merges the offered parts into draw batches.</summary>
    internal void Finish()
    {
        var opaqueEnd = 0;
        for (var i = 0; i < itemCount; i++)
            if (!items[i].Material.IsBlended)
                (items[opaqueEnd], items[i]) = (items[i], items[opaqueEnd++]);
        ItemSort.Sort(items.AsSpan(0, opaqueEnd), new ByKeyNearFirst());
        ItemSort.Sort(items.AsSpan(opaqueEnd, itemCount - opaqueEnd), new FarToNear());
        Merge(items, 0, opaqueEnd, ref Opaque, ref OpaqueCount);
        SortNearFirstWithinMaterial(Opaque, OpaqueCount);
        for (var i = opaqueEnd; i < itemCount; i++)
            Emit(items, i, i + 1, ref Transparent, ref TransparentCount);
        ItemSort.Sort(casterItems.AsSpan(0, casterCount), new ByKey());
        Merge(casterItems, 0, casterCount, ref ShadowCasters, ref ShadowCasterCount);
        if (RunCount > 0 && Runs[RunCount - 1].Count == 0)
            RunCount--;
        SortRunsByGroup();
    }

    private void Merge(VisibleItem[] list, int start, int end, ref DrawBatch[] batches, ref int batchCount)
    {
        var i = start;
        while (i < end)
        {
            var j = i + 1;
            while (j < end && list[j].Key == list[i].Key && list[j].IndexStart == list[i].IndexStart)
                j++;
            Emit(list, i, j, ref batches, ref batchCount);
            i = j;
        }
    }

    private void Emit(VisibleItem[] list, int from, int to, ref DrawBatch[] batches, ref int batchCount)
    {
        if (batchCount == batches.Length)
            Array.Resize(ref batches, batches.Length * 2);
        while (InstanceCount + (to - from) > Instances.Length)
            Array.Resize(ref Instances, Instances.Length * 2);
        ref var b = ref batches[batchCount++];
        b.Mesh = list[from].Mesh;
        b.SubMesh = list[from].SubMesh;
        b.IndexStart = list[from].IndexStart;
        b.IndexCount = list[from].IndexCount;
        b.Material = list[from].Material;
        b.Depth = list[from].Depth;
        b.SliceMask = list[from].SliceMask;
        b.First = InstanceCount;
        b.Count = to - from;
        for (var k = from; k < to; k++)
            Instances[InstanceCount++] = list[k].World;
    }

    /// <summary>
    /// Within each material's run of batches, the batch with the nearest copy draws first: nearer surfaces fill
    /// depth early and hide what lies behind them from the fragment stage. Materials keep their order, and so do
    /// the batches of one mesh, so a cut mesh lays its runs down in index order as the whole would.
    /// </summary>
    internal static void SortNearFirstWithinMaterial(DrawBatch[] batches, int count)
    {
        for (var i = 1; i < count; i++)
        {
            var b = batches[i];
            var j = i - 1;
            while (
                j >= 0
                && batches[j].Material == b.Material
                && batches[j].Mesh != b.Mesh
                && batches[j].Depth > b.Depth
            )
            {
                batches[j + 1] = batches[j];
                j--;
            }
            batches[j + 1] = b;
        }
    }

    private void SortRunsByGroup()
    {
        // Few runs, already nearly in order: a stable insertion sort.
        for (var i = 1; i < RunCount; i++)
        {
            var r = Runs[i];
            var j = i - 1;
            while (j >= 0 && Runs[j].Group > r.Group)
            {
                Runs[j + 1] = Runs[j];
                j--;
            }
            Runs[j + 1] = r;
        }
    }
}
