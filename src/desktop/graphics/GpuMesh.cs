/*
 * Mirrors an engine mesh in OpenGL buffers. For finds or creates the copy kept in the mesh's
 * DeviceHandle and calls Upload when the versions differ; Upload records the buffers and attribute
 * layout in one vertex array, so a draw needs to bind just Vao.
 */
namespace Sarvo.Desktop;

/// <summary>A mesh on the device: one vertex array with position, uv, normal and colour buffers and 32-bit indices.</summary>
internal sealed unsafe class GpuMesh : IDisposable
{
    public const uint PositionSlot = 0;
    public const uint UvSlot = 1;
    public const uint NormalSlot = 2;
    public const uint ColorSlot = 3;
    /// <summary>
    /// A matrix takes four slots, so this one covers 4 to 7.
    /// </summary>
    public const uint WorldSlot = 4;

    /// <summary>
    /// In order: positions, uvs, normals, colours, indices.
    /// </summary>
    private readonly uint[] buffers = new uint[5];
    private int vertexCount;

    public uint Vao;
    public int Version = -1;
    private int generation = DeviceGeneration.Current;

    public static GpuMesh For(Mesh mesh)
    {
        // A copy from an earlier device is dropped without Dispose, because its names could now
        // belong to other objects.
        if (mesh.DeviceHandle is not GpuMesh gpu || gpu.generation != DeviceGeneration.Current)
        {
            gpu = new GpuMesh();
            mesh.DeviceHandle = gpu;
        }
        if (gpu.Version != mesh.Version)
            gpu.Upload(mesh);
        return gpu;
    }

    private void Upload(Mesh mesh)
    {
        var n = mesh.Positions.Length;
        // An unchanged vertex count lets Fill overwrite the existing stores.
        var fresh = Vao == 0 || n != vertexCount;
        if (Vao == 0)
        {
            uint vao;
            Gl.GenVertexArrays(1, &vao);
            Vao = vao;
            fixed (uint* b = buffers)
                Gl.GenBuffers(5, b);
        }
        Gl.BindVertexArray(Vao);
        Fill(buffers[0], PositionSlot, 3, mesh.Positions.AsSpan(), n, fresh);
        Fill(buffers[1], UvSlot, 2, Pad(mesh.Uvs, n), n, fresh);
        Fill(buffers[2], NormalSlot, 3, Pad(mesh.Normals, n, Vec.Up), n, fresh);
        Fill(buffers[3], ColorSlot, 4, Pad(mesh.Colors, n, Color.White), n, fresh);
        // The vertex array remembers this binding, so it must happen while Vao is bound.
        Gl.BindBuffer(GlConst.ElementArrayBuffer, buffers[4]);
        fixed (int* p = mesh.Indices)
            Gl.BufferData(GlConst.ElementArrayBuffer, mesh.Indices.Length * 4, p, GlConst.StaticDraw);
        Gl.BindVertexArray(0);
        vertexCount = n;
        Version = mesh.Version;
    }

    /// <summary>
    /// Fits an attribute to n entries: with n = 4, three uvs gain one zero entry, an empty colour
    /// array becomes four whites, and extra entries are cut. A matching array is passed through
    /// uncopied.
    /// </summary>
    private static ReadOnlySpan<T> Pad<T>(T[] data, int n, T fill = default)
        where T : unmanaged
    {
        if (data.Length == n)
            return data;
        var padded = new T[n];
        Array.Fill(padded, fill);
        data.AsSpan(0, Math.Min(n, data.Length)).CopyTo(padded);
        return padded;
    }

    private static void Fill<T>(
        uint buffer,
        uint slot,
        int components,
        ReadOnlySpan<T> data,
        int n,
        bool fresh
    )
        where T : unmanaged
    {
        Gl.BindBuffer(GlConst.ArrayBuffer, buffer);
        fixed (T* p = data)
        {
            if (fresh)
                Gl.BufferData(GlConst.ArrayBuffer, n * sizeof(T), p, GlConst.DynamicDraw);
            else
                Gl.BufferSubData(GlConst.ArrayBuffer, 0, n * sizeof(T), p);
        }
        // The stride is sizeof(T), so T must consist of exactly the given number of floats.
        Gl.VertexAttribPointer(slot, components, GlConst.Float, 0, sizeof(T), 0);
        Gl.EnableVertexAttribArray(slot);
    }

    public void Dispose()
    {
        if (Vao == 0)
            return;
        fixed (uint* b = buffers)
            Gl.DeleteBuffers(5, b);
        var vao = Vao;
        Gl.DeleteVertexArrays(1, &vao);
        Vao = 0;
    }
}
