using static Emberlund.Game.Kit;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The bars, icons and bubbles that follow a point of the world across the screen.</summary>
public static class FloatingWidgets
{
    private const string barName = "BarBigOutlinedTransparentBg";
    internal const float buffSize = 100;
    internal const float buffSpacing = 2;
    internal const float buffPitch = buffSize + buffSpacing;

    public static void register()
    {
        Catalogue.add("Sprite/Bar/HpBarTemplate", hpBar);
        Catalogue.add("Sprite/Bar/ContentBufBox", buffIcon);
        Catalogue.add("Sprite/Bar/PlayerCastBar/CastBarTemplate2", castBar);
        Catalogue.add("Sprite/Etc/SpeechBubble", speechBubble);
    }

    // Monsters scale the red bar by their size, and scale and move the buff row. The row's anchor and box are such that each of their
    // settings centres it above the head; the values here suit a raider.
    private static SceneObject hpBar() =>
        group("HpBar").sized(300, 0).with(
            slider(barName + "Red", Skin.barTrack, Skin.fillRed, 8).sized(250, 44).with(text("FloorText").filling().hidden()),
            bar(barName + "Green", Skin.fillGreen, 112, 22),
            group("BufBox").at(Anchor.bottomLeft, 50, 112).sized(400, 170).scaled(0.5f)
                .carrying<PileLayout>(static pile => (pile.columns, pile.spacing) = (5, buffSpacing)));

    private static SceneObject buffIcon() =>
        group("ContentBufBox").sized(buffSize, buffSize).with(
            image("Background", Skin.rounded).filling().tinted(Theme.muted).with(image("Icon").filling(5)),
            image("ImageCoolSecond", Skin.rounded).filling().tinted(Theme.shade)
                .adjusting<Image>(shade => (shade.fillOrigin, shade.fillAmount) = (FillOrigin.Top, 0)),
            label("TextSpellType").hidden());

    // Its point lies just under the hp bar's, so its parts hang lower still.
    private static SceneObject castBar() =>
        group("CastBar").sized(0, 0).with(
            bar(barName + "Blue", Skin.fillBlue, 112, 20).at(0, -5),
            image("IconBorder", Skin.slot).sized(48, 48).at(-80, 4).with(
                image("IconSpell").filling(3),
                image("IconTarget").sized(48, 48).at(160, 0)));

    // Its point lies above the speaker and well to the right; the tail reaches back to the head.
    private static SceneObject speechBubble() =>
        group("SpeechBubble").sized(0, 0).carrying<ClearOfWindows>().with(
            image("Bubble", Skin.speechBubble).sized(640, 170).at(-160, 110),
            image("Tail", art("speech-tail")).sized(70, 64).at(-170, 8),
            label("Text", "", 40).sized(584, 132).at(-160, 113).tinted(Theme.ink).adjusting<Label>(text => text.outline = Color.clear));
}
