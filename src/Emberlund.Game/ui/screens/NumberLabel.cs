namespace Emberlund.Game;

/// <summary>A label that can be given its number every frame, because it builds a new text only when the number has changed.</summary>
public sealed class NumberLabel(Label label, Func<long, string> format)
{
    private long? shown;

    public void show(long number)
    {
        if (shown == number) return;
        shown = number;
        label.text = format(number);
    }
}
