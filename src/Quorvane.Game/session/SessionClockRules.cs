namespace Quorvane.Game;

/// <summary>The clock's arithmetic: the timer text and the one-second beat.</summary>
public static class SessionClockRules
{
    /// <summary>Whole seconds and hundredths of <paramref name="timeLeft"/>, both truncated: 12.5 s gives (12, 50).</summary>
    public static (int Seconds, int Hundredths) Split(float timeLeft)
    {
        if (!(timeLeft > 0f)) return (0, 0);
        int whole = (int)timeLeft;
        int hundredths = (int)((timeLeft - whole) * 100f);
        if (hundredths > 99) hundredths = 99;
        return (whole, hundredths);
    }

    /// <summary>The timer label's text, "12:50" for 12.5 s left.</summary>
    public static string Format(float timeLeft)
    {
        var (s, h) = Split(timeLeft);
        return string.Format(System.Globalization.CultureInfo.InvariantCulture, "{0:00}:{1:00}", s, h);
    }

    /// <summary>
    /// Adds a frame to the one-second accumulator. True when it reached one second: the effects of one
    /// second then apply once and the accumulator starts again from 0, dropping what exceeded it.
    /// </summary>
    public static bool Beat(ref float accumulator, float frameTime)
    {
        accumulator += frameTime;
        if (accumulator < 1f) return false;
        accumulator = 0f;
        return true;
    }

    /// <summary>Every <paramref name="period"/>-th second: advances the counter and says whether this second is one.</summary>
    public static bool EveryNth(ref int counter, int period)
    {
        counter++;
        if (counter < period) return false;
        counter = 0;
        return true;
    }
}

/// <summary>
/// Timer texts built ahead of the session, so the label changes every frame without making a new
/// string. Values past the table are formatted when they come.
/// </summary>
public sealed class TimerTextCache
{
    string[] texts = Array.Empty<string>();

    /// <summary>Builds the texts for 0 up to <paramref name="seconds"/> (capped at 15 minutes).</summary>
    public void Prepare(float seconds)
    {
        int count = (int)MathF.Min(MathF.Max(seconds, 0f), 900f) * 100 + 101;
        if (count <= texts.Length) return;
        var grown = new string[count];
        Array.Copy(texts, grown, texts.Length);
        for (int i = texts.Length; i < count; i++)
            grown[i] = string.Concat(TwoDigits(i / 100), ":", TwoDigits(i % 100));
        texts = grown;
    }

    /// <summary>The text of <paramref name="timeLeft"/> seconds left.</summary>
    public string Get(float timeLeft)
    {
        var (s, h) = SessionClockRules.Split(timeLeft);
        int i = s * 100 + h;
        if (i < texts.Length && s < 1000000) return texts[i];
        return SessionClockRules.Format(timeLeft);
    }

    static string TwoDigits(int v) => v.ToString("00", System.Globalization.CultureInfo.InvariantCulture);
}
