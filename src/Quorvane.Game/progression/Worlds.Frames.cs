namespace Quorvane.Game;

// The session's ore and gem counter columns shrink as more metals and gems are unlocked.
public partial class Worlds
{
    /// <summary>The ore frame's place and scale for the selected world, in the table's units, as last laid out.</summary>
    public Vector2 oreFramePosition = DefaultOreFramePosition, gemFramePosition = DefaultGemFramePosition;
    public float oreFrameScale = DefaultFrameScale, gemFrameScale = DefaultFrameScale;

    /// <summary>
    /// Lays out the two counter frames for the selected world and the unlocked metals and gems.
    /// Our counters keep their own places: each column is scaled by the table's scale over the
    /// default one, about its first counter, so it shrinks exactly as the table asks.
    /// </summary>
    public void SetBarAndGemFrames()
    {
        var ore = Case(OreFrameCases, levelSelected, SkillTree.totalMaterialRocksSpawning) ?? new FrameCase(0, 0, 0, 0, DefaultOreFramePosition.X, DefaultOreFramePosition.Y, DefaultFrameScale);
        var gem = Case(GemFrameCases, levelSelected, SkillTree.totalGemsSpawning) ?? new FrameCase(0, 0, 0, 0, DefaultGemFramePosition.X, DefaultGemFramePosition.Y, DefaultFrameScale);
        oreFramePosition = new Vector2(ore.X, ore.Y);
        oreFrameScale = ore.Scale;
        gemFramePosition = new Vector2(gem.X, gem.Y);
        gemFrameScale = gem.Scale;
        ScaleColumn(allOresFrame, OreColumnTop, oreFrameScale / DefaultFrameScale);
        ScaleColumn(allGemsFrame, GemColumnTop, gemFrameScale / DefaultFrameScale);
    }

    /// <summary>Where each column's first counter stands (the gold ore's and the ruby's), in the counters' canvas units.</summary>
    public static readonly Vector2 OreColumnTop = new(CurrencyScene.OreColumnX, CurrencyScene.FirstRowY),
        GemColumnTop = new(CurrencyScene.GemsThisRoundColumnX, CurrencyScene.FirstRowY);

    static FrameCase? Case(FrameCase[] cases, int world, int kinds)
    {
        foreach (var c in cases)
            if (world >= c.FromWorld && world <= c.ToWorld && kinds >= c.From && kinds <= c.To) return c;
        return null;
    }

    // The column fills its parent; scaled by k about the point p it moves by p × (1 − k).
    static void ScaleColumn(SceneObject? frame, Vector2 p, float k)
    {
        if (frame == null) return;
        frame.Transform.LocalScale = new Vector3(k, k, 1f);
        var at = p * (1f - k);
        if (frame.GetComponent<UiRect>() is { } rect) rect.AnchoredPosition = at;
        else frame.Transform.LocalPosition = new Vector3(at.X, at.Y, 0f);
    }
}
