/*
 * Carries a shot from launch to its end. A subclass's init calls load first, since that fetches
 * rb, and then sets the body moving. onTick turns the picture, hides the shot during a pause and
 * counts its flying time. onTriggerBegin filters contacts through isMeantFor, lets afflict act and
 * spends a hit on damage; the shot goes when its hits or its time run out.
 */
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

/// <summary>What aimed and launched projectiles share: flight, the casting pause, piercing and their end.</summary>
public abstract class Projectile : Component
{
    private const float lifetime = 6;
    private const float iceHitVolume = 0.2f;

    private Animator? animator;
    private FrozenMotion motion;
    private Vector2 originalLocalScale;
    /// <summary>
    /// Colliders whose contact ended while the shot was frozen. Each is struck off when it is
    /// touched again.
    /// </summary>
    private List<BoxCollider>? piercingWhenFrozen;
    private float time;
    private bool isArrow;

    /// <summary>The shooter, whose stats stay readable when it is gone.</summary>
    public Character attacker { get; private set; } = null!;

    public SpellType spellType { get; private set; }

    /// <summary>Hits left.</summary>
    public int piercerCnt { get; private set; }

    /// <summary>Held by the casting pause.</summary>
    private bool stop => motion.isFrozen;

    protected Body rb { get; private set; } = null!;
    protected SoundClip audioClip { get; private set; } = null!;
    protected float volume { get; private set; }

    public void destroy() => sceneObject.destroy();

    public abstract void playSound();

    protected void load(Character attacker, SpellType spellType, int piercerCnt, SoundClip audioClip, float volume, bool isArrow)
    {
        (this.attacker, this.spellType, this.piercerCnt) = (attacker, spellType, piercerCnt);
        (this.audioClip, this.volume, this.isArrow) = (audioClip, volume, isArrow);
        rb = sceneObject.get<Body>();
        animator = sceneObject.tryGet<Animator>();
        if (volume != 0) callAfter(0, playSound);
    }

    protected override void onTick()
    {
        updateDirection();
        if (Fight.isPaused)
        {
            // Only the first paused frame may do this: a second vanish would store the zero scale
            // as the original, and the shot would never reappear.
            if (!stop) vanish();
            return;
        }
        if (stop) reappear();
        // Paused frames return earlier, so a pause does not use up the lifetime.
        time += GameTime.delta;
        if (time > lifetime) destroy();
    }

    protected override void onTriggerBegin(BoxCollider other)
    {
        // Vanishing broke this contact; taking it up again is no second hit.
        if (piercingWhenFrozen?.Remove(other) == true) return;
        if (!isMeantFor(other.sceneObject)) return;

        var victim = other.sceneObject.get<Character>();
        afflict(victim);
        // A shot loaded with 2 hits damages two victims and is destroyed with the second. One
        // loaded with 0 still afflicts the first it meets, then ends without damage.
        if (piercerCnt > 0)
        {
            if (spellType == SpellType.IceBolt) chill(victim);
            piercerCnt--;
            victim.damaged(attacker, spellType);
            if (isArrow) AudioManager.instance.playArrowHit();
        }
        if (piercerCnt <= 0) destroy();
    }

    protected override void onTriggerEnd(BoxCollider other)
    {
        // Shrinking to nothing ends the contacts the shot was in, and those alone are noted. A
        // contact that ends in flight is not, so meeting that collider again counts as a new hit.
        if (stop) (piercingWhenFrozen ??= []).Add(other);
    }

    protected abstract bool isMeantFor(SceneObject other);

    /// <summary>What a contact does before the damage, even with no hits left.</summary>
    protected abstract void afflict(Character victim);

    /// <summary>Points the picture, which is drawn flying left, along the flight.</summary>
    protected void updateDirection()
    {
        // Zero velocity has no direction, so the last rotation is kept. Both parts are negated to
        // suit the picture: flying left gives 0 degrees, straight down gives 90.
        if (rb.velocity != Vector2.Zero) sceneObject.rotation = float.RadiansToDegrees(MathF.Atan2(-rb.velocity.Y, -rb.velocity.X));
    }

    /// <summary>
    /// A spell without a hitTemplate shows nothing, as the null check skips the scaling along with
    /// the clone.
    /// </summary>
    protected void showHitOn(Character victim, float scale) =>
        Fight.spell(spellType).hitTemplate?.clone(victim.sceneObject.position).scale = new Vector2(scale);

    /// <summary>
    /// Called only while hits are left, unlike afflict. The effect and sound come with each such
    /// hit, the debuff only when the roll succeeds.
    /// </summary>
    private void chill(Character victim)
    {
        showHitOn(victim, victim.characterSize);
        if (Fight.roll(Fight.spell(spellType).effectVariable)) victim.addDeBuf(spellType);
        AudioManager.instance.playSoundBy(AudioManager.instance.iceBoltHit, iceHitVolume);
    }

    private void vanish()
    {
        // Freezing also makes stop true, which is how onTriggerEnd recognises the contacts broken
        // by the shrinking below.
        motion.freeze(rb);
        animator?.speed = 0;
        (originalLocalScale, sceneObject.scale) = (sceneObject.scale, Vector2.Zero);
    }

    private void reappear()
    {
        motion.thaw(rb);
        animator?.speed = 1;
        sceneObject.scale = originalLocalScale;
    }
}
