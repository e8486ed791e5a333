using System.Globalization;
using Quorvane.Game;
using Quorvane.Platform;

namespace Quorvane.Tests.Texts;

/// <summary>
/// The text manager with every label bound and the currency counters beside it, applied in one
/// language, numbers in the invariant culture unless a test picks another.
/// </summary>
public abstract class FeatureTextsFixture : TextsFixture
{
    protected void Start(int language = 0)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        StartTexts(bind: t => CurrencyScene.Build(t.Scene));
        Apply(language);
        HighlightCurrency.ClearAllHighlights();
    }

    /// <summary>The currency frames whose highlight is running.</summary>
    protected static int[] Highlighted() => Enumerable.Range(0, HighlightCurrency.FrameCount).Where(n => HighlightCurrency.Hovering(n)).ToArray();

    protected static void Culture(string name) => CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(name);

    public override void Dispose()
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        base.Dispose();
    }
}
