namespace Quorvane.Platform;

/// <summary>
/// Places the active children of its rectangle in cells, in sibling order, row by row from the
/// top-left: a fixed number of columns, or as many as fit the width when <see cref="Columns"/> is 0.
/// </summary>
public sealed class GridLayout : Component
{
    public Vector2 CellSize { get; set; } = new(100, 100);
    public Vector2 Spacing { get; set; }

    /// <summary>Inner margins: left, top.</summary>
    public Vector2 Padding { get; set; }

    /// <summary>Columns per row; 0 fits as many as the width allows.</summary>
    public int Columns { get; set; }

    internal void Arrange(UiRect self, Vector2 size)
    {
        if (!Enabled) return;
        var t = Transform;
        int cols = Columns;
        if (cols <= 0)
        {
            float step = CellSize.X + Spacing.X;
            cols = step <= 0 ? 1 : Math.Max(1, (int)((size.X - Padding.X + Spacing.X) / step));
        }
        int k = 0;
        var top = new Vector2(0, 1);
        for (int i = 0; i < t.ChildCount; i++)
        {
            var child = t.GetChild(i).Object;
            if (!child.ActiveSelf) continue;
            var r = child.GetComponent<UiRect>();
            if (r == null) continue;
            int col = k % cols, row = k / cols;
            k++;
            var pos = new Vector2(
                Padding.X + col * (CellSize.X + Spacing.X) + CellSize.X * r.Pivot.X,
                -Padding.Y - row * (CellSize.Y + Spacing.Y) - CellSize.Y * (1 - r.Pivot.Y));
            if (r.AnchorMin != top || r.AnchorMax != top) r.SetAnchors(top, top);
            if (r.SizeDelta != CellSize) r.SizeDelta = CellSize;
            if (r.AnchoredPosition != pos) r.AnchoredPosition = pos;
        }
        _ = self;
    }
}
