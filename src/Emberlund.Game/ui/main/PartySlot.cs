namespace Emberlund.Game;

/// <summary>The looks of one seat of the party bar: locked, empty, or a portrait over its cooldown bars.</summary>
public sealed class PartySlot : Component
{
    private const float lockScale = 0.5f;
    private const float lockedOpacity = 0.6f;

    private Image portrait = null!;
    private SceneObject emptyMark = null!;
    private SceneObject highlight = null!;

    public Slider firstBar { get; private set; } = null!;

    /// <summary>The bar of the spell that the second promotion adds.</summary>
    public Slider secondBar { get; private set; } = null!;

    public void showLocked(Sprite lockIcon) => showSeat(lockIcon, isLocked: true);

    public void showEmpty() => showSeat(null, isLocked: false);

    public void showRaider(RaiderData record, Sprite readyFill)
    {
        showSeat(record.getRaiderIcon(), isLocked: false);
        makeReady(firstBar, readyFill);
        if (record.isPromotion2) makeReady(secondBar, readyFill);
    }

    /// <summary>Switches the seat's own picture; while it is off, a golden one stands in for it.</summary>
    public void showBackground(bool isOn)
    {
        sceneObject.get<Image>().enabled = isOn;
        highlight.isActive = !isOn;
    }

    protected override void onCreate()
    {
        portrait = sceneObject.get<Image>("ImageIcon");
        emptyMark = sceneObject.child("ImageEmpty");
        highlight = sceneObject.child("ImageSelected");
        firstBar = sceneObject.get<Slider>("CastBar1");
        secondBar = sceneObject.get<Slider>("CastBar2");
    }

    private static void makeReady(Slider bar, Sprite fill)
    {
        // A raider's death scales its bars away.
        bar.sceneObject.scaled(1).isActive = true;
        bar.value = 1;
        bar.fill.sprite = fill;
    }

    private void showSeat(Sprite? picture, bool isLocked)
    {
        firstBar.sceneObject.isActive = secondBar.sceneObject.isActive = false;
        portrait.sprite = picture;
        portrait.sceneObject.scaled(isLocked ? lockScale : 1).isActive = picture != null;
        emptyMark.isActive = picture == null;
        sceneObject.get<Image>().sprite = isLocked ? Skin.slot : Skin.slotParty;
        sceneObject.opacity = isLocked ? lockedOpacity : 1;
    }
}
