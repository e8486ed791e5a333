using Quorvane.Platform;
using Raylib_cs;

namespace Quorvane.Desktop;

/// <summary>
/// The same pixels for less of software GL's work. A quad that does not shrink its picture reads
/// the top level alone even through trilinear filtering, so it is sampled through a sampler
/// without mipmaps, which gives those very pixels without choosing a level at every pixel (a fifth
/// of a textured pixel's cost). The sampler is GL state raylib does not batch by, so changing it
/// sends raylib's batch so far: the batcher keeps such quads in batches of their own, a large
/// batch (or a large quad) binds the sampler, and a quad takes whichever sampler is bound where
/// either gives its pixels. And the frame's quads are shaded by a shader
/// that multiplies the texel by the vertex colour alone: raylib's own multiplies by a diffuse
/// colour too, always white here, a tenth of a pixel's cost more. A large batch (or quad) of
/// opaque sources at full alpha is drawn with blending off, which gives the very pixels (the
/// source and the ring of texels its filter reads are all opaque) for less work a pixel. Where the
/// GL lacks a call, raylib's own state stands.
/// </summary>
sealed partial class RaylibRenderBackend : ISamplingBackend
{
    const uint GlLinear = 0x2601, GlRepeat = 0x2901, GlTextureWrapS = 0x2802, GlTextureWrapT = 0x2803;

    /// <summary>Window pixels a quad or a batch must cover before it changes samplers: less saves less than the batch sent costs.</summary>
    const float LargeQuad = 40_000f;

    const string TexelTimesColour = """
        #version 330
        in vec2 fragTexCoord;
        in vec4 fragColor;
        uniform sampler2D texture0;
        out vec4 finalColor;
        void main() { finalColor = texture(texture0, fragTexCoord) * fragColor; }
        """;

    /// <summary>What a quad needs of the first texture unit's sampler.</summary>
    enum Sampling : byte
    {
        /// <summary>Either gives its pixels: a quad not shrinking its picture, or a smooth texture without a chain.</summary>
        Either,
        /// <summary>The sampler without mipmaps is worth binding: a large quad not shrinking its picture.</summary>
        OneLevel,
        /// <summary>The texture's own sampling: a shrunk picture's mipmaps, a point-sampled texture's texels.</summary>
        Own,
    }

    bool? canSample;
    nint glBindSampler;
    uint oneLevelSampler;
    Shader frameShader;
    bool shaderMade, shading;

    /// <summary>Whether the sampler without mipmaps is bound to the first texture unit now.</summary>
    bool oneLevelBound;

    /// <summary>Times the last frame changed samplers (each sends raylib's batch so far).</summary>
    internal int SamplerChanges { get; private set; }

    int samplerChanges;

    /// <summary>False keeps raylib's own shader and the textures' own sampling (for comparisons).</summary>
    internal bool CheapSampling { get; set; } = true;

    unsafe bool CanSample()
    {
        if (canSample is bool known) return known;
        nint gen = Gl("glad_glGenSamplers"), parameter = Gl("glad_glSamplerParameteri");
        glBindSampler = Gl("glad_glBindSampler");
        canSample = gen != 0 && parameter != 0 && glBindSampler != 0;
        if (!canSample.Value) return false;
        uint id;
        ((delegate* unmanaged<int, uint*, void>)gen)(1, &id);
        var set = (delegate* unmanaged<uint, uint, int, void>)parameter;
        // The wrap raylib leaves a texture with, so edge texels blend as they did.
        set(id, GlTextureMinFilter, (int)GlLinear);
        set(id, GlTextureMagFilter, (int)GlLinear);
        set(id, GlTextureWrapS, (int)GlRepeat);
        set(id, GlTextureWrapT, (int)GlRepeat);
        oneLevelSampler = id;
        return true;
    }

    /// <summary>Starts the frame's shader (after raylib's frame has begun).</summary>
    void BeginShading()
    {
        samplerChanges = 0;
        unblended = 0;
        shading = false;
        if (!CheapSampling) return;
        if (!shaderMade)
        {
            shaderMade = true;
            frameShader = Raylib.LoadShaderFromMemory(null, TexelTimesColour);
        }
        // A shader that failed to build comes back as raylib's own.
        if (!Raylib.IsShaderValid(frameShader) || frameShader.Id == Rlgl.GetShaderIdDefault()) return;
        Raylib.BeginShaderMode(frameShader);
        shading = true;
    }

    public bool ReadsTopLevel(Quorvane.Platform.Texture texture, RectF source, in Quad quad) =>
        CheapSampling && texture.BackendData is Uploaded { Chained: true } u && u.Owner == this && quad.TexelsPerPixel(source) <= Fit.Scale * 1.0001f;

    public bool DrawsOpaque(Quorvane.Platform.Texture texture, RectF source, in Quad quad, Color4 tint) =>
        CheapBlending && ToByte(tint.a) == 255 && texture.BackendData is Uploaded u && u.Owner == this
        && (!u.Chained || quad.TexelsPerPixel(source) <= Fit.Scale * 1.0001f) && u.OpaqueOver(texture.Image, source);

    public void NextBatch(bool topLevel, bool opaque, float area)
    {
        if (topLevel && !oneLevelBound && area * Fit.Scale * Fit.Scale >= LargeQuad) Bind(true);
        if (opaque && !blendOff && area * Fit.Scale * Fit.Scale >= LargeQuad) SetBlending(false);
    }

    /// <summary>False keeps blending on for every quad (for comparisons).</summary>
    internal bool CheapBlending { get; set; } = true;

    /// <summary>Whether blending is off now (for a batch of opaque quads at full alpha).</summary>
    bool blendOff;

    /// <summary>Before a quad (at full alpha and read from one level: <paramref name="candidate"/>): blending back on unless it is opaque; off for a large opaque one.</summary>
    void Blend(Uploaded entry, Quorvane.Platform.Image image, RectF source, bool candidate, in Quad quad)
    {
        // With blending on, only a large quad would change it: most quads skip the look-up.
        if (blendOff) { if (!candidate || !entry.OpaqueOver(image, source)) SetBlending(true); }
        else if (candidate && CheapBlending && Area(quad) * Fit.Scale * Fit.Scale >= LargeQuad && entry.OpaqueOver(image, source)) SetBlending(false);
        if (blendOff) unblended += Area(quad) * Fit.Scale * Fit.Scale;
    }

    /// <summary>Window pixels drawn unblended last frame (for the benchmark).</summary>
    internal float UnblendedArea { get; private set; }

    float unblended;

    void SetBlending(bool on)
    {
        if (on != blendOff) return;
        // raylib's batch so far is drawn as it was blended.
        Rlgl.DrawRenderBatchActive();
        if (on) Rlgl.EnableColorBlend();
        else Rlgl.DisableColorBlend();
        blendOff = !on;
        samplerChanges++;
    }

    /// <summary>Before a quad: binds the sampler it needs, where that differs from the one bound.</summary>
    unsafe void Sample(bool chained, bool smooth, bool oneLevel, in Quad quad)
    {
        if (!CheapSampling) return;
        var need = chained ? (oneLevel ? Sampling.Either : Sampling.Own) : (smooth ? Sampling.Either : Sampling.Own);
        if (need == Sampling.Either && chained && !oneLevelBound && Area(quad) * Fit.Scale * Fit.Scale >= LargeQuad) need = Sampling.OneLevel;
        Bind(need switch { Sampling.OneLevel => true, Sampling.Own => false, _ => oneLevelBound });
    }

    unsafe void Bind(bool bind)
    {
        if (bind == oneLevelBound || !CanSample()) return;
        // raylib's batch so far is drawn with the sampler it was made for.
        Rlgl.DrawRenderBatchActive();
        ((delegate* unmanaged<uint, uint, void>)glBindSampler)(0, bind ? oneLevelSampler : 0);
        oneLevelBound = bind;
        samplerChanges++;
    }

    static float Area(in Quad q)
    {
        var a = q.TopRight - q.TopLeft;
        var b = q.BottomLeft - q.TopLeft;
        return MathF.Abs(a.X * b.Y - a.Y * b.X);
    }

    /// <summary>Before raylib draws a texture in the frame but through <see cref="Emit"/>: its own sampling.</summary>
    void OwnSampling()
    {
        Sample(chained: false, smooth: false, oneLevel: false, default);
        SetBlending(true);
    }

    /// <summary>Gives raylib back its own shader and sampling at the frame's end.</summary>
    void EndShading()
    {
        OwnSampling();
        SamplerChanges = samplerChanges;
        UnblendedArea = unblended;
        if (!shading) return;
        Raylib.EndShaderMode();
        shading = false;
    }

    unsafe void ReleaseSampling()
    {
        if (shaderMade && Raylib.IsShaderValid(frameShader) && frameShader.Id != Rlgl.GetShaderIdDefault()) Raylib.UnloadShader(frameShader);
        shaderMade = false;
        if (oneLevelSampler != 0 && Gl("glad_glDeleteSamplers") is var delete and not 0)
        {
            uint id = oneLevelSampler;
            ((delegate* unmanaged<int, uint*, void>)delete)(1, &id);
        }
        oneLevelSampler = 0;
        canSample = null;
    }
}
