namespace Quorvane.Game;

/// <summary>A currency counter's text: what the ledger last wrote, shown by the label beside it.</summary>
public sealed class CounterLabel : Component
{
    string text = "";

    /// <summary>Called with each new text, so the visible label can follow.</summary>
    public Action<string>? Shown;

    public string Text
    {
        get => text;
        set
        {
            if (text == value) return;
            text = value;
            Shown?.Invoke(value);
        }
    }
}
