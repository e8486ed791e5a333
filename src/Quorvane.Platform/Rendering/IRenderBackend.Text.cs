namespace Quorvane.Platform;

public partial interface IRenderBackend
{
    /// <summary>
    /// Draws one character of a face. <paramref name="baseline"/> is the pen point on the baseline
    /// in canvas pixels; <paramref name="emRight"/> and <paramref name="emDown"/> are one em along
    /// the text's x axis and downwards, so scaled and turned labels draw correctly. Positions come
    /// from the engine's own metrics; the backend only supplies the glyph's picture.
    /// </summary>
    void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color);
}
