namespace Quorvane.Game;

/// <summary>The mining circle's beat: how long its trigger stays off and on, and the pickaxe cap.</summary>
public partial class CircleCollider
{
    /// <summary>Pickaxes may still be handed out while at most this many are on screen.</summary>
    public const int PickaxeCap = 135;

    /// <summary>The swing interval of the ending session, whatever pickaxe is held.</summary>
    public const float EndingInterval = 0.18f;

    /// <summary>Seconds the trigger stays off before a pulse; 0 or less lasts until the next frame.</summary>
    public static float OffSeconds(float interval, bool halfTime) => halfTime ? interval * 0.5f : interval - 0.04f;

    /// <summary>Seconds the trigger stays on in a pulse.</summary>
    public static float OnSeconds(bool halfTime) => halfTime ? 0.03f : 0.04f;

    /// <summary>True while another pickaxe may join <paramref name="onScreen"/> already flying.</summary>
    public static bool MayHandOut(int onScreen) => onScreen <= PickaxeCap;
}
