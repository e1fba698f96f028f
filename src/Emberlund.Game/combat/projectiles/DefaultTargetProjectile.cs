/*
 * Flies a bolt along a line fixed at launch, however its target moves afterwards. isMeantFor turns
 * other monsters away while the target exists and has not been hit. afflict then forgets the
 * target, so any hits left go to whichever monsters the bolt meets next.
 */
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

/// <summary>A bolt that flies straight at where its target stood, and passes every other monster until it has hit that one.</summary>
public sealed class DefaultTargetProjectile : Projectile
{
    private const float chestHeight = 0.3f;
    private const float blindShotDistance = 50;

    private SceneObject? target;
    private float speed;
    private Vector2 dir;

    private int penetrationCnt => piercerCnt;

    public void init(
        Character attacker, SceneObject? target, float speed, SpellType spellType, int piercerCnt, SoundClip audioClip, float volume,
        bool isArrow)
    {
        load(attacker, spellType, piercerCnt, audioClip, volume, isArrow);
        (this.target, this.speed) = (target, speed);
        // Without a usable target the bolt is aimed 50 units to the shooter's left, at chest
        // height.
        var feet = target.exists() && target.tryGet<Character>() is { } aimedAt
            ? aimedAt.getPosition()
            : attacker.getPosition() - new Vector2(blindShotDistance, 0);
        dir = Fight.heading(sceneObject.position, feet + new Vector2(0, chestHeight));
        rb.velocity = speed * dir;
        updateDirection();
    }

    public override void playSound()
    {
        if (volume != 0) AudioManager.instance.playSoundBy(audioClip, volume);
    }

    protected override void onTick()
    {
        base.onTick();
        // Comes after the base tick, which thaws the body when a pause ends, and is skipped during
        // a pause so that a frozen bolt stays put.
        if (!Fight.isPaused) rb.velocity = speed * dir;
    }

    protected override bool isMeantFor(SceneObject other) => other.tag == UnitTag.monster && (!target.exists() || other == target);

    protected override void afflict(Character victim)
    {
        target = null;
        if (spellType == SpellType.SpotWeakness) victim.addDeBuf(spellType);
        // The count test applies to both spells. It reads the hits before this one is taken off,
        // so the last hit still shows its effect. A victim of size 3 gets scale 2.
        if (spellType is SpellType.SmallFireBall or SpellType.LightingBolt && penetrationCnt > 0)
            showHitOn(victim, victim.characterSize / 3 * 2);
    }
}
