using System.Globalization;

namespace Quorvane.Game;

/// <summary>
/// On the level-up button: while the pointer is over it, the equipped pickaxe's stat labels show
/// the next level's gains in green beside each value, and the level-up gem's counter lights up.
/// </summary>
public class HoverUpgradePickaxeBTN : Behaviour, IPointerEnterHandler, IPointerExitHandler
{
    public Label? mineTimeIncreaseText, damageIncreaseText, critChanceIncreaseText, critDamageIncreaseText, circleSizeIncreaseText;
    public bool isHovering;
    public HighlightCurrency? highlightScript;

    const string Gain = " <color=green>(+";

    public void OnPointerEnter(PointerEvent e)
    {
        int k = TheAnvil.pickaxeNumberEquipped;
        if (k >= 0 && k < TheAnvil.PickaxeCount) highlightScript?.PlayHoverCoroutine(32 + TheAnvil.LevelUpGem(k) - 1);
        isHovering = true;
    }

    public void OnPointerExit(PointerEvent e)
    {
        int k = TheAnvil.pickaxeNumberEquipped;
        if (k >= 0 && k < TheAnvil.PickaxeCount)
        {
            Write(mineTimeIncreaseText, TheAnvil.pickaxeTime[k], "F2", "s", default, null);
            Write(damageIncreaseText, TheAnvil.pickaxeDamage[k], "F2", "", default, null);
            Write(critChanceIncreaseText, TheAnvil.pickaxeCritChance[k], "F2", "%", default, null);
            Write(critDamageIncreaseText, TheAnvil.pickaxeCritDamage[k] * 100f, "F0", "%", default, null);
            Write(circleSizeIncreaseText, TheAnvil.pickaxeCircleSize[k], "F2", "", default, null);
        }
        isHovering = false;
        for (int n = 32; n < 48; n++) HighlightCurrency.Hovering(n) = false;
    }

    // Written every frame while hovered; a text that did not change costs a comparison and no allocation.
    protected override void OnFrame()
    {
        if (!isHovering) return;
        int k = TheAnvil.pickaxeNumberEquipped;
        if (k < 0 || k >= TheAnvil.PickaxeCount) return;
        Write(mineTimeIncreaseText, TheAnvil.pickaxeTime[k], "F2", "s <color=green>(-", TheAnvil.pickaxeTimeDecrease, ")");
        Write(damageIncreaseText, TheAnvil.pickaxeDamage[k], "F2", Gain, TheAnvil.pickaxeDamageIncreaxe, ")");
        Write(critChanceIncreaseText, TheAnvil.pickaxeCritChance[k], "F2", "%" + Gain, TheAnvil.pickaxeCritChanceIncrease, "%)");
        Write(critDamageIncreaseText, TheAnvil.pickaxeCritDamage[k] * 100f, "F0", "%" + Gain, TheAnvil.pickaxeCritDamageIncrease * 100f, "%)", "F0");
        Write(circleSizeIncreaseText, TheAnvil.pickaxeCircleSize[k], "F2", Gain, TheAnvil.pickaxeCircleSizeIncrease, ")");
    }

    /// <summary>value, then <paramref name="middle"/>, then the gain and <paramref name="end"/> when there is an end.</summary>
    static void Write(Label? label, float value, string format, string middle, float gain, string? end, string gainFormat = "F3")
    {
        if (label == null) return;
        Span<char> text = stackalloc char[96];
        int n = Put(text, value, format);
        middle.AsSpan().CopyTo(text[n..]);
        n += middle.Length;
        if (end != null)
        {
            n += Put(text[n..], gain, gainFormat);
            end.AsSpan().CopyTo(text[n..]);
            n += end.Length;
        }
        label.SetText(text[..n]);
    }

    static int Put(Span<char> into, float value, string format) =>
        value.TryFormat(into, out int written, format, CultureInfo.InvariantCulture) ? written : 0;
}
