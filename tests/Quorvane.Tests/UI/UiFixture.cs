using System.Numerics;
using Quorvane.Platform;

namespace Quorvane.Tests.UI;

/// <summary>A headless game with one canvas; screen 1920×1080 so screen and canvas pixels match (y flipped).</summary>
sealed class UiFixture
{
    public readonly HeadlessHost Host = new();
    public Canvas Canvas = null!;

    public UiFixture(Action<UiFixture>? build = null, int sortingOrder = 0)
    {
        Host.Start(_ =>
        {
            Canvas = Ui.CreateCanvas("Canvas", sortingOrder);
            build?.Invoke(this);
        });
        Host.Step();
    }

    public Transform Root => Canvas.Transform;

    /// <summary>Moves the pointer to canvas pixels (origin top-left, y down).</summary>
    public void PointAt(float x, float y)
    {
        Host.PointerAt(x, 1080 - y);
        Host.Step();
    }

    public void Click(float x, float y) => Host.Click(x, 1080 - y);
}

/// <summary>Records what the renderer draws, in order.</summary>
sealed class RecordingBackend : IRenderBackend
{
    public readonly List<(string Kind, Quad Quad, Color4 Color, int Codepoint)> Calls = new();

    public void BeginFrame(Color4 clear) => Calls.Clear();
    public void DrawQuad(Texture texture, RectF source, in Quad quad, Color4 tint) => Calls.Add(("tex:" + texture.Name, quad, tint, 0));
    public void FillQuad(in Quad quad, Color4 color) => Calls.Add(("fill", quad, color, 0));
    public void DrawGlyph(FontFace face, int codepoint, Vector2 baseline, Vector2 emRight, Vector2 emDown, Color4 color) =>
        Calls.Add(("glyph", new Quad { TopLeft = baseline, TopRight = baseline + emRight, BottomLeft = baseline + emDown }, color, codepoint));
    public void EndFrame() { }
}
