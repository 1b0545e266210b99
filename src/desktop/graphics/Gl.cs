/*
 * Resolves native OpenGL functions by name and holds them as static function pointers that the
 * graphics code calls directly. TryLoad fills the table field by field; for each name Load asks
 * the driver's lookup function first, then the exports of the system library, which OpenLibrary
 * opens on first use. TryLoad has to succeed, with an OpenGL context current on the calling
 * thread, before a pointer is called: until then the fields are null, and a call through null
 * brings the process down. The pointers report no errors themselves, so a failed OpenGL call
 * passes silently unless its status is queried.
 */
#pragma warning disable IDE1006
using System.Runtime.InteropServices;

namespace Sarvo.Desktop;

/// <summary>
/// The OpenGL 3.3 entry points the renderer calls directly (raylib's wrapper lacks instanced 32-bit index draws,
/// framebuffers and blits), looked up once through the window library after the window exists.
/// </summary>
internal static unsafe class Gl
{
    /// <summary>
    /// Writes as many new names as the first argument asks for, so the pointer must have room for
    /// that many; the other Gen entries work alike.
    /// </summary>
    public static delegate* unmanaged<int, uint*, void> GenVertexArrays;
    /// <summary>
    /// Binding an array brings back its recorded attribute pointers and element buffer; name 0
    /// unbinds.
    /// </summary>
    public static delegate* unmanaged<uint, void> BindVertexArray;
    public static delegate* unmanaged<int, uint*, void> DeleteVertexArrays;
    public static delegate* unmanaged<int, uint*, void> GenBuffers;
    /// <summary>
    /// Takes the target, then the name. An element buffer binding is stored in the bound vertex
    /// array, while an array buffer binding is plain context state.
    /// </summary>
    public static delegate* unmanaged<uint, uint, void> BindBuffer;
    /// <summary>
    /// The size is in bytes. The whole store is replaced, and a null data pointer allocates it
    /// without filling it.
    /// </summary>
    public static delegate* unmanaged<uint, nint, void*, uint, void> BufferData;
    /// <summary>
    /// Offset and size are in bytes and must lie inside the store that BufferData made; this call
    /// cannot grow it.
    /// </summary>
    public static delegate* unmanaged<uint, nint, nint, void*, void> BufferSubData;
    public static delegate* unmanaged<int, uint*, void> DeleteBuffers;
    /// <summary>
    /// Slot, component count, type, normalise flag, stride and byte offset. The source is whichever
    /// array buffer is bound at the moment of the call, so bind the buffer first.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, byte, int, nint, void> VertexAttribPointer;
    public static delegate* unmanaged<uint, void> EnableVertexAttribArray;
    public static delegate* unmanaged<uint, void> DisableVertexAttribArray;
    /// <summary>
    /// Divisor 0 steps the attribute once per vertex, 1 once per instance.
    /// </summary>
    public static delegate* unmanaged<uint, uint, void> VertexAttribDivisor;
    /// <summary>
    /// Sets the constant that a slot yields while its array is disabled.
    /// </summary>
    public static delegate* unmanaged<uint, float, float, float, float, void> VertexAttrib4f;
    /// <summary>
    /// Mode, index count, index type, byte offset into the bound element buffer, instance count.
    /// There is no first-instance argument, which is why Renderer.BindInstances shifts the
    /// attribute pointers instead.
    /// </summary>
    public static delegate* unmanaged<uint, int, uint, nint, int, void> DrawElementsInstanced;
    public static delegate* unmanaged<uint, int, int, void> DrawArrays;
    public static delegate* unmanaged<int, uint*, void> GenTextures;
    public static delegate* unmanaged<uint, uint, void> BindTexture;
    /// <summary>
    /// Target, level, internal format, width, height, border (must be 0), format, type, pixels.
    /// Allocates the level anew.
    /// </summary>
    public static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexImage2D;
    /// <summary>
    /// Target, level, x, y, width, height, format, type, pixels. The signature equals that of
    /// TexImage2D although the third to sixth arguments mean other things, so the compiler will not
    /// catch a mix-up.
    /// </summary>
    public static delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void> TexSubImage2D;
    public static delegate* unmanaged<uint, uint, int, void> TexParameteri;
    /// <summary>
    /// Derives the smaller levels from the base level, so it has to follow the pixel upload.
    /// </summary>
    public static delegate* unmanaged<uint, void> GenerateMipmap;
    /// <summary>
    /// Takes the enum value Texture0 plus the unit, whereas a sampler uniform takes the plain unit
    /// number.
    /// </summary>
    public static delegate* unmanaged<uint, void> ActiveTexture;
    public static delegate* unmanaged<int, uint*, void> DeleteTextures;
    public static delegate* unmanaged<int, uint*, void> GenFramebuffers;
    /// <summary>
    /// Name 0 selects the window's own framebuffer.
    /// </summary>
    public static delegate* unmanaged<uint, uint, void> BindFramebuffer;
    public static delegate* unmanaged<uint, uint, uint, uint, int, void> FramebufferTexture2D;
    public static delegate* unmanaged<uint, uint, uint, uint, void> FramebufferRenderbuffer;
    /// <summary>
    /// Returns a status value and not a boolean: an incomplete framebuffer also gives a nonzero
    /// result, so compare it with the complete status.
    /// </summary>
    public static delegate* unmanaged<uint, uint> CheckFramebufferStatus;
    public static delegate* unmanaged<int, uint*, void> DeleteFramebuffers;
    public static delegate* unmanaged<int, uint*, void> GenRenderbuffers;
    public static delegate* unmanaged<uint, uint, void> BindRenderbuffer;
    public static delegate* unmanaged<uint, uint, int, int, void> RenderbufferStorage;
    public static delegate* unmanaged<int, uint*, void> DeleteRenderbuffers;
    /// <summary>
    /// Source corners, destination corners, buffer mask, filter. The corners are x0, y0, x1, y1 and
    /// not sizes: a 640 by 480 area at (10, 20) is passed as 10, 20, 650, 500.
    /// </summary>
    public static delegate* unmanaged<
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        int,
        uint,
        uint,
        void> BlitFramebuffer;
    /// <summary>
    /// Lower-left corner, then width and height, in pixels.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, void> Viewport;
    /// <summary>
    /// Same argument order as Viewport. While the scissor test is enabled the rectangle also limits
    /// Clear and BlitFramebuffer.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, void> Scissor;
    public static delegate* unmanaged<uint, void> Enable;
    public static delegate* unmanaged<uint, void> Disable;
    public static delegate* unmanaged<float, float, float, float, void> ClearColor;
    public static delegate* unmanaged<uint, void> Clear;
    /// <summary>
    /// The byte is an OpenGL boolean. With 0, depth writes stop for Clear as well as for draws, so
    /// restore it before clearing depth.
    /// </summary>
    public static delegate* unmanaged<byte, void> DepthMask;
    public static delegate* unmanaged<uint, void> DepthFunc;
    public static delegate* unmanaged<uint, void> CullFace;
    public static delegate* unmanaged<uint, void> FrontFace;
    public static delegate* unmanaged<uint, uint, void> BlendFunc;
    /// <summary>
    /// One OpenGL boolean per channel; the mask applies to Clear too.
    /// </summary>
    public static delegate* unmanaged<byte, byte, byte, byte, void> ColorMask;
    /// <summary>
    /// The Uniform entries write to the program made current here.
    /// </summary>
    public static delegate* unmanaged<uint, void> UseProgram;
    public static delegate* unmanaged<uint, uint> CreateShader;
    /// <summary>
    /// Shader, string count, strings, lengths. A null lengths pointer tells OpenGL that each string
    /// ends in a zero byte.
    /// </summary>
    public static delegate* unmanaged<uint, int, byte**, int*, void> ShaderSource;
    public static delegate* unmanaged<uint, void> CompileShader;
    public static delegate* unmanaged<uint, uint, int*, void> GetShaderiv;
    /// <summary>
    /// Shader, buffer capacity, written length, buffer. The written length leaves out the
    /// terminating zero.
    /// </summary>
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetShaderInfoLog;
    public static delegate* unmanaged<uint, void> DeleteShader;
    public static delegate* unmanaged<uint> CreateProgram;
    public static delegate* unmanaged<uint, uint, void> AttachShader;
    public static delegate* unmanaged<uint, void> LinkProgram;
    public static delegate* unmanaged<uint, uint, int*, void> GetProgramiv;
    public static delegate* unmanaged<uint, int, int*, byte*, void> GetProgramInfoLog;
    public static delegate* unmanaged<uint, void> DeleteProgram;
    /// <summary>
    /// Takes effect at the next LinkProgram; a program that is already linked keeps its locations.
    /// </summary>
    public static delegate* unmanaged<uint, uint, byte*, void> BindAttribLocation;
    /// <summary>
    /// Needs a zero-terminated name and returns -1 when the program has no such active uniform. The
    /// Uniform entries ignore location -1.
    /// </summary>
    public static delegate* unmanaged<uint, byte*, int> GetUniformLocation;
    public static delegate* unmanaged<int, int, void> Uniform1i;
    public static delegate* unmanaged<int, float, void> Uniform1f;
    public static delegate* unmanaged<int, float, float, void> Uniform2f;
    public static delegate* unmanaged<int, float, float, float, void> Uniform3f;
    public static delegate* unmanaged<int, float, float, float, float, void> Uniform4f;
    /// <summary>
    /// The count is in four-float vectors, not in floats.
    /// </summary>
    public static delegate* unmanaged<int, int, float*, void> Uniform4fv;
    /// <summary>
    /// Location, matrix count, transpose flag, floats. With flag 0 the floats are read column by
    /// column.
    /// </summary>
    public static delegate* unmanaged<int, int, byte, float*, void> UniformMatrix4fv;
    public static delegate* unmanaged<uint, int*, void> GetIntegerv;
    /// <summary>
    /// The zero-terminated string belongs to OpenGL and must not be freed.
    /// </summary>
    public static delegate* unmanaged<uint, byte*> GetString;
    /// <summary>
    /// Rows arrive bottom first, the order that PngWriter.Write turns round when bottomUp is set.
    /// The target must have room for the whole rectangle.
    /// </summary>
    public static delegate* unmanaged<int, int, int, int, uint, uint, void*, void> ReadPixels;
    /// <summary>
    /// The setting stays in the context and affects later pixel transfers until it is changed.
    /// </summary>
    public static delegate* unmanaged<uint, int, void> PixelStorei;
    public static delegate* unmanaged<float, float, void> PolygonOffset;
    public static delegate* unmanaged<uint, void> ReadBuffer;
    public static delegate* unmanaged<uint, void> DrawBuffer;

    /// <summary>
    /// Set after the last lookup has succeeded. When a first load fails partway, this stays false
    /// while the fields before the missing entry are already filled.
    /// </summary>
    public static bool Loaded { get; private set; }

    /// <summary>Looks every entry point up; false names the first one missing.</summary>
    public static bool TryLoad(out string missing)
    {
        missing = "";
        try
        {
            // A cast is not checked against the native function, so it must match both the field's
            // type and the C prototype; a wrong one compiles and then passes garbage arguments.
            GenVertexArrays = (delegate* unmanaged<int, uint*, void>)Load("glGenVertexArrays");
            BindVertexArray = (delegate* unmanaged<uint, void>)Load("glBindVertexArray");
            DeleteVertexArrays = (delegate* unmanaged<int, uint*, void>)Load("glDeleteVertexArrays");
            GenBuffers = (delegate* unmanaged<int, uint*, void>)Load("glGenBuffers");
            BindBuffer = (delegate* unmanaged<uint, uint, void>)Load("glBindBuffer");
            BufferData = (delegate* unmanaged<uint, nint, void*, uint, void>)Load("glBufferData");
            BufferSubData = (delegate* unmanaged<uint, nint, nint, void*, void>)Load("glBufferSubData");
            DeleteBuffers = (delegate* unmanaged<int, uint*, void>)Load("glDeleteBuffers");
            VertexAttribPointer = (delegate* unmanaged<uint, int, uint, byte, int, nint, void>)Load(
                "glVertexAttribPointer"
            );
            EnableVertexAttribArray = (delegate* unmanaged<uint, void>)Load("glEnableVertexAttribArray");
            DisableVertexAttribArray = (delegate* unmanaged<uint, void>)Load("glDisableVertexAttribArray");
            VertexAttribDivisor = (delegate* unmanaged<uint, uint, void>)Load("glVertexAttribDivisor");
            VertexAttrib4f = (delegate* unmanaged<uint, float, float, float, float, void>)Load(
                "glVertexAttrib4f"
            );
            DrawElementsInstanced = (delegate* unmanaged<uint, int, uint, nint, int, void>)Load(
                "glDrawElementsInstanced"
            );
            DrawArrays = (delegate* unmanaged<uint, int, int, void>)Load("glDrawArrays");
            GenTextures = (delegate* unmanaged<int, uint*, void>)Load("glGenTextures");
            BindTexture = (delegate* unmanaged<uint, uint, void>)Load("glBindTexture");
            TexImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Load(
                "glTexImage2D"
            );
            TexSubImage2D = (delegate* unmanaged<uint, int, int, int, int, int, uint, uint, void*, void>)Load(
                "glTexSubImage2D"
            );
            TexParameteri = (delegate* unmanaged<uint, uint, int, void>)Load("glTexParameteri");
            GenerateMipmap = (delegate* unmanaged<uint, void>)Load("glGenerateMipmap");
            ActiveTexture = (delegate* unmanaged<uint, void>)Load("glActiveTexture");
            DeleteTextures = (delegate* unmanaged<int, uint*, void>)Load("glDeleteTextures");
            GenFramebuffers = (delegate* unmanaged<int, uint*, void>)Load("glGenFramebuffers");
            BindFramebuffer = (delegate* unmanaged<uint, uint, void>)Load("glBindFramebuffer");
            FramebufferTexture2D = (delegate* unmanaged<uint, uint, uint, uint, int, void>)Load(
                "glFramebufferTexture2D"
            );
            FramebufferRenderbuffer = (delegate* unmanaged<uint, uint, uint, uint, void>)Load(
                "glFramebufferRenderbuffer"
            );
            CheckFramebufferStatus = (delegate* unmanaged<uint, uint>)Load("glCheckFramebufferStatus");
            DeleteFramebuffers = (delegate* unmanaged<int, uint*, void>)Load("glDeleteFramebuffers");
            GenRenderbuffers = (delegate* unmanaged<int, uint*, void>)Load("glGenRenderbuffers");
            BindRenderbuffer = (delegate* unmanaged<uint, uint, void>)Load("glBindRenderbuffer");
            RenderbufferStorage = (delegate* unmanaged<uint, uint, int, int, void>)Load(
                "glRenderbufferStorage"
            );
            DeleteRenderbuffers = (delegate* unmanaged<int, uint*, void>)Load("glDeleteRenderbuffers");
            BlitFramebuffer = (delegate* unmanaged<
                int,
                int,
                int,
                int,
                int,
                int,
                int,
                int,
                uint,
                uint,
                void>)Load("glBlitFramebuffer");
            Viewport = (delegate* unmanaged<int, int, int, int, void>)Load("glViewport");
            Scissor = (delegate* unmanaged<int, int, int, int, void>)Load("glScissor");
            Enable = (delegate* unmanaged<uint, void>)Load("glEnable");
            Disable = (delegate* unmanaged<uint, void>)Load("glDisable");
            ClearColor = (delegate* unmanaged<float, float, float, float, void>)Load("glClearColor");
            Clear = (delegate* unmanaged<uint, void>)Load("glClear");
            DepthMask = (delegate* unmanaged<byte, void>)Load("glDepthMask");
            DepthFunc = (delegate* unmanaged<uint, void>)Load("glDepthFunc");
            CullFace = (delegate* unmanaged<uint, void>)Load("glCullFace");
            FrontFace = (delegate* unmanaged<uint, void>)Load("glFrontFace");
            BlendFunc = (delegate* unmanaged<uint, uint, void>)Load("glBlendFunc");
            ColorMask = (delegate* unmanaged<byte, byte, byte, byte, void>)Load("glColorMask");
            UseProgram = (delegate* unmanaged<uint, void>)Load("glUseProgram");
            CreateShader = (delegate* unmanaged<uint, uint>)Load("glCreateShader");
            ShaderSource = (delegate* unmanaged<uint, int, byte**, int*, void>)Load("glShaderSource");
            CompileShader = (delegate* unmanaged<uint, void>)Load("glCompileShader");
            GetShaderiv = (delegate* unmanaged<uint, uint, int*, void>)Load("glGetShaderiv");
            GetShaderInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Load("glGetShaderInfoLog");
            DeleteShader = (delegate* unmanaged<uint, void>)Load("glDeleteShader");
            CreateProgram = (delegate* unmanaged<uint>)Load("glCreateProgram");
            AttachShader = (delegate* unmanaged<uint, uint, void>)Load("glAttachShader");
            LinkProgram = (delegate* unmanaged<uint, void>)Load("glLinkProgram");
            GetProgramiv = (delegate* unmanaged<uint, uint, int*, void>)Load("glGetProgramiv");
            GetProgramInfoLog = (delegate* unmanaged<uint, int, int*, byte*, void>)Load(
                "glGetProgramInfoLog"
            );
            DeleteProgram = (delegate* unmanaged<uint, void>)Load("glDeleteProgram");
            BindAttribLocation = (delegate* unmanaged<uint, uint, byte*, void>)Load("glBindAttribLocation");
            GetUniformLocation = (delegate* unmanaged<uint, byte*, int>)Load("glGetUniformLocation");
            Uniform1i = (delegate* unmanaged<int, int, void>)Load("glUniform1i");
            Uniform1f = (delegate* unmanaged<int, float, void>)Load("glUniform1f");
            Uniform2f = (delegate* unmanaged<int, float, float, void>)Load("glUniform2f");
            Uniform3f = (delegate* unmanaged<int, float, float, float, void>)Load("glUniform3f");
            Uniform4f = (delegate* unmanaged<int, float, float, float, float, void>)Load("glUniform4f");
            Uniform4fv = (delegate* unmanaged<int, int, float*, void>)Load("glUniform4fv");
            UniformMatrix4fv = (delegate* unmanaged<int, int, byte, float*, void>)Load("glUniformMatrix4fv");
            GetIntegerv = (delegate* unmanaged<uint, int*, void>)Load("glGetIntegerv");
            GetString = (delegate* unmanaged<uint, byte*>)Load("glGetString");
            ReadPixels = (delegate* unmanaged<int, int, int, int, uint, uint, void*, void>)Load(
                "glReadPixels"
            );
            PixelStorei = (delegate* unmanaged<uint, int, void>)Load("glPixelStorei");
            PolygonOffset = (delegate* unmanaged<float, float, void>)Load("glPolygonOffset");
            ReadBuffer = (delegate* unmanaged<uint, void>)Load("glReadBuffer");
            DrawBuffer = (delegate* unmanaged<uint, void>)Load("glDrawBuffer");
        }
        catch (EntryPointNotFoundException e)
        {
            // Load throws with the bare name as its message, so the caller receives just that, for
            // example glBlitFramebuffer.
            missing = e.Message;
            return false;
        }
        Loaded = true;
        return true;
    }

    /// <summary>
    /// Zero means not opened yet. The handle is kept, because the resolved pointers may lead into
    /// this library.
    /// </summary>
    private static nint library;
    /// <summary>
    /// Stays null on macOS, or when the library does not export the lookup function; Load then
    /// relies on exports alone.
    /// </summary>
    private static delegate* unmanaged<byte*, nint> getProc;

    /// <summary>
    /// The system's OpenGL library and its loader for newer entry points (the window library itself does not export
    /// one): GLX on Linux, WGL on Windows; on macOS every entry point is exported.
    /// </summary>
    private static nint Load(string name)
    {
        if (library == 0)
            OpenLibrary();
        nint p = 0;
        if (getProc != null)
        {
            // The encoded bytes of a C# string have no terminator, and the native lookup reads up
            // to a zero byte.
            var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
            fixed (byte* b = bytes)
                p = getProc(b);
        }
        // wglGetProcAddress may signal failure with 0, 1, 2, 3 or -1, and it does not serve OpenGL
        // 1.1 functions such as glClear; those come from the library's exports. TryGetExport sets
        // p to zero on failure, so none of these marker values gets past the check below.
        if (p == 0 || p == 1 || p == 2 || p == 3 || p == -1)
            NativeLibrary.TryGetExport(library, name, out p);
        if (p == 0)
            throw new EntryPointNotFoundException(name);
        return p;
    }

    private static void OpenLibrary()
    {
        if (OperatingSystem.IsWindows())
        {
            library = NativeLibrary.Load("opengl32.dll");
            // The export is a plain C function that takes a byte string and returns an address. It
            // answers for the context current on the calling thread.
            if (NativeLibrary.TryGetExport(library, "wglGetProcAddress", out var wgl))
                getProc = (delegate* unmanaged<byte*, nint>)wgl;
            return;
        }
        if (OperatingSystem.IsMacOS())
        {
            library = NativeLibrary.Load("/System/Library/Frameworks/OpenGL.framework/OpenGL");
            return;
        }
        // The versioned name is the one runtime packages install; the plain name often exists just
        // with development packages. The second attempt throws if it fails too, and TryLoad does
        // not catch that exception.
        if (!NativeLibrary.TryLoad("libGL.so.1", out library))
            library = NativeLibrary.Load("libGL.so");
        if (NativeLibrary.TryGetExport(library, "glXGetProcAddressARB", out var glx))
            getProc = (delegate* unmanaged<byte*, nint>)glx;
    }
}
