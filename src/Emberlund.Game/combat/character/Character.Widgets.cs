using System.Diagnostics.CodeAnalysis;

namespace Emberlund.Game;

// The hp bar and the speech bubble live on the canvas and follow the combatant.
public partial class Character
{
    private const string redBarName = "BarBigOutlinedTransparentBgRed";
    private const string greenBarName = "BarBigOutlinedTransparentBgGreen";
    private const float speechSeconds = 1.5f;
    private const float bossBufGap = 24;

    public SceneObject? hpBar;
    public SceneObject? speechBubble;
    public float speechBubblePositionX;
    public float speechBubblePositionY;

    /// <summary>None while no bubble shows.</summary>
    public Routine? showSpeechBubbleRoutine;

    private Slider? bossSlider;

    /// <summary>The bar's slider in this side's colour.</summary>
    protected Slider hpSlider { get; private set; } = null!;

    /// <summary>The bar's row of buff icons.</summary>
    protected SceneObject bufBox { get; private set; } = null!;

    private bool isBoss => isEliteMonster || isCaveMapBossMonster;

    [MemberNotNullWhen(true, nameof(hpBar))]
    private bool isHpBarShown => hpBar is { isAlive: true, isActive: true };

    private bool canDrawHpBar => isHpBarShown && !isDeath && !Fight.isPaused;

    private Vector2 speechOffset => new(speechBubblePositionX, speechBubblePositionY);

    public void initHpBar(Vector2 p)
    {
        hpBar = UIManager.instance.hpBarTemplate.clone(Camera.main.toScreen(p), UIManager.instance.canvas);
        hpBar.child(isMonster ? greenBarName : redBarName).isActive = false;
        hpSlider = hpBar.get<Slider>(isMonster ? redBarName : greenBarName);
        bufBox = hpBar.child("BufBox");
        hpBar.moveToBack();
        (speechBubblePositionX, speechBubblePositionY) = (1.5f, 1.8f);
        if (isMonster && !isCaveMonster) hpBar.isActive = false;
    }

    public void drawHpBar()
    {
        if (!canDrawHpBar) return;
        var share = currentHp / getMaxHp(false);
        hpSlider.value = share;
        if (!isBoss) return;

        var bossBar = EliteMonsterUIManager.instance.groupEliteMonsterHpBar;
        hpSlider.sceneObject.scale = Vector2.Zero;
        (bossSlider ??= bossBar.getAllBelow<Slider>()[0]).value = share;
        if (currentHp < 0) bossBar.isActive = false;
    }

    public void moveHpBar()
    {
        if (isHpBarShown) moveHpBar(getPosition() - new Vector2(0, 0.1f));
    }

    public void moveHpBar(Vector2 p)
    {
        hpBar?.position = Camera.main.toScreen(p);
        if (isBoss && hpBar != null) hangBufIconsUnderBossBar();
    }

    /// <summary>Must follow <see cref="initHpBar"/>, which sets the bubble's offset.</summary>
    public void initSpeechBubble(Vector2 p)
    {
        speechBubble = UIManager.instance.speechBubble.clone(Camera.main.toScreen(p + speechOffset), UIManager.instance.canvas);
        speechBubble.scale = Vector2.Zero;
    }

    public void showSpeechBubble(string text)
    {
        if (!PowerSavingUIManager.instance.isOnPowerSaving) showSpeechBubbleWithTime(text, speechSeconds);
    }

    public void showSpeechBubbleWithTime(string text, float sec)
    {
        if (showSpeechBubbleRoutine != null || !speechBubble.exists()) return;
        // Above the world's other widgets but below every window and dimmer: a bubble belongs to the fighter, and a window opened
        // over the fight (the raider window of the equipment lesson) covers it whole rather than cut it.
        speechBubble.siblingIndex = UIManager.instance.touchPanel.siblingIndex + 1;
        showSpeechBubbleRoutine = startRoutine(showSpeechBubbleIEnum(text, sec));
        moveSpeechBubble();
    }

    public IEnumerator<Wait> showSpeechBubbleIEnum(string text, float sec)
    {
        speechBubble?.get<Label>("Text").text = text;
        speechBubble?.scale = Vector2.One;
        yield return Wait.seconds(sec);
        speechBubble?.scale = Vector2.Zero;
        showSpeechBubbleRoutine = null;
    }

    public void hideSpeechBubble()
    {
        showSpeechBubbleRoutine?.stop();
        showSpeechBubbleRoutine = null;
        speechBubble?.scale = Vector2.Zero;
    }

    public void moveSpeechBubble()
    {
        if (showSpeechBubbleRoutine != null) speechBubble?.position = Camera.main.toScreen(getPosition() + speechOffset);
    }

    // A boss stands taller than the screen above its feet, so its own bar is shrunk away and the boss bar at the top speaks for it.
    // Its debuffs hang under that bar, where they never cover its face and always show.
    private void hangBufIconsUnderBossBar()
    {
        var bossBar = EliteMonsterUIManager.instance.groupEliteMonsterHpBar.rect.screenBounds;
        var boxTop = new Vector2(bossBar.center.X, bossBar.min.Y - bossBufGap - FloatingWidgets.buffSize * bufBox.scale.Y);
        var box = bufBox.rect.screenBounds;
        bufBox.position += boxTop - new Vector2(box.center.X, box.max.Y);
    }

    private void showHpBar()
    {
        if (hpBar is not { isActive: false }) return;
        hpBar.isActive = true;
        // A hidden bar is not moved along, and would show for a frame where its monster was born.
        moveHpBar();
    }
}
