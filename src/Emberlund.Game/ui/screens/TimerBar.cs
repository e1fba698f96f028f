namespace Emberlund.Game;

/// <summary>A progress bar with the time left written on it, dark where the fill has reached and light beyond.</summary>
public sealed class TimerBar
{
    /// <summary>Under the bar: the span of the fill, and in it the part that is filled, which shows the dark digits.</summary>
    public const string filledPath = "FillSpan/Filled";

    private readonly Slider slider;
    private readonly UiRect filled;
    private readonly NumberLabel time;
    private readonly NumberLabel timeOverFill;

    public TimerBar(SceneObject bar, string labelName)
    {
        slider = bar.get<Slider>();
        var filledPart = bar.child(filledPath);
        filled = filledPart.rect;
        time = new NumberLabel(bar.get<Label>(labelName), format);
        timeOverFill = new NumberLabel(filledPart.get<Label>(labelName), format);
    }

    /// <summary>Empty, with the time that the task will take.</summary>
    public void showIdle(long seconds)
    {
        fill(0);
        show(seconds);
    }

    /// <summary>A task under way, on a clock that counts that many units to the second.</summary>
    public void showRunning(long start, long end, long now, long unitsPerSecond = 1)
    {
        fill((float)(now - start) / (end - start));
        show(Math.Max(0, end - now) / unitsPerSecond);
    }

    private static string format(long seconds) => GeneralHelper.instance.secToHourMinSecString(seconds);

    private void fill(float share)
    {
        slider.value = share;
        filled.anchorMax = new Vector2(slider.value, 1);
    }

    private void show(long seconds)
    {
        time.show(seconds);
        timeOverFill.show(seconds);
    }
}
