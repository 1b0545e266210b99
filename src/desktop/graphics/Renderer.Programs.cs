/*
 * Builds the shader programs the passes draw with and looks up their uniform locations once, so
 * drawing code handles plain integers instead of names. The constructor calls LoadPrograms after
 * the OpenGL check has passed and before buffers and fonts are loaded; Dispose calls
 * DisposePrograms. A location has meaning only for the program it was asked from, and OpenGL
 * writes uniforms to the program in use, so a pass calls Use on its program before it sets any of
 * these.
 */
namespace Sarvo.Desktop;

/// <summary>The scene programs and their uniform locations.</summary>
public sealed partial class Renderer
{
    /// <summary>
    /// Null until LoadPrograms has run; the null! only quiets the compiler, so no pass may draw
    /// before that.
    /// </summary>
    private GlProgram lit = null!;
    private GlProgram depth = null!;
    private GlProgram effect = null!;
    private GlProgram sky = null!;

    private int litViewProj,
        litShadowViewProj,
        litUvTransform,
        litTexture,
        litShadowMap,
        litColor,
        litEmission;
    private int litSunDir,
        litSunColor,
        litAmbientSky,
        litAmbientGround,
        litSmoothness,
        litUnlit,
        litTwoSided;
    private int litShadows,
        litShadowTaps,
        litShadowTexel,
        litPointCount,
        litPointPos,
        litPointColor;
    /// <summary>
    /// litFog is one three-part uniform filled by SetFog: start, end, and 1 or 0 for on or off.
    /// fxFog has the same layout, which lets both programs share that method.
    /// </summary>
    private int litFog,
        litFogColor,
        litEye;
    private int litShadowNormalOffset,
        litTextured;
    private int skyFogColor,
        skyFogOn;
    private int depthViewProj;
    private int fxViewProj,
        fxTexture,
        fxColor,
        fxAdditive,
        fxFog,
        fxFogColor,
        fxEye;
    private int skyInvViewProj,
        skyTop,
        skyHorizon,
        skyGround,
        skySunDir,
        skySunColor,
        skyCloudColor,
        skyCloudCover;
    private int skyRotation,
        skyClouds,
        skyTime;

    /// <summary>
    /// Needs a current OpenGL context. A new uniform takes a field, a lookup here on the same
    /// program, and a write in the pass that uses it, because a uniform that is not written keeps
    /// its earlier value.
    /// </summary>
    private void LoadPrograms()
    {
        lit = new GlProgram("Lit", LitShader.Vertex, LitShader.Fragment);
        litViewProj = lit.Uniform("uViewProj");
        litShadowViewProj = lit.Uniform("uShadowViewProj");
        litUvTransform = lit.Uniform("uUvTransform");
        litTexture = lit.Uniform("uTexture");
        litShadowMap = lit.Uniform("uShadowMap");
        litColor = lit.Uniform("uColor");
        litEmission = lit.Uniform("uEmission");
        litSunDir = lit.Uniform("uSunDir");
        litSunColor = lit.Uniform("uSunColor");
        litAmbientSky = lit.Uniform("uAmbientSky");
        litAmbientGround = lit.Uniform("uAmbientGround");
        litSmoothness = lit.Uniform("uSmoothness");
        litUnlit = lit.Uniform("uUnlit");
        litTwoSided = lit.Uniform("uTwoSided");
        litShadows = lit.Uniform("uShadows");
        litShadowTaps = lit.Uniform("uShadowTaps");
        litShadowTexel = lit.Uniform("uShadowTexel");
        litPointCount = lit.Uniform("uPointCount");
        litPointPos = lit.Uniform("uPointPos");
        litPointColor = lit.Uniform("uPointColor");
        litFog = lit.Uniform("uFog");
        litFogColor = lit.Uniform("uFogColor");
        litEye = lit.Uniform("uEye");
        litShadowNormalOffset = lit.Uniform("uShadowNormalOffset");
        litTextured = lit.Uniform("uTextured");

        depth = new GlProgram("Shadow", DepthShader.Vertex, DepthShader.Fragment);
        depthViewProj = depth.Uniform("uViewProj");

        effect = new GlProgram("Effect", EffectShader.Vertex, EffectShader.Fragment);
        fxViewProj = effect.Uniform("uViewProj");
        fxTexture = effect.Uniform("uTexture");
        fxColor = effect.Uniform("uColor");
        fxAdditive = effect.Uniform("uAdditive");
        fxFog = effect.Uniform("uFog");
        fxFogColor = effect.Uniform("uFogColor");
        fxEye = effect.Uniform("uEye");

        sky = new GlProgram("Sky", SkyShader.Vertex, SkyShader.Fragment);
        skyInvViewProj = sky.Uniform("uInvViewProj");
        skyTop = sky.Uniform("uSkyTop");
        skyHorizon = sky.Uniform("uSkyHorizon");
        skyGround = sky.Uniform("uSkyGround");
        skySunDir = sky.Uniform("uSunDir");
        skySunColor = sky.Uniform("uSunColor");
        skyCloudColor = sky.Uniform("uCloudColor");
        skyCloudCover = sky.Uniform("uCloudCover");
        skyRotation = sky.Uniform("uRotation");
        skyClouds = sky.Uniform("uClouds");
        skyTime = sky.Uniform("uTime");
        skyFogColor = sky.Uniform("uFogColor");
        skyFogOn = sky.Uniform("uFogOn");

        // The edge-smoothing program is loaded along with the scene programs, so DisposePrograms
        // has to release it too.
        LoadEdgeProgram();
    }

    /// <summary>
    /// The null-conditional calls let this run when a program was not loaded.
    /// </summary>
    private void DisposePrograms()
    {
        lit?.Dispose();
        depth?.Dispose();
        effect?.Dispose();
        sky?.Dispose();
        edges?.Dispose();
    }
}
