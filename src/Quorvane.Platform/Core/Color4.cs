/*
 * Holds a colour as four floats and parses, blends, compares and prints it. TryParseHex reads
 * digit pairs through HexValue and hands the bytes to FromBytes, which scales them to 0..1.
 * Blending and WithAlpha return new values; the constructor stores channels as given, without
 * clamping.
 */
namespace Quorvane.Platform;

/// <summary>An RGBA colour with float channels in 0..1.</summary>
public struct Color4 : IEquatable<Color4>
{
    public float r, g, b, a;

    public Color4(float r, float g, float b, float a = 1f)
    {
        this.r = r; this.g = g; this.b = b; this.a = a;
    }

    public static readonly Color4 White = new(1, 1, 1, 1);
    public static readonly Color4 Black = new(0, 0, 0, 1);
    public static readonly Color4 Clear = new(0, 0, 0, 0);
    public static readonly Color4 Red = new(1, 0, 0, 1);
    public static readonly Color4 Green = new(0, 1, 0, 1);
    public static readonly Color4 Yellow = new(1, 0.92f, 0.016f, 1);

    /// <summary>Builds a colour from 0..255 bytes.</summary>
    public static Color4 FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>Parses "#RRGGBB" or "#RRGGBBAA"; false when the text is not one of those.</summary>
    public static bool TryParseHex(ReadOnlySpan<char> text, out Color4 color)
    {
        // Set before the checks, so a caller that gets false holds opaque white.
        color = White;
        if (text.Length > 0 && text[0] == '#') text = text[1..];
        if (text.Length != 6 && text.Length != 8) return false;
        Span<byte> parts = stackalloc byte[4];
        // Six digits fill only the first three parts, leaving this 255 as the alpha; eight digits
        // overwrite it.
        parts[3] = 255;
        for (int i = 0; i < text.Length / 2; i++)
        {
            int hi = HexValue(text[i * 2]), lo = HexValue(text[i * 2 + 1]);
            if (hi < 0 || lo < 0) return false;
            // Both digits are 0..15, so the sum fits a byte: "80" gives 8 * 16 + 0 = 128, about
            // 0.502 after scaling.
            parts[i] = (byte)(hi * 16 + lo);
        }
        color = FromBytes(parts[0], parts[1], parts[2], parts[3]);
        return true;
    }

    static int HexValue(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };

    public static Color4 Lerp(Color4 a, Color4 b, float t)
    {
        // Prevents extrapolation: t = 1.5 counts as 1.
        t = Math.Clamp(t, 0f, 1f);
        return new(a.r + (b.r - a.r) * t, a.g + (b.g - a.g) * t, a.b + (b.b - a.b) * t, a.a + (b.a - a.a) * t);
    }

    public static Color4 operator *(Color4 x, Color4 y) => new(x.r * y.r, x.g * y.g, x.b * y.b, x.a * y.a);

    public readonly Color4 WithAlpha(float alpha) => new(r, g, b, alpha);

    /// <summary>
    /// Compares floats exactly, so a channel of 128 / 255f does not equal 0.5f.
    /// </summary>
    public readonly bool Equals(Color4 o) => r == o.r && g == o.g && b == o.b && a == o.a;
    public override readonly bool Equals(object? obj) => obj is Color4 c && Equals(c);
    public override readonly int GetHashCode() => HashCode.Combine(r, g, b, a);
    public static bool operator ==(Color4 x, Color4 y) => x.Equals(y);
    public static bool operator !=(Color4 x, Color4 y) => !x.Equals(y);
    public override readonly string ToString() => $"({r:0.###}, {g:0.###}, {b:0.###}, {a:0.###})";
}
