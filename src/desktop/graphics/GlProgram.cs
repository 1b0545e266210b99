/*
 * Builds a GLSL program from two source strings and sends uniform values to it. The constructor
 * compiles both stages and links them, throwing with OpenGL's log when a step fails. Callers then
 * fetch locations with Uniform, call Use, and pass those locations to the static setters, which
 * write to whichever program is current.
 */
using System.Text;

namespace Sarvo.Desktop;

/// <summary>A linked GLSL program and its uniform locations (looked up once, by name, at load).</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    public GlProgram(string name, string vertex, string fragment)
    {
        // Set first because Compile puts it in its error message.
        Name = name;
        var vs = Compile(GlConst.VertexShader, vertex);
        var fs = Compile(GlConst.FragmentShader, fragment);
        Id = Gl.CreateProgram();
        Gl.AttachShader(Id, vs);
        Gl.AttachShader(Id, fs);
        Gl.LinkProgram(Id);
        int ok;
        Gl.GetProgramiv(Id, GlConst.LinkStatus, &ok);
        // Deleting an attached shader just marks it; OpenGL frees it together with the program.
        Gl.DeleteShader(vs);
        Gl.DeleteShader(fs);
        if (ok == 0)
            throw new InvalidOperationException(name + " shader did not link: " + ProgramLog(Id));
    }

    public string Name { get; }

    public uint Id { get; }

    /// <summary>
    /// Gives -1 for a name the linker dropped or never saw; setters given -1 do nothing.
    /// </summary>
    public int Uniform(string name)
    {
        var bytes = Encoding.ASCII.GetBytes(name + "\0");
        fixed (byte* p = bytes)
            return Gl.GetUniformLocation(Id, p);
    }

    public void Use() => Gl.UseProgram(Id);

    /// <summary>Sends a row-vector matrix; its memory order is the column-vector matrix GLSL multiplies with.</summary>
    public static void SetMatrix(int location, in Matrix4x4 m)
    {
        // The transpose flag is 0, so floats 12 to 14 land in the fourth GLSL column.
        fixed (Matrix4x4* p = &m)
            Gl.UniformMatrix4fv(location, 1, 0, (float*)p);
    }

    public static void SetColor3(int location, Color c) => Gl.Uniform3f(location, c.R, c.G, c.B);

    /// <summary>A colour as picked on screen, uploaded in linear light (the shaders' 2.2 power curve).</summary>
    public static void SetLinear3(int location, Color c) =>
        Gl.Uniform3f(location, ToLinear(c.R), ToLinear(c.G), ToLinear(c.B));

    /// <summary>
    /// Negatives become 0, since a fractional power of them is NaN. 0.5 gives about 0.218; values
    /// above 1 are not capped.
    /// </summary>
    public static float ToLinear(float v) => MathF.Pow(MathF.Max(v, 0f), 2.2f);

    public static void SetColor4(int location, Color c) => Gl.Uniform4f(location, c.R, c.G, c.B, c.A);

    public static void SetVector3(int location, Vector3 v) => Gl.Uniform3f(location, v.X, v.Y, v.Z);

    public void Dispose() => Gl.DeleteProgram(Id);

    private uint Compile(uint kind, string source)
    {
        var shader = Gl.CreateShader(kind);
        var bytes = Encoding.UTF8.GetBytes(source + "\0");
        fixed (byte* p = bytes)
        {
            // A pinned pointer's address cannot be taken, hence the copy. OpenGL copies the text
            // during the call, so the pin may end afterwards.
            var ptr = p;
            Gl.ShaderSource(shader, 1, &ptr, null);
        }
        Gl.CompileShader(shader);
        int ok;
        Gl.GetShaderiv(shader, GlConst.CompileStatus, &ok);
        if (ok == 0)
        {
            // Longer logs are cut to fit.
            var buf = new byte[4096];
            int len;
            fixed (byte* b = buf)
                Gl.GetShaderInfoLog(shader, buf.Length, &len, b);
            throw new InvalidOperationException(
                Name + " shader did not compile: " + Encoding.UTF8.GetString(buf, 0, len)
            );
        }
        return shader;
    }

    private static string ProgramLog(uint id)
    {
        var buf = new byte[4096];
        int len;
        fixed (byte* b = buf)
            Gl.GetProgramInfoLog(id, buf.Length, &len, b);
        return Encoding.UTF8.GetString(buf, 0, len);
    }
}
