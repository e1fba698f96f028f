namespace Emberlund.Game;

/// <summary>The banner that unfurls after a won fight, lettered in the device's language.</summary>
internal static class VictoryBanner
{
    public static EffectRecipe banner()
    {
        const float end = 2.8f;
        var effect = EffectRecipe.once(end);
        // The game places it one unit right of the middle of the view.
        var banner = effect.group(-1, -0.2f).sized(0.9f).shows(0, end, 0.1f, 0.35f).move((end - 0.35f, 0, 0), (end, 0, 0.5f));
        banner.add("rays", 0, 0.5f).sized(2.8f).tinted(Glow.gold).spins(-14).scale((0, 0.2f), (0.45f, 1));
        banner.group(0, 0.4f).scatters("star", 8, 0.25f, 1.3f, 5, 1.7f);
        banner.add("victory-banner").stretch((0, 0.1f, 0.7f), (0.22f, 1.08f, 1), (0.36f, 1, 1));
        banner.add(LanguageManager.isKorean ? "victory-word-ko" : "victory-word-en")
            .fade((0.15f, 0), (0.28f, 1)).scale((0.15f, 1.7f), (0.35f, 0.95f), (0.47f, 1));
        (float x, float y)[] glints = [(-2.9f, 0.55f), (0.85f, 1.9f), (2.8f, -0.35f), (-1, -0.2f)];
        for (var i = 0; i < glints.Length; i++)
            banner.add("spark", glints[i].x, glints[i].y).sized(1.8f).twinkles(1, i * 0.25f).shows(0.4f, end);
        return effect;
    }
}
