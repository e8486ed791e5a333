// Counter frame places and scales by world and by how many metals or gems are unlocked.
namespace Quorvane.Game;

/// <summary>A frame place for worlds <see cref="FromWorld"/>..<see cref="ToWorld"/> with <see cref="From"/>..<see cref="To"/> kinds unlocked.</summary>
public readonly record struct FrameCase(int FromWorld, int ToWorld, int From, int To, float X, float Y, float Scale);

public partial class Worlds
{
    /// <summary>The frames' default places and scale, for every case the tables leave out.</summary>
    public static readonly Vector2 DefaultOreFramePosition = new(-1030f, 374.5f), DefaultGemFramePosition = new(-806.4f, -54f);
    public const float DefaultFrameScale = 1.412f;

    static readonly FrameCase[] OreFrameCases =
    {
        new(8, 8, 15, 16, -1024f, 377f, 1.337f),
        new(9, 9, 13, 14, -1028f, 376f, 1.374f),
        new(9, 9, 15, 16, -1018f, 382f, 1.255f),
        new(10, 10, 13, 14, -1018f, 377.6f, 1.26f),
        new(10, 10, 15, 16, -1008f, 381f, 1.14f),
        new(11, 12, 11, 12, -1018f, 385f, 1.25f),
        new(11, 12, 13, 14, -1009f, 385f, 1.14f),
        new(11, 12, 15, int.MaxValue, -1002f, 385f, 1.05f),
    };

    static readonly FrameCase[] GemFrameCases =
    {
        new(6, 6, 16, 16, -808f, -66f, 1.35f),
        new(7, 7, 16, 16, -808f, -72f, 1.33f),
        new(8, 8, 14, 15, -809f, -64f, 1.366f),
        new(8, 8, 16, 16, -817f, -94f, 1.246f),
        new(9, 9, 14, 15, -816f, -89f, 1.266f),
        new(9, 9, 16, 16, -825f, -116f, 1.167f),
        new(10, 10, 12, 13, -816f, -84.5f, 1.27f),
        new(10, 10, 14, 15, -825f, -118f, 1.15f),
        new(10, 10, 16, 16, -832f, -139f, 1.07f),
        new(11, 12, 10, 11, -811f, -77f, 1.32f),
        new(11, 12, 12, 13, -823f, -113f, 1.18f),
        new(11, 12, 14, 15, -833f, -141f, 1.08f),
        new(11, 12, 16, 16, -839f, -167f, 0.98f),
        new(13, 13, 16, 16, -808f, -66f, 1.35f),
    };
}
