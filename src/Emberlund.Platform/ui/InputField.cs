namespace Emberlund.Platform;

/// <summary>One line of typed text. A tap gives it the keyboard; so does being shown.</summary>
public sealed class InputField : Control
{
    private const float blinkSeconds = 0.5f;

    private float sinceBlink;
    private bool showsCaret;

    public Label label { get; set; } = null!;
    public int maxLength { get; set; } = 40;

    public string text
    {
        get;
        set
        {
            field = value;
            redraw();
        }
    } = "";

    /// <summary>Whether a field waits for text, for a host that must switch its keyboard on.</summary>
    public static bool isAnyFocused => Runtime.current.uiEvents.focused is { isRunning: true };

    protected internal override void onTick()
    {
        sinceBlink += GameTime.realDelta;
        if (sinceBlink < blinkSeconds) return;
        sinceBlink = 0;
        showsCaret = !showsCaret && Runtime.current.uiEvents.focused == this;
        redraw();
    }

    internal override void tap() => Runtime.current.uiEvents.focused = this;

    internal override void onRunningChanged()
    {
        base.onRunningChanged();
        if (isRunning) tap();
    }

    internal void receive(string typed)
    {
        foreach (var character in typed)
        {
            if (character == '\b') text = text[..Math.Max(0, text.Length - 1)];
            else if (!char.IsControl(character) && text.Length < maxLength) text += character;
        }
    }

    private void redraw() => label.text = showsCaret ? text + "|" : text;
}
