using static Emberlund.Game.CharacteristicData.CharacteristicNodeType;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

// A cast fills its bar, then plays the cast clip, whose event releases the spell.
public partial class Character
{
    private const float doubleCastDelay = 0.2f;
    private const float doubleCastRatePerNode = 0.4f;

    public bool isCasting;

    /// <summary>The bar is full and the clip's event is awaited.</summary>
    public bool isStartCastAnimation;

    public bool isCancelCasting;
    public float castTotalSecond;
    public float castProgressSecond;

    // Both outlast the cast, for the double cast to repeat.
    public SpellType castSpellType;
    public SceneObject? castingTarget;

    public SceneObject? castBar;
    private Slider? castSlider;

    public void initCastBar()
    {
        castBar = UIManager.instance.castBarTemplate.clone(UIManager.instance.canvas);
        castSlider = castBar.get<Slider>("BarBigOutlinedTransparentBgBlue");
        castBar.scale = Vector2.Zero;
        // Combat widgets must not cover a window that is open while a raider is hired or promoted.
        castBar.moveToBack();
        drawCastBar();
    }

    public Vector2 getCastBarPosition() => sceneObject.position - new Vector2(0, 0.2f);

    public void drawCastBarAndCast()
    {
        if (!isCasting || isStartCastAnimation) return;
        castProgressSecond += GameTime.delta;
        drawCastBar();
        if (castProgressSecond < castTotalSecond) return;
        isCancelCasting = false;
        isStartCastAnimation = true;
        animator.setTrigger(RigTrigger.cast);
    }

    public void castByAnimation()
    {
        // A clip plays through, so its event can arrive after the cast has ended, even in the next fight of a chain.
        if (!Fight.isOn || isCancelCasting || isDeath || !isStartCastAnimation) return;
        try
        {
            cast();
        }
        catch (Exception exception)
        {
            Log.fault(exception, "cast exception : ");
        }
        if (isMage && Fight.roll(doubleCastRatePerNode * Fight.learned(MageDoubleCastRateUpNode1))) startRoutine(castOneMore());
        endCast(false);
    }

    public IEnumerator<Wait> castOneMore()
    {
        yield return Fight.wait(doubleCastDelay);
        // Or a knight summoned after the last kill would march through the lobby.
        if (Fight.isOn) cast();
    }

    public void endCast(bool isCancel)
    {
        isCasting = isStartCastAnimation = false;
        isCancelCasting = isCancel;
        castTotalSecond = castProgressSecond = 0;
        castBar?.scale = Vector2.Zero;
        animator.resetTrigger(RigTrigger.cast);
    }

    protected void drawCastBar()
    {
        castSlider?.value = castProgressSecond / castTotalSecond;
        castBar?.position = Camera.main.toScreen(getCastBarPosition());
    }
}
