namespace Quorvane.Game;

/// <summary>The game runs as a touch game everywhere; the mouse stands in for the finger.</summary>
public static class MobileScript
{
    public static bool IsMobileRuntime() => true;
}
