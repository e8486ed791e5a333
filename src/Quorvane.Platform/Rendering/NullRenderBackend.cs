namespace Quorvane.Platform;

/// <summary>
/// A backend that draws nothing but counts: quads, and batches (a new batch starts whenever the
/// texture changes between textured quads). Benchmarks and tests measure the renderer with it.
/// </summary>
public sealed class NullRenderBackend : IRenderBackend
{
    Texture? last;

    public int Quads { get; private set; }
    public int Batches { get; private set; }
    public int Fills { get; private set; }
    public int Glyphs { get; private set; }

    public void BeginFrame(Color4 clear)
    {
        Quads = Batches = Fills = Glyphs = 0;
        last = null;
    }

    public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint)
    {
        Quads++;
        if (!ReferenceEquals(texture, last)) { Batches++; last = texture; }
    }

    public void FillQuad(in Quad quad, Color4 color)
    {
        Fills++;
        last = null;
    }

    public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color)
    {
        Glyphs++;
        last = null;
    }

    public void EndFrame() { }
}
