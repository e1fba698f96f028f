/*
 * Looks up the parts of one row once, so that DamageMeterUIManager.draw can call show or hide
 * again and again without searching the scene.
 */
namespace Emberlund.Game;

/// <summary>One line of the damage meter, cheap enough to fill every frame.</summary>
public sealed class DamageMeterRow(SceneObject row)
{
    private readonly Image icon = row.get<Image>("Icon");
    private readonly Slider bar = row.get<Slider>("Bar");
    private readonly NumberLabel amount = new(row.get<Label>("Text"), value => GeneralHelper.instance.changeStringWithComma(value));
    private Raider? shownRaider;

    public void show(Raider raider, float value, float fullScale, Sprite fill)
    {
        row.isActive = true;
        // The icon is fetched only when another raider takes this place in the ranking.
        if (raider != shownRaider) icon.sprite = raider.raiderData.getRaiderIcon();
        shownRaider = raider;
        bar.fill.sprite = fill;
        bar.value = value / fullScale;
        amount.show((long)value);
    }

    public void hide() => row.isActive = false;
}
