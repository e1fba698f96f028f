namespace Emberlund.Game;

// Each call adds tracks, and tracks combine: a piece can flicker, rise and fade at once.
internal sealed partial class EffectPiece
{
    private const float flickerSeconds = 0.08f;

    public EffectPiece move(params (float time, float x, float y)[] keys) => after(clip.move(path, keys));

    public EffectPiece turn(params (float time, float degrees)[] keys) => after(clip.turn(path, keys));

    public EffectPiece scale(params (float time, float factor)[] keys) => after(clip.scale(path, keys));

    public EffectPiece stretch(params (float time, float x, float y)[] keys) => after(clip.stretch(path, keys));

    public EffectPiece fade(params (float time, float opacity)[] keys) => after(clip.fade(path, keys));

    /// <inheritdoc cref="Clip.linear"/>
    public EffectPiece linear() => after(clip.linear());

    /// <inheritdoc cref="Clip.repeating"/>
    public EffectPiece repeating(float headStart = 0) => after(clip.repeating(headStart));

    /// <summary>Cycles through the drawings that are numbered like its own, from 1 on. Neighbours differ in phase.</summary>
    public EffectPiece flickers(int drawings, int phase = 0)
    {
        var stem = sprite!.name[..^1];
        var keys = Enumerable.Range(0, drawings + 1)
            .Select(i => (i * flickerSeconds, Sprite.named($"{stem}{(i + phase) % drawings + 1}")));
        return after(clip.flip(path, [.. keys]).repeating());
    }

    /// <summary>Anticlockwise; clockwise for negative seconds.</summary>
    public EffectPiece spins(float secondsPerTurn) =>
        turn((0, 0), (MathF.Abs(secondsPerTurn), 360 * MathF.Sign(secondsPerTurn))).linear().repeating();

    public EffectPiece pulses(float factor, float period) => scale((0, 1), (period / 2, factor), (period, 1)).repeating();

    public EffectPiece twinkles(float period, float headStart = 0) =>
        scale((0, 0), (period * 0.25f, 1), (period * 0.5f, 0), (period, 0)).repeating(headStart);

    /// <summary>Is seen between those two times only.</summary>
    public EffectPiece shows(float from, float to, float fadeIn = 0.08f, float fadeOut = 0.2f) =>
        fade((from, 0), (from + fadeIn, 1), (to - fadeOut, 1), (to, 0));

    /// <summary>Swells quickly, then slowly, and fades.</summary>
    public EffectPiece bursts(float at, float seconds) =>
        scale((at, 0.3f), (at + seconds * 0.15f, 0.8f), (at + seconds * 0.4f, 1), (at + seconds, 1.1f)).linear()
            .shows(at, at + seconds, 0.02f, seconds * 0.55f);

    /// <summary>Shoots up from its foot, overshoots, and sinks back at the end.</summary>
    public EffectPiece sprouts(float from, float to) =>
        stretch((from, 0.6f, 0), (from + 0.09f, 0.95f, 1.15f), (from + 0.18f, 1, 1), (to - 0.18f, 1, 1), (to, 0.7f, 0));

    /// <summary>Is thrown that far, slowing down, and fades.</summary>
    public EffectPiece flies(float at, float seconds, float x, float y) =>
        move((at, 0, 0), (at + seconds * 0.25f, x * 0.55f, y * 0.55f), (at + seconds * 0.55f, x * 0.85f, y * 0.85f), (at + seconds, x, y))
            .linear().shows(at, at + seconds, 0.02f, seconds * 0.5f);

    /// <summary>Travels that far again and again, fading in and out.</summary>
    public EffectPiece drifts(float period, float x, float y, float headStart = 0) =>
        move((0, 0, 0), (period, x, y)).linear().repeating(headStart)
            .fade((0, 0), (period * 0.2f, 1), (period * 0.65f, 1), (period, 0)).repeating(headStart);

    /// <summary>Throws small sprites from this piece in an upward fan.</summary>
    public EffectPiece scatters(string artName, int count, float at, float seconds, float reach, float factor = 1)
    {
        for (var i = 0; i < count; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * (i + 0.5f) / count);
            var distance = reach * (i % 2 == 0 ? 1 : 0.75f);
            add(artName).sized(factor).flies(at, seconds, cos * distance, sin * distance).turn((at, 0), (at + seconds, -200 * cos));
        }
        return this;
    }

    private EffectPiece after(Clip _) => this;
}
