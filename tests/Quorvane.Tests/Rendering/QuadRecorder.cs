using Quorvane.Platform;

namespace Quorvane.Tests.Rendering;

/// <summary>A backend that keeps each frame's quads as they arrive, and where a still layer opens ("[") and closes ("]") among them.</summary>
sealed class QuadRecorder : IRenderBackend, IStillLayerBackend
{
    public readonly List<(Texture Texture, RectF Source, Quad Quad, Color4 Tint)> Quads = new();

    /// <summary>Each quad's texture name, and the still layer's brackets, in order.</summary>
    public readonly List<string> Events = new();

    /// <summary>The colour the frame clears to.</summary>
    public Color4 Clear { get; private set; }

    public void BeginFrame(Color4 clear)
    {
        Clear = clear;
        Quads.Clear();
        Events.Clear();
    }

    public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint)
    {
        Quads.Add((texture, source, quad, tint));
        Events.Add(texture.Name);
    }

    public void FillQuad(in Quad quad, Color4 color) { }
    public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color) { }
    public void EndFrame() { }
    public void BeginStill() => Events.Add("[");
    public void EndStill() => Events.Add("]");
}
