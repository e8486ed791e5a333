namespace Quorvane.Game;

/// <summary>How one sound is made: its name, length in seconds, loudest sample and the notes it mixes.</summary>
sealed record SoundRecipe(string Name, float Length, float Peak, Action<SoundBuffer> Draw)
{
    /// <summary>Renders the sound: the same name always gives the same samples.</summary>
    public AudioClip Render()
    {
        var b = new SoundBuffer(Length, 1, SoundRecipes.SeedOf(Name));
        Draw(b);
        b.FadeEdges();
        b.Normalize(Peak);
        return b.ToClip(Name);
    }
}

/// <summary>Building blocks shared by the game's sounds.</summary>
static partial class SoundRecipes
{
    /// <summary>A stable seed from a name (FNV-1a), so every run renders the same noise.</summary>
    public static uint SeedOf(string name)
    {
        uint h = 2166136261;
        foreach (char c in name) { h ^= c; h *= 16777619; }
        return h == 0 ? 1u : h;
    }

    static float Hz(float midi) => SoundBuffer.Hz(midi);

    /// <summary>A plucked tone that dies away.</summary>
    static void Pluck(SoundBuffer b, Wave w, float freq, float at, float len, float gain = 1f, float decay = 0.08f, float lowPass = 0f) =>
        b.Add(new Note(w, freq, len) { At = at, Decay = decay, Gain = gain, LowPass = lowPass, Release = MathF.Min(0.03f, len / 2) });

    /// <summary>A bell: a sine with two quieter, faster-fading overtones.</summary>
    static void Bell(SoundBuffer b, float freq, float at, float len, float gain = 1f)
    {
        b.Add(new Note(Wave.Sine, freq, len) { At = at, Attack = 0.002f, Decay = len * 0.35f, Gain = gain, Release = len * 0.3f });
        b.Add(new Note(Wave.Sine, freq * 2.01f, len * 0.6f) { At = at, Attack = 0.002f, Decay = len * 0.12f, Gain = gain * 0.35f, Release = len * 0.2f });
        b.Add(new Note(Wave.Sine, freq * 3.98f, len * 0.4f) { At = at, Attack = 0.001f, Decay = len * 0.06f, Gain = gain * 0.15f, Release = len * 0.1f });
    }

    /// <summary>A filtered noise burst; low values of <paramref name="lowPass"/> rumble, high <paramref name="highPass"/> hisses.</summary>
    static void Burst(SoundBuffer b, float at, float len, float gain, float decay, float lowPass, float highPass = 0f, float lowPassTo = 0f) =>
        b.Add(new Note(Wave.Noise, 0f, len) { At = at, Attack = 0.001f, Decay = decay, Gain = gain, LowPass = lowPass, LowPassTo = lowPassTo, HighPass = highPass, Release = MathF.Min(0.05f, len / 2) });

    /// <summary>A falling sine: the body of a hit or a boom.</summary>
    static void Thump(SoundBuffer b, float from, float to, float at, float len, float gain = 1f, float decay = 0.08f) =>
        b.Add(new Note(Wave.Sine, from, len) { At = at, To = to, SweepTime = MathF.Min(len, decay * 2f), Attack = 0.001f, Decay = decay, Gain = gain, Release = MathF.Min(0.05f, len / 2) });

    /// <summary>Noise that swells and fades while its band moves: air moving past.</summary>
    static void Whoosh(SoundBuffer b, float at, float len, float gain, float lowFrom, float lowTo, float highPass = 200f) =>
        b.Add(new Note(Wave.Noise, 0f, len) { At = at, Attack = len * 0.45f, Release = len * 0.5f, Gain = gain, LowPass = lowFrom, LowPassTo = lowTo, HighPass = highPass });

    /// <summary>Random short clicks, the grain of fire, fuses and sparks.</summary>
    static void Crackle(SoundBuffer b, float at, float len, int count, float gain, float highPass = 1500f)
    {
        for (int i = 0; i < count; i++)
        {
            float t = at + b.Random() * len;
            Burst(b, t, 0.012f, gain * b.Random(0.4f, 1f), 0.003f, 12000f, highPass);
        }
    }

    /// <summary>A metallic ring: inharmonic sine partials that fade fast.</summary>
    static void Clank(SoundBuffer b, float freq, float at, float len, float gain = 1f)
    {
        float[] ratios = { 1f, 1.51f, 2.32f, 3.17f };
        for (int i = 0; i < ratios.Length; i++)
            b.Add(new Note(Wave.Sine, freq * ratios[i], len) { At = at, Attack = 0.001f, Decay = len * 0.25f / (1 + i), Gain = gain / (1 + i * 0.7f), Release = len * 0.2f });
    }

    /// <summary>An explosion: a noise roar closing down over a falling sub-bass.</summary>
    static void Boom(SoundBuffer b, float at, float len, float size, float gain = 1f)
    {
        Burst(b, at, len, gain, len * 0.25f * size, 5000f, 30f, 250f);
        Thump(b, 110f, 32f, at, len, gain * 1.1f, len * 0.22f * size);
        Burst(b, at, 0.05f, gain * 0.5f, 0.01f, 9000f, 1500f);
    }

    /// <summary>An electric crackle: held noise at a buzzing rate over a low saw hum.</summary>
    static void Zap(SoundBuffer b, float at, float len, float rate, float hum, float gain = 1f)
    {
        b.Add(new Note(Wave.Noise, rate, len) { At = at, Attack = 0.002f, Decay = len * 0.5f, Gain = gain, HighPass = 900f, LowPass = 9000f, Release = len * 0.3f });
        b.Add(new Note(Wave.Saw, hum, len) { At = at, Attack = 0.002f, Decay = len * 0.4f, Gain = gain * 0.35f, LowPass = 2500f, Vibrato = 31f, VibratoDepth = 2f, Release = len * 0.3f });
    }

    /// <summary>Notes one after another, each a plucked tone.</summary>
    static void Arpeggio(SoundBuffer b, Wave w, float at, float step, float noteLen, float gain, params int[] midi)
    {
        for (int i = 0; i < midi.Length; i++) Pluck(b, w, Hz(midi[i]), at + i * step, noteLen, gain, noteLen * 0.4f, w == Wave.Sine ? 0f : 6000f);
    }
}
