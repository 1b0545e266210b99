/*
 * Draws the cameras' views into a scene target, and into textures for cameras that have one.
 * DrawScene clears the target and walks the views in list order; DrawView renders one view, after
 * DrawShadowMap has filled the shadow map shared by all views. Inside a depth slice, BeginLit sets
 * what the whole pass shares, DrawBatch adds what differs per material, and DrawRuns draws the
 * effect geometry with its own program. The methods talk through OpenGL's global state, so the
 * order of binds, masks and program switches matters. RestoreState must run before raylib draws
 * again.
 */
namespace Sarvo.Desktop;

/// <summary>
/// The 3D passes of one picture. Per camera: the sun's shadow map, the clear (colour or depth), then per
/// depth slice far to near: opaque batches, the sky (far slice only, on the pixels nothing opaque covers),
/// ground decals, blended batches, effects.
/// </summary>
public sealed unsafe partial class Renderer
{
    private const int CullMyBackFaces = (int)GlConst.Front; // meshes are clockwise on screen from the front

    private void DrawScene(World world, float alpha, SceneTarget target)
    {
        // Restarted for each scene, so the count covers every view of the last picture, shadow map
        // draws included.
        DrawCalls = 0;
        var views = world.System<GraphicsSystem>().BuildViews(alpha, target.Width, target.Height);
        Gl.BindFramebuffer(GlConst.Framebuffer, target.Fbo);
        Gl.Viewport(0, 0, target.Width, target.Height);
        // Clears obey the scissor rectangle and the colour and depth masks, so these are reset
        // first; a leftover scissor would leave part of the old picture standing.
        Gl.Disable(GlConst.ScissorTest);
        Gl.ColorMask(1, 1, 1, 1);
        Gl.DepthMask(1);
        Gl.ClearColor(0f, 0f, 0f, 1f);
        Gl.Clear(GlConst.ColorBufferBit | GlConst.DepthBufferBit);
        for (var i = 0; i < views.Count; i++)
        {
            // Views draw in list order, so a view that shows this texture sees the new picture
            // only if it comes after the camera that draws it.
            var into = views[i].Camera.TargetTexture;
            if (into is { IsRenderTarget: true })
                DrawIntoTexture(views[i], GpuRenderTarget.For(into).Target);
            else
                DrawView(views[i], target);
        }
    }

    /// <summary>A camera with a target texture: its picture starts clear each time, then draws as any view.</summary>
    private void DrawIntoTexture(RenderView view, SceneTarget into)
    {
        // The clear is to alpha 0, unlike the window's scene, so uncovered pixels stay
        // transparent. It runs per camera: if two cameras share a texture, the later one wipes the
        // earlier one's picture.
        Gl.BindFramebuffer(GlConst.Framebuffer, into.Fbo);
        Gl.Viewport(0, 0, into.Width, into.Height);
        Gl.Disable(GlConst.ScissorTest);
        Gl.ColorMask(1, 1, 1, 1);
        Gl.DepthMask(1);
        Gl.ClearColor(0f, 0f, 0f, 0f);
        Gl.Clear(GlConst.ColorBufferBit | GlConst.DepthBufferBit);
        DrawView(view, into);
    }

    private void DrawView(RenderView view, SceneTarget target)
    {
        // SetQuality keeps the map at one texel or more even when shadows are off, so a size of 1
        // counts as having no shadow map.
        var shadows = view.Shadows && shadowMap.Size > 1;
        if (shadows)
            DrawShadowMap(view);
        // DrawShadowMap leaves its own framebuffer and viewport bound, so the target is bound
        // after it.
        Gl.BindFramebuffer(GlConst.Framebuffer, target.Fbo);
        var r = view.PixelRect;
        int x = (int)r.X,
            y = (int)r.Y,
            w = (int)r.Z,
            h = (int)r.W;
        // The viewport does not limit clears, only the scissor does. Giving both the same
        // rectangle keeps this view's clears off its neighbours in a split picture. The casts
        // above drop fractions: 480.7 becomes 480.
        Gl.Viewport(x, y, w, h);
        Gl.Enable(GlConst.ScissorTest);
        Gl.Scissor(x, y, w, h);
        Gl.Disable(GlConst.Blend);
        // In the other modes the colour already in the target stays: the sky later covers the
        // pixels left open, and without a sky the view lies over whatever was drawn before.
        if (view.Camera.ClearMode == CameraClear.SolidColor)
        {
            var bg = view.Camera.BackgroundColor;
            Gl.ClearColor(bg.R, bg.G, bg.B, 1f);
            Gl.Clear(GlConst.ColorBufferBit);
        }
        // Both uploads come before the slice loop because all slices draw from the same instance
        // and vertex data.
        UploadInstances(view);
        UploadDynamic(view);
        // The highest index is the farthest slice, and each nearer one paints over it. With three
        // slices s runs 2, 1, 0 and bit is 4, 2, 1, so a batch with SliceMask 6 is drawn in slices
        // 2 and 1 but not in 0.
        for (var s = view.SliceCount - 1; s >= 0; s--)
        {
            var slice = view.Slices[s];
            var bit = 1 << s;
            // The previous slice ended with depth writes off, and a depth clear does nothing in
            // that state. The clear is needed because each slice has its own projection, so its
            // depths cannot be compared with those of another.
            Gl.DepthMask(1);
            Gl.Clear(GlConst.DepthBufferBit);
            Gl.Enable(GlConst.DepthTest);
            Gl.DepthFunc(GlConst.Lequal);
            Gl.Disable(GlConst.Blend);
            BeginLit(view, slice.ViewProjection, shadows);
            for (var i = 0; i < view.OpaqueCount; i++)
                if ((view.Opaque[i].SliceMask & bit) != 0)
                    DrawBatch(view.Opaque[i]);
            // The sky goes after the far slice's opaque pass: at the far plane it shades only what stays uncovered.
            if (s == view.SliceCount - 1 && view.Camera.ClearMode == CameraClear.Sky)
                DrawSky(view);
            // Blended things are tested against the opaque depth but write none, so they do not
            // hide each other; their order in the lists decides what lies on top.
            Gl.DepthMask(0);
            Gl.Enable(GlConst.Blend);
            DrawRuns(view, slice.ViewProjection, group: 0);
            // The sky and the decal runs may have put another program in use, and DrawBatch writes
            // its uniforms to whichever is current, so the lit program is set up again.
            BeginLit(view, slice.ViewProjection, shadows);
            for (var i = 0; i < view.TransparentCount; i++)
                if ((view.Transparent[i].SliceMask & bit) != 0)
                    DrawBatch(view.Transparent[i]);
            // Runs have no slice mask: those of the group are drawn in every slice, under that
            // slice's matrix.
            DrawRuns(view, slice.ViewProjection, group: 1);
        }
        Gl.DepthMask(1);
        // The scissor also cuts framebuffer blits, and the plain copy in Present does not switch
        // it off itself.
        Gl.Disable(GlConst.ScissorTest);
        Gl.BindVertexArray(0);
    }

    /// <summary>
    /// Fills the shared shadow map for one view. The next view with shadows overwrites it, so it
    /// must be used before that view starts.
    /// </summary>
    private void DrawShadowMap(RenderView view)
    {
        Gl.BindFramebuffer(GlConst.Framebuffer, shadowMap.Fbo);
        Gl.Viewport(0, 0, shadowMap.Size, shadowMap.Size);
        Gl.Disable(GlConst.ScissorTest);
        Gl.DepthMask(1);
        Gl.Clear(GlConst.DepthBufferBit);
        Gl.Enable(GlConst.DepthTest);
        Gl.DepthFunc(GlConst.Lequal);
        Gl.Disable(GlConst.Blend);
        // Only faces turned away from the sun go into the map, so lit faces do not shadow themselves.
        Gl.Enable(GlConst.CullFace);
        // Meshes are clockwise from the front, so Back removes the faces towards the sun; SetCull
        // removes the opposite side for the visible passes.
        Gl.CullFace(GlConst.Back);
        UploadInstances(view);
        depth.Use();
        GlProgram.SetMatrix(depthViewProj, view.ShadowViewProjection);
        for (var i = 0; i < view.ShadowCasterCount; i++)
        {
            ref var b = ref view.ShadowCasters[i];
            var mesh = GpuMesh.For(b.Mesh);
            Gl.BindVertexArray(mesh.Vao);
            BindInstances(b.First);
            // The index offset is in bytes and an unsigned int index takes 4, so IndexStart 300
            // becomes 1200. The call carries only the instance count, which is why First went to
            // BindInstances beforehand.
            Gl.DrawElementsInstanced(
                GlConst.Triangles,
                b.IndexCount,
                GlConst.UnsignedInt,
                b.IndexStart * 4,
                b.Count
            );
            DrawCalls++;
        }
        Gl.BindVertexArray(0);
    }

    private void DrawSky(RenderView view)
    {
        // Depth 1 passes only where the cleared depth was left untouched; the sky writes no depth.
        Gl.Enable(GlConst.DepthTest);
        // Less would reject the sky everywhere, since its depth of 1 is not below the cleared 1.
        Gl.DepthFunc(GlConst.Lequal);
        Gl.DepthMask(0);
        Gl.Disable(GlConst.Blend);
        Gl.Disable(GlConst.CullFace);
        sky.Use();
        // The far slice alone inverts precisely; only directions are read from it.
        Matrix4x4.Invert(view.Slices[view.SliceCount - 1].ViewProjection, out var inv);
        GlProgram.SetMatrix(skyInvViewProj, inv);
        GlProgram.SetColor3(skyTop, RenderSettings.SkyTop);
        GlProgram.SetColor3(skyHorizon, RenderSettings.SkyHorizon);
        GlProgram.SetColor3(skyGround, RenderSettings.SkyGround);
        GlProgram.SetVector3(skySunDir, view.SunDirection);
        GlProgram.SetColor3(skySunColor, view.SunColor);
        GlProgram.SetColor3(skyCloudColor, RenderSettings.CloudColor);
        Gl.Uniform1f(skyCloudCover, RenderSettings.CloudCover);
        Gl.Uniform1f(skyRotation, RenderSettings.SkyRotation);
        Gl.Uniform1i(skyClouds, QualitySettings.Current.Clouds ? 1 : 0);
        Gl.Uniform1f(skyTime, Clock.Time);
        GlProgram.SetColor3(skyFogColor, RenderSettings.FogColor);
        Gl.Uniform1f(skyFogOn, RenderSettings.FogEnabled ? 1f : 0f);
        // Core-profile OpenGL needs a vertex array bound for any draw, even though no vertex data
        // is set up here.
        Gl.BindVertexArray(emptyVao);
        Gl.DrawArrays(GlConst.Triangles, 0, 3);
        Gl.BindVertexArray(0);
        DrawCalls++;
    }

    /// <summary>
    /// Must run before DrawBatch whenever another program was used or the slice changed. It leaves
    /// texture unit 0 active, with the shadow map on unit 1.
    /// </summary>
    private void BeginLit(RenderView view, in Matrix4x4 viewProj, bool shadows)
    {
        lit.Use();
        GlProgram.SetMatrix(litViewProj, viewProj);
        GlProgram.SetMatrix(litShadowViewProj, view.ShadowViewProjection);
        GlProgram.SetVector3(litSunDir, view.SunDirection);
        GlProgram.SetLinear3(litSunColor, view.SunColor);
        GlProgram.SetLinear3(litAmbientSky, RenderSettings.AmbientSky);
        GlProgram.SetLinear3(litAmbientGround, RenderSettings.AmbientGround);
        GlProgram.SetVector3(litEye, view.Eye.Position);
        SetFog(litFog, litFogColor, view.Camera.AllowFog);
        // SetFog has just written this same uniform through SetColor3; the linear colour must come
        // second to replace it.
        GlProgram.SetLinear3(litFogColor, RenderSettings.FogColor);
        Gl.Uniform1i(litTexture, 0);
        Gl.Uniform1i(litShadowMap, 1);
        Gl.Uniform1i(litShadows, shadows ? 1 : 0);
        var q = QualitySettings.Current;
        Gl.Uniform1i(litShadowTaps, Math.Max(1, q.ShadowFilterTaps));
        // The size of one texel in texture coordinates: 1/2048 for a map of 2048. A size of 0
        // gives 0 instead of infinity.
        Gl.Uniform1f(litShadowTexel, shadowMap.Size > 0 ? 1f / shadowMap.Size : 0f);
        // One and a half shadow texels in metres: texels of 0.02 m give 0.03 m.
        Gl.Uniform1f(litShadowNormalOffset, shadows ? view.ShadowTexelMetres * 1.5f : 0f);
        Gl.ActiveTexture(GlConst.Texture0 + 1);
        Gl.BindTexture(GlConst.Texture2D, shadowMap.Texture);
        // The buffers below hold 16 floats, four per light, so the limit is four. With six lights
        // only the first four in the list count. Raising the limit means enlarging both buffers.
        var n = Math.Min(view.PointLightCount, 4);
        Gl.Uniform1i(litPointCount, n);
        if (n > 0)
        {
            var pos = stackalloc float[16];
            var col = stackalloc float[16];
            for (var i = 0; i < n; i++)
            {
                ref var l = ref view.PointLights[i];
                // Light i starts at float i * 4, so light 2 fills 8 to 11, with its range in the
                // last place.
                pos[i * 4] = l.Position.X;
                pos[i * 4 + 1] = l.Position.Y;
                pos[i * 4 + 2] = l.Position.Z;
                pos[i * 4 + 3] = l.Range;
                col[i * 4] = GlProgram.ToLinear(l.Color.R);
                col[i * 4 + 1] = GlProgram.ToLinear(l.Color.G);
                col[i * 4 + 2] = GlProgram.ToLinear(l.Color.B);
                col[i * 4 + 3] = 1f;
            }
            Gl.Uniform4fv(litPointPos, n, pos);
            Gl.Uniform4fv(litPointColor, n, col);
        }
        Gl.ActiveTexture(GlConst.Texture0);
    }

    /// <summary>
    /// Writes to the program in use, so the caller calls Use first. Fog is on only if both the
    /// settings and the camera allow it.
    /// </summary>
    private static void SetFog(int fog, int fogColor, bool allowed)
    {
        Gl.Uniform3f(
            fog,
            RenderSettings.FogStart,
            RenderSettings.FogEnd,
            RenderSettings.FogEnabled && allowed ? 1f : 0f
        );
        GlProgram.SetColor3(fogColor, RenderSettings.FogColor);
    }

    private void DrawBatch(in DrawBatch b)
    {
        var m = b.Material;
        var mesh = GpuMesh.For(b.Mesh);
        // A material without a texture still gets a valid one bound, and litTextured tells the
        // shader which case it has.
        var tex = m.Texture is null ? white : GpuTexture.For(m.Texture);
        Gl.ActiveTexture(GlConst.Texture0);
        Gl.BindTexture(GlConst.Texture2D, tex.Id);
        Gl.Uniform1i(litTextured, m.Texture is null ? 0 : 1);
        GlProgram.SetColor4(litColor, m.Color);
        GlProgram.SetLinear3(litEmission, m.Emission);
        Gl.Uniform4f(
            litUvTransform,
            m.TextureScale.X,
            m.TextureScale.Y,
            m.TextureOffset.X,
            m.TextureOffset.Y
        );
        Gl.Uniform1f(litSmoothness, m.Smoothness);
        Gl.Uniform1i(litUnlit, m.Kind is MaterialKind.Unlit or MaterialKind.Additive ? 1 : 0);
        Gl.Uniform1i(litTwoSided, m.TwoSided ? 1 : 0);
        // Culling and blending are set for every batch, so no batch depends on the state the one
        // before it left.
        SetCull(m.TwoSided);
        SetBlend(m);
        Gl.BindVertexArray(mesh.Vao);
        BindInstances(b.First);
        Gl.DrawElementsInstanced(
            GlConst.Triangles,
            b.IndexCount,
            GlConst.UnsignedInt,
            b.IndexStart * 4,
            b.Count
        );
        DrawCalls++;
    }

    private static void SetCull(bool twoSided)
    {
        if (twoSided)
        {
            Gl.Disable(GlConst.CullFace);
            return;
        }
        Gl.Enable(GlConst.CullFace);
        Gl.CullFace((uint)CullMyBackFaces);
    }

    private static void SetBlend(Material m)
    {
        if (!m.IsBlended)
        {
            Gl.Disable(GlConst.Blend);
            return;
        }
        Gl.Enable(GlConst.Blend);
        // Additive adds the source times its alpha and keeps all of the background: 0.4 at alpha
        // 0.5 over 0.5 gives 0.7, where ordinary blending gives 0.45.
        if (m.Kind == MaterialKind.Additive)
            Gl.BlendFunc(GlConst.SrcAlpha, GlConst.One);
        else
            Gl.BlendFunc(GlConst.SrcAlpha, GlConst.OneMinusSrcAlpha);
    }

    /// <summary>
    /// Group 0 is drawn before the blended batches and group 1 after them. Expects UploadDynamic to
    /// have run for this view, because all runs are ranges of vertices in the one dynamic array.
    /// </summary>
    private void DrawRuns(RenderView view, in Matrix4x4 viewProj, int group)
    {
        if (view.RunCount == 0)
            return;
        effect.Use();
        GlProgram.SetMatrix(fxViewProj, viewProj);
        GlProgram.SetVector3(fxEye, view.Eye.Position);
        SetFog(fxFog, fxFogColor, view.Camera.AllowFog);
        Gl.Uniform1i(fxTexture, 0);
        Gl.Disable(GlConst.CullFace);
        Gl.Enable(GlConst.Blend);
        Gl.BindVertexArray(dynamicVao);
        for (var i = 0; i < view.RunCount; i++)
        {
            ref var run = ref view.Runs[i];
            if (run.Group != group || run.Count == 0)
                continue;
            // Unlike in SetBlend, the additive factors here are One and One, so the blend stage
            // does not weigh by alpha; the shader learns of the case through fxAdditive.
            var additive = run.Material.Kind == MaterialKind.Additive;
            if (additive)
                Gl.BlendFunc(GlConst.One, GlConst.One);
            else
                Gl.BlendFunc(GlConst.SrcAlpha, GlConst.OneMinusSrcAlpha);
            var tex = run.Texture is null ? white : GpuTexture.For(run.Texture);
            Gl.ActiveTexture(GlConst.Texture0);
            Gl.BindTexture(GlConst.Texture2D, tex.Id);
            GlProgram.SetColor4(fxColor, run.Material.Color);
            Gl.Uniform1i(fxAdditive, additive ? 1 : 0);
            Gl.DrawArrays(GlConst.Triangles, run.First, run.Count);
            DrawCalls++;
        }
        Gl.BindVertexArray(0);
        Gl.BlendFunc(GlConst.SrcAlpha, GlConst.OneMinusSrcAlpha);
    }

    /// <summary>Hands the device back as raylib's 2D drawing expects it.</summary>
    private static void RestoreState(int w, int h)
    {
        // Both callers pass the window's size, so the larger viewport of a capture does not stay
        // behind.
        Gl.BindFramebuffer(GlConst.Framebuffer, 0);
        Gl.Viewport(0, 0, w, h);
        Gl.Disable(GlConst.DepthTest);
        Gl.Disable(GlConst.ScissorTest);
        Gl.DepthMask(1);
        Gl.Enable(GlConst.Blend);
        Gl.BlendFunc(GlConst.SrcAlpha, GlConst.OneMinusSrcAlpha);
        Gl.Enable(GlConst.CullFace);
        // Raylib winds its shapes counterclockwise, so the culled side is the opposite of
        // SetCull's.
        Gl.CullFace(GlConst.Back);
        Gl.BindVertexArray(0);
        Gl.UseProgram(0);
        Gl.ActiveTexture(GlConst.Texture0);
        Gl.BindTexture(GlConst.Texture2D, 0);
    }
}
