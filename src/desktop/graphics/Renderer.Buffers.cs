/*
 * Creates, refills and frees the buffers the renderer's draws share. LoadBuffers runs first, with
 * the context current; UploadInstances and UploadDynamic then replace the contents from a
 * RenderView, and BindInstances aims a mesh's vertex array at one run of matrices.
 */
namespace Sarvo.Desktop;

/// <summary>Buffers shared by all draws: world matrices of instances, dynamic vertices, the sky's empty array.</summary>
public sealed unsafe partial class Renderer
{
    /// <summary>
    /// Sixteen floats of 4 bytes.
    /// </summary>
    private const int MatrixBytes = 64;
    private uint instanceVbo;
    private uint dynamicVao;
    private uint dynamicVbo;
    /// <summary>
    /// A core profile context refuses draws with no vertex array bound, even when the shader reads
    /// no attributes.
    /// </summary>
    private uint emptyVao;
    private GpuTexture white = null!;
    private Texture whiteSource = null!;

    private void LoadBuffers()
    {
        uint id;
        Gl.GenBuffers(1, &id);
        instanceVbo = id;
        Gl.GenVertexArrays(1, &id);
        dynamicVao = id;
        Gl.GenBuffers(1, &id);
        dynamicVbo = id;
        Gl.GenVertexArrays(1, &id);
        emptyVao = id;
        Gl.BindVertexArray(dynamicVao);
        Gl.BindBuffer(GlConst.ArrayBuffer, dynamicVbo);
        // The offsets must follow DynamicVertex: position at byte 0, uv at 12, colour at 20.
        // Normals are not supplied here.
        var stride = sizeof(DynamicVertex);
        Gl.VertexAttribPointer(GpuMesh.PositionSlot, 3, GlConst.Float, 0, stride, 0);
        Gl.EnableVertexAttribArray(GpuMesh.PositionSlot);
        Gl.VertexAttribPointer(GpuMesh.UvSlot, 2, GlConst.Float, 0, stride, 12);
        Gl.EnableVertexAttribArray(GpuMesh.UvSlot);
        Gl.VertexAttribPointer(GpuMesh.ColorSlot, 4, GlConst.Float, 0, stride, 20);
        Gl.EnableVertexAttribArray(GpuMesh.ColorSlot);
        Gl.BindVertexArray(0);
        whiteSource = new Texture("White", 1, 1);
        whiteSource.Fill(Color.White);
        whiteSource.MarkChanged();
        white = GpuTexture.For(whiteSource);
    }

    private void UploadInstances(RenderView view)
    {
        Gl.BindBuffer(GlConst.ArrayBuffer, instanceVbo);
        fixed (Matrix4x4* p = view.Instances)
            Gl.BufferData(
                GlConst.ArrayBuffer,
                Math.Max(1, view.InstanceCount) * MatrixBytes,
                p,
                GlConst.StreamDraw
            );
    }

    private void UploadDynamic(RenderView view)
    {
        Gl.BindBuffer(GlConst.ArrayBuffer, dynamicVbo);
        // The layout recorded in dynamicVao survives this, as the buffer's name does not change.
        fixed (DynamicVertex* p = view.Vertices)
            Gl.BufferData(
                GlConst.ArrayBuffer,
                Math.Max(1, view.VertexCount) * sizeof(DynamicVertex),
                p,
                GlConst.StreamDraw
            );
    }

    /// <summary>Points the mesh's world-matrix slots at a batch's run of the instance buffer.</summary>
    private void BindInstances(int first)
    {
        // The mesh's vertex array must already be bound, since the pointers are recorded there.
        // For first = 2, slot 5 starts at 2 * 64 + 16 = 144.
        Gl.BindBuffer(GlConst.ArrayBuffer, instanceVbo);
        for (uint i = 0; i < 4; i++)
        {
            var slot = GpuMesh.WorldSlot + i;
            Gl.VertexAttribPointer(
                slot,
                4,
                GlConst.Float,
                0,
                MatrixBytes,
                first * MatrixBytes + (nint)(i * 16)
            );
            Gl.EnableVertexAttribArray(slot);
            // One step per instance, so all vertices of an instance share a matrix.
            Gl.VertexAttribDivisor(slot, 1);
        }
    }

    private void DisposeBuffers()
    {
        uint id = instanceVbo;
        Gl.DeleteBuffers(1, &id);
        id = dynamicVbo;
        Gl.DeleteBuffers(1, &id);
        id = dynamicVao;
        Gl.DeleteVertexArrays(1, &id);
        id = emptyVao;
        Gl.DeleteVertexArrays(1, &id);
        // Null when loading stopped before the texture was made.
        white?.Dispose();
    }
}
