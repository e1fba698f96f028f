/*
 * Gives a shot one push and leaves its path to physics. init loads the shared state and then
 * chooses the push: a curved shot takes precedence over a sky shot, and a straight one is the
 * fallback. Contacts are handled by Projectile, which asks isMeantFor about the side and afflict
 * about poison.
 */
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

/// <summary>An arrow or bolt that gets one push and then hits whichever enemy it meets.</summary>
public sealed class DefaultNonTargetProjectile : Projectile
{
    private const float curvedGravityScale = 5;
    private const float aimDistance = 20;

    private SoundSource? audioSource;
    private bool isCurvedShooting;
    private float curveY;
    private float shootPower;

    /// <param name="curveY">How far above the shooter a curved shot is aimed, 20 units ahead.</param>
    public void init(
        Character attacker, SpellType spellType, int piercerCnt, SoundClip audioClip, float volume,
        bool isCurvedShooting, float curveY, float shootPower, bool isArrow, bool isSkyShoot)
    {
        load(attacker, spellType, piercerCnt, audioClip, volume, isArrow);
        (this.isCurvedShooting, this.curveY, this.shootPower) = (isCurvedShooting, curveY, shootPower);
        if (this.isCurvedShooting) curveShooting();
        else if (isSkyShoot) skyShoot();
        else shoot();
    }

    public override void playSound()
    {
        if (!AudioManager.instance.isAudible || volume == 0) return;
        // Made only now, since the arrows of a volley are silent.
        audioSource ??= sceneObject.add<SoundSource>();
        audioSource.volume = volume;
        audioSource.playOnce(audioClip);
    }

    protected override void onTick()
    {
        // The source is null until playSound has made one, so a silent arrow skips both calls.
        if (Fight.isPaused) audioSource?.pause();
        else audioSource?.resume();
        base.onTick();
    }

    protected override bool isMeantFor(SceneObject other) => other.tag == (attacker.isRaider ? UnitTag.monster : UnitTag.player);

    protected override void afflict(Character victim)
    {
        if (spellType == SpellType.PoisonArrow && Fight.roll(Fight.spell(spellType).effectVariable)) victim.addDeBuf(spellType);
    }

    private void curveShooting()
    {
        rb.gravityScale = curvedGravityScale;
        // Raiders shoot towards lower x and others towards higher. With curveY at 10 a raider's
        // shot starts out rising one unit for every two it travels, before gravity bends it.
        push(new Vector2(attacker.isRaider ? -aimDistance : aimDistance, curveY));
    }

    /// <summary>
    /// Falls steeply, 20 down for every 8 across, and towards lower x whichever side fires.
    /// </summary>
    private void skyShoot() => push(new Vector2(-8, -aimDistance));

    private void shoot() => push(new Vector2(-aimDistance, 0));

    private void push(Vector2 towards)
    {
        rb.addForce(Fight.heading(Vector2.Zero, towards) * shootPower);
        // Faces the picture along the push without waiting for onTick. If the velocity still reads
        // zero, the rotation is left alone.
        updateDirection();
    }
}
