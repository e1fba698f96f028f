namespace Emberlund.Platform;

/// <summary>Moves its contents up and down inside a clipping viewport, by drag and wheel. At the top their anchored y is 0.</summary>
public sealed class ScrollView : Component
{
    private const float wheelStep = 140;
    private const float glideDecay = 5;
    private const float shortestThumb = 60;

    private float glide;

    public UiRect viewport { get; set; } = null!;
    public UiRect contents { get; set; } = null!;
    public UiRect thumb { get; set; } = null!;

    internal bool canScroll => range > 0;
    internal bool isDragged { get; set; }

    private float range => Math.Max(0, contents.size.Y - viewport.size.Y);

    private float offset
    {
        get => contents.anchoredPosition.Y;
        set => contents.anchoredPosition = contents.anchoredPosition with { Y = Math.Clamp(value, 0, range) };
    }

    /// <summary>Scrolls just far enough to show an object of the contents.</summary>
    public void reveal(UiRect target)
    {
        Runtime.current.layouts.resolve();
        var (wanted, window) = (target.screenBounds, viewport.screenBounds);
        glide = 0;
        if (wanted.max.Y > window.max.Y) scrollBy(window.max.Y - wanted.max.Y);
        else if (wanted.min.Y < window.min.Y) scrollBy(window.min.Y - wanted.min.Y);
    }

    protected internal override void onLateTick()
    {
        Runtime.current.layouts.resolve();
        scrollBy(isDragged ? 0 : glide * GameTime.realDelta);
        glide = MathF.Abs(glide) < 10 ? 0 : glide * MathF.Exp(-glideDecay * GameTime.realDelta);

        thumb.sceneObject.isActive = canScroll;
        if (!canScroll) return;
        var track = viewport.size.Y;
        thumb.size = thumb.size with { Y = Math.Max(shortestThumb, track * track / contents.size.Y) };
        thumb.anchoredPosition = thumb.anchoredPosition with { Y = -(track - thumb.size.Y) * offset / range };
    }

    internal void grab() => glide = 0;

    internal void drag(float distance)
    {
        scrollBy(distance);
        if (GameTime.realDelta > 0) glide = float.Lerp(glide, distance / GameTime.realDelta, 0.5f);
    }

    internal void turnWheel(float notches)
    {
        glide = 0;
        scrollBy(-notches * wheelStep);
    }

    internal override void onRunningChanged() => glide = 0;

    private void scrollBy(float screenDistance) => offset += screenDistance / Math.Max(0.01f, sceneObject.worldScale.Y);
}
