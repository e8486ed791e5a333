using System.Collections;

namespace Quorvane.Game;

// Writing the counters: formatted balances, the short pulse of a changed counter, the throttle
// that thins out ore and gem rewrites on crowded late worlds, and the multiplier lines.
public partial class OreGemsAndCoins
{
    public int setTextMax, setTextMaxCount;
    public int setTextMaxGem, setTextMaxCountGem;
    public Label? oreMultiplierText, xpMultiplierText, gemMultiplierText;

    public const float OreRestScale = 1.4f, GemThisRoundRestScale = 1.3f, BalanceRestScale = 1.45f;

    // Counters change with every credit: the figure is written into the label's own characters.
    internal static void WriteLabel(Label? label, double amount)
    {
        if (label == null) return;
        Span<char> figure = stackalloc char[32];
        if (FormatNumbers.TryFormatPoints(amount, figure, out int n)) label.SetText(figure[..n]);
        else label.Text = FormatNumbers.FormatPoints(amount);
    }

    public void SetTotalBarsText(int barType)
    {
        if (barType >= 1 && barType <= 16) WriteLabel(BarLabel(barType), BarsOf(barType));
    }

    public void SetTotalGemsText(int gemType)
    {
        if (gemType >= 1 && gemType <= 16) WriteLabel(GemLabel(gemType), GemsOf(gemType));
    }

    public void SetTotalCointText(int materialType)
    {
        if (materialType >= 1 && materialType <= 16) WriteLabel(CoinLabel(materialType), CoinsOf(materialType));
    }

    void SetTotalOreText(int materialType) => WriteLabel(OreLabel(materialType), OreOf(materialType));

    void SetTotalGemsThisRoundText(int gemType) => WriteLabel(GemThisRoundLabel(gemType), GemsThisRoundOf(gemType));

    /// <summary>Pulses the ore counter of metal 1..16 (an arriving ore pop-up calls it).</summary>
    public void ScaleOreAnim(int materialType)
    {
        if (materialType >= 1 && materialType <= 16) Pulse(OreLabel(materialType), OreRestScale);
    }

    /// <summary>Starts a pulse on any label with its rest scale.</summary>
    public void ScaleTotalGoldText(Label? textToScale, float startScale) => Pulse(textToScale, startScale);

    void Pulse(Label? label, float restScale)
    {
        if (label == null || !Object.ActiveInHierarchy) return;
        // Pulses run side by side (a counter may pulse again before its last pulse ends); each runs
        // in a set of steps that is used again once its pulse is over, so a pulse makes no garbage.
        PulseSteps? free = null;
        foreach (var p in pulses)
            if (p.Handle == null || p.Handle.IsDone) { free = p; break; }
        if (free == null) pulses.Add(free = new PulseSteps());
        RestartRoutine(ref free.Handle, free.Begin(label, restScale));
    }

    readonly List<PulseSteps> pulses = new();

    // Pulses made before play: enough for bags bursting together, whose ores arrive within a pulse.
    const int PreparedPulses = 64;

    void PreparePulses()
    {
        while (pulses.Count < PreparedPulses)
        {
            var p = new PulseSteps();
            ReserveRoutine(ref p.Handle, PreparedPulses + 2);
            pulses.Add(p);
        }
    }

    /// <summary>Grows the label to a random peak of 1.1 to 1.4 times its rest scale and back, in 0.12 to 0.24 s.</summary>
    public IEnumerator ScaleGoldTextAnim(Label textToScale, float startScale) => new PulseSteps().Begin(textToScale, startScale);

    sealed class PulseSteps : IEnumerator
    {
        public Routine? Handle;
        Transform? t;
        float rest, peak, from, to, duration, elapsed;
        int phase;

        public PulseSteps Begin(Label label, float restScale)
        {
            t = label.Transform;
            rest = restScale;
            phase = 0;
            return this;
        }

        public object? Current => null;

        public void Reset() => phase = 0;

        public bool MoveNext()
        {
            switch (phase)
            {
                case 0:
                    Scale(rest);
                    peak = Rng.Range(1.1f * rest, 1.4f * rest);
                    Tween(rest, peak, Rng.Range(0.06f, 0.12f));
                    phase = 1;
                    goto case 1;
                case 1:
                    if (Tweening()) return true;
                    Scale(peak);
                    Tween(peak, rest, Rng.Range(0.06f, 0.12f));
                    phase = 2;
                    goto case 2;
                case 2:
                    if (Tweening()) return true;
                    Scale(rest);
                    phase = 3;
                    t = null;
                    return false;
                default:
                    return false;
            }
        }

        void Scale(float v) => t!.LocalScale = new Vector3(v, v, 0f);

        void Tween(float a, float b, float seconds)
        {
            from = a;
            to = b;
            duration = seconds;
            elapsed = 0f;
        }

        // One frame of the tween: true while it goes on.
        bool Tweening()
        {
            if (elapsed >= duration) return false;
            elapsed += Clock.Delta;
            Scale(from + (to - from) * MathF.Min(elapsed / duration, 1f));
            return true;
        }
    }

    /// <summary>Whether this ore credit rewrites its label; only the late worlds thin them out.</summary>
    internal bool OreRefreshDue()
    {
        if (Worlds.levelSelected <= 8) return true;
        int onScreen = SetMiningSceen.totalOresOnScreen;
        int period = onScreen > 200 ? 12 : onScreen >= 126 ? 6 : 0;
        return Throttle(period, ref setTextMax, ref setTextMaxCount);
    }

    internal bool GemRefreshDue()
    {
        if (Worlds.levelSelected <= 8) return true;
        int onScreen = SetMiningSceen.totalGemsOnScreen;
        int period = onScreen > 60 ? 10 : onScreen >= 36 ? 5 : 0;
        return Throttle(period, ref setTextMaxGem, ref setTextMaxCountGem);
    }

    static bool Throttle(int period, ref int max, ref int count)
    {
        if (period == 0) return true;
        max = period;
        count += 1;
        if (count < period) return false;
        count = 0;
        return true;
    }

    void OreCounterChanged(int materialType)
    {
        if (OreRefreshDue()) SetTotalOreText(materialType);
    }

    void GemThisRoundCounterChanged(int gemType)
    {
        if (!GemRefreshDue()) return;
        SetTotalGemsThisRoundText(gemType);
        Pulse(GemThisRoundLabel(gemType), GemThisRoundRestScale);
    }

    void BarCounterChanged(int materialType)
    {
        // During a session the bar counters are off screen; the next refresh catches up.
        if (SetMiningSceen.isInMiningSession) return;
        Pulse(BarLabel(materialType), BalanceRestScale);
        SetTotalBarsText(materialType);
    }

    void CoinCounterChanged(int materialType)
    {
        SetTotalCointText(materialType);
        Pulse(CoinLabel(materialType), BalanceRestScale);
    }

    void GemCounterChanged(int gemType)
    {
        Pulse(GemLabel(gemType), BalanceRestScale);
        SetTotalGemsText(gemType);
    }

    /// <summary>Rewrites the ore value, XP and gem value lines in the language whose flag is set.</summary>
    public void DisplayCurrentMultiplier()
    {
        float ore = OreValueMultiplier(), xp = XpMultiplier(), gem = GemValueMultiplier();
        for (int language = 0; language < LanguageCount; language++)
        {
            if (!LanguageFlag(language)) continue;
            oreLine.Write(oreMultiplierText, ore, language, 1);
            xpLine.Write(xpMultiplierText, xp, language, 2);
            gemLine.Write(gemMultiplierText, gem, language, 3);
        }
    }

    MultiplierLine oreLine, xpLine, gemLine;

    // The session clock refreshes the multipliers every second and a charged halo changes one: the
    // line is written into characters of its own, built again only when the figure, the language or
    // the culture changes, and the label copies them only when its text differs, so no figure makes garbage.
    struct MultiplierLine
    {
        float value;
        int language;
        char[]? chars;
        int length;
        System.Globalization.CultureInfo? culture;

        public void Write(Label? label, float v, int lang, int suffix)
        {
            var c = System.Globalization.CultureInfo.CurrentCulture;
            if (chars == null || v != value || lang != language || c != culture)
            {
                string head = MultiplierTexts[0].Texts[lang], tail = MultiplierTexts[suffix].Texts[lang];
                Span<char> figure = stackalloc char[64];
                if (!v.TryFormat(figure, out int n, "F2")) n = 0;
                ReadOnlySpan<char> digits = n > 0 ? figure[..n] : v.ToString("F2");
                int len = head.Length + digits.Length + tail.Length;
                if (chars == null || chars.Length < len) chars = new char[Math.Max(len, 48)];
                head.CopyTo(chars);
                digits.CopyTo(chars.AsSpan(head.Length));
                tail.CopyTo(chars.AsSpan(head.Length + digits.Length));
                length = len;
                value = v;
                language = lang;
                culture = c;
            }
            label?.SetText(chars.AsSpan(0, length));
        }
    }

    internal const int LanguageCount = 12;

    internal static bool LanguageFlag(int language) => language switch
    {
        0 => LocalizationScript.isEnglish,
        1 => LocalizationScript.isFrench,
        2 => LocalizationScript.isItalian,
        3 => LocalizationScript.isGerman,
        4 => LocalizationScript.isSpanish,
        5 => LocalizationScript.isJapanese,
        6 => LocalizationScript.isKorean,
        7 => LocalizationScript.isPolish,
        8 => LocalizationScript.isPortugese,
        9 => LocalizationScript.isRussian,
        10 => LocalizationScript.isTurkish,
        11 => LocalizationScript.isChinese,
        _ => false,
    };
}
