namespace Emberlund.Game;

/// <summary>A progress bar with the time left written on it.</summary>
public sealed class TimerBar(SceneObject bar, string labelName)
{
    private readonly Slider slider = bar.get<Slider>();
    private readonly NumberLabel time = new(bar.get<Label>(labelName), left => GeneralHelper.instance.secToHourMinSecString(left));

    /// <summary>Empty, with the time that the task will take.</summary>
    public void showIdle(long seconds)
    {
        slider.value = 0;
        time.show(seconds);
    }

    /// <summary>A task under way, on a clock that counts that many units to the second.</summary>
    public void showRunning(long start, long end, long now, long unitsPerSecond = 1)
    {
        slider.value = (float)(now - start) / (end - start);
        time.show(Math.Max(0, end - now) / unitsPerSecond);
    }
}
