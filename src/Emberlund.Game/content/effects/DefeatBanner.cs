namespace Emberlund.Game;

/// <summary>The torn banner of a lost wave, without which a player with the sound off would only see the party stand up again.</summary>
public static class DefeatBanner
{
    public const float seconds = 2.4f;

    public static SceneObject build()
    {
        var effect = EffectRecipe.once(seconds);
        var banner = effect.group(0, -0.2f).sized(0.75f).shows(0, seconds, 0.2f, 0.5f)
            .move((0, 0, 0.6f), (0.3f, 0, 0), (seconds - 0.5f, 0, 0), (seconds, 0, -0.5f));
        banner.add("defeat-banner");
        banner.add(LanguageManager.isKorean ? "defeat-word-ko" : "defeat-word-en");
        return effect.build(nameof(DefeatBanner));
    }
}
