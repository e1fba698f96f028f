/*
 * Turns the spell being cast into its effects in the scene. cast() branches on castSpellType to
 * projectiles, effects placed at a spot by placeEffect, series spread over time by routines,
 * heals, or a summoned knight. It relies on castSpellType, castingTarget and targetPosition being
 * set beforehand, though some branches choose a new monster first. Helpers without a SpellType
 * parameter read castSpellType themselves, so they fit only inside a cast.
 */
using static Emberlund.Game.SpellData;

namespace Emberlund.Game;

// What each spell does at its release.
public partial class Character
{
    private const float boltSpeed = 14;
    private const float meteorInterval = 0.4f;
    private const float sunStrikeInterval = 0.3f;
    private const float skyShotInterval = 0.1f;

    /// <summary>How far ahead this raider's spells reach.</summary>
    protected float spellRange => rangedAttackBoxSize.X * 0.5f;

    private float rainScale => isPromotion ? 1.5f : 1;

    public void cast()
    {
        var audio = AudioManager.instance;
        var spellType = castSpellType;
        switch (spellType)
        {
            case SpellType.NONE:
                shootNonTargetProjectile(
                    spellType, RaiderManager.instance.defaultMagicProjectile, audio.defaultMagic, volume: 0.25f,
                    isCurvedShooting: false, curveY: 0, piercerCnt: 1, shootPower: 700, isArrow: false);
                break;
            case SpellType.SmallFireBall or SpellType.IceBolt: shootBolt(audio.smallFireBall, 0.2f); break;
            case SpellType.LightingBolt: shootBolt(audio.lightingBolt, 0.6f); break;
            case SpellType.SpotWeakness or SpellType.HeadShot:
                // Chosen anew at the release. It may be null when no monster is in range, and the
                // arrow is then shot with a null target.
                castingTarget = findMonsterInSpellRange();
                shootBolt(audio.defaultArrow, 0.4f);
                break;
            case SpellType.SunStrike: castSunStrikes(); break;
            case SpellType.BurningMagicCircle: castOnMonster(0, -3.6f); break;
            case SpellType.StoneEdge: castOnMonster(0, -4.3f); break;
            case SpellType.FireVortex: castOnMonster(0, -3.5f); break;
            case SpellType.HammerOfJudgement: castOnMonster(2.5f, -1.8f); break;
            case SpellType.RainOfFire:
                // Falls around targetPosition as it was last set; unlike castOnMonster, this does
                // not look for a monster again.
                castSpellWithoutProjectile(spellType, new Vector2(targetPosition.X - 1, -2.4f), rainScale);
                break;
            case SpellType.StoneShower:
                castSpellWithoutProjectile(spellType, new Vector2(targetPosition.X - 1, isPromotion ? 1.1f : -0.8f), rainScale);
                break;
            case SpellType.Meteor: startRoutine(castMeteor()); break;
            case SpellType.RainOfFireArrow: rainDown(spellType, 0.2f, isArrow: true); break;
            // The projectiles look and hit as IceBolt, while their number comes from MultiIceBolt,
            // which is still castSpellType.
            case SpellType.MultiIceBolt: rainDown(SpellType.IceBolt, 0, isArrow: false); break;
            case SpellType.HolyTouch: castHolyTouch(); break;
            case SpellType.Warmth: castWarmth(castingTarget); break;
            case SpellType.AdvancedHeal: castAdvancedHeal(); break;
            case SpellType.SacredPrayer: castSacredPrayer(); break;
            case SpellType.EarnestPrayer: castEarnestPrayer(castingTarget); break;
            case SpellType.Necromancy: summonKnight(); break;
            case SpellType.BigNecromancy: summonKnight().scale = new Vector2(2); break;
            case SpellType.FireSword: castFireSword(); break;
            case SpellType.FireHole: castFireWhole(); break;
            case SpellType.FirePillar: castFirePillar(); break;
        }
    }

    /// <summary>
    /// Names its SpellType instead of reading castSpellType, since enjoyKill also calls it after a
    /// kill, outside cast().
    /// </summary>
    public void castFireSword() =>
        castSpellWithoutProjectile(SpellType.FireSword, getPosition() + new Vector2(-1, 0), isPromotion ? 4 : 2);

    public void castFireWhole() => castSpellWithoutProjectile(SpellType.FireHole, getPosition() + new Vector2(-2, 0.3f), 1);

    public void castFirePillar() => castSpellWithoutProjectile(SpellType.FirePillar, getPosition() + new Vector2(-7, 0.3f), 1);

    public void castSpellWithoutProjectile(SpellType spellType, Vector2 position, float scale)
    {
        var effect = placeEffect(spellType, position, scale);
        if (spellType == SpellType.FirePillar) effect.sceneObject.rotation = 90;
    }

    /// <summary>
    /// The target is assigned after init has run, so init cannot rely on it.
    /// </summary>
    public void castSpellWithoutProjectile(SpellType spellType, Vector2 position, float scale, Character target) =>
        placeEffect(spellType, position, scale).target = target;

    /// <summary>
    /// The position is fixed by the caller, so the effect appears there even if the caster moves
    /// during the delay.
    /// </summary>
    public IEnumerator<Wait> castSpellWithoutProjectileWithDelay(SpellType spellType, Vector2 position, float delay)
    {
        yield return Fight.wait(delay);
        placeEffect(spellType, position, 1);
    }

    public void shootTargetProjectile(
        SpellType spellType, SceneObject? target, float speed, Template template, SoundClip audioClip, float volume,
        int piercerCnt, bool isArrow)
    {
        template.clone(muzzle).add<DefaultTargetProjectile>().init(this, target, speed, spellType, piercerCnt, audioClip, volume, isArrow);
        releaseRangeTarget();
    }

    public IEnumerator<Wait> castMeteor()
    {
        var spell = Fight.spell(SpellType.Meteor);
        // An effectVariable of 3 drops meteors at +1, -3 and -7 from the aim point. targetPosition
        // is read again for each, so a change during a wait moves the ones still to come.
        for (var i = 0; i < spell.getEffectVariable(); i++)
        {
            var meteor = spell.effectTemplate!.clone(new Vector2(targetPosition.X + 1 - 4 * i, isPromotion ? 1 : -2));
            meteor.add<Meteor>().init(this, SpellType.Meteor);
            if (isPromotion) meteor.scale *= 2;
            yield return Fight.wait(meteorInterval);
        }
    }

    /// <summary>Rains projectiles on the aim point, one after another, for as long as the fight lasts.</summary>
    public IEnumerator<Wait> shootMultiProjectile(
        SpellType spellType, Template template, SoundClip audioClip, float volume, int projectileCount, bool isArrow)
    {
        var random = GeneralHelper.instance;
        // Computed once, so the whole rain keeps the point that was aimed at when it began.
        var sky = targetPosition + new Vector2(5.4f, 10);
        // The counter rises only when a projectile leaves, so a pause delays the rain without
        // costing shots. The end of the fight stops it at the next check.
        for (var shot = 0; shot < projectileCount && Fight.isOn;)
        {
            if (!Fight.isPaused)
            {
                // Whole steps plus tenths: 3 and 7 give 3.7, so that shot starts 5.4 - 3.7 = 1.7
                // to the right of the aim point.
                var scatter = random.getRandomNumber(0, 4) + random.getRandomNumber(1, 10) / 10f;
                template.clone(sky - new Vector2(scatter, 0)).add<DefaultNonTargetProjectile>().init(
                    this, spellType, Fight.spell(spellType).piercerCnt, audioClip, volume,
                    isCurvedShooting: false, curveY: 0, shootPower: 800, isArrow, isSkyShoot: true);
                shot++;
            }
            yield return Wait.seconds(skyShotInterval);
        }
    }

    protected SceneObject? findMonsterInSpellRange() => RaiderManager.instance.findTargetMonsterBy(attackPriorityType, this, spellRange);

    private Spell placeEffect(SpellType spellType, Vector2 position, float scale)
    {
        var clone = Fight.spell(spellType).effectTemplate!.clone(position);
        // Multiplies the template's own scale, and only above 1; a smaller value does not shrink
        // the effect.
        if (scale > 1) clone.scale *= scale;
        var effect = clone.get<Spell>();
        effect.init(this, spellType);
        return effect;
    }

    private void shootBolt(SoundClip clip, float volume)
    {
        var spell = Fight.spell(castSpellType);
        shootTargetProjectile(castSpellType, castingTarget, boltSpeed, spell.effectTemplate!, clip, volume, spell.getPiercerCnt(), false);
    }

    private void castSunStrikes()
    {
        for (var i = 0; i < Fight.spell(SpellType.SunStrike).getEffectVariable(); i++)
        {
            // The strikes run leftwards from the caster: at X 10 they land at 9, 7 and 5, after 0,
            // 0.3 and 0.6. The routines start together, so only the growing delay puts them in
            // order.
            var place = new Vector2(getPositionX() - 1 - 2 * i, -1);
            startRoutine(castSpellWithoutProjectileWithDelay(SpellType.SunStrike, place, sunStrikeInterval * i));
        }
    }

    // The monster is chosen again, since the one the cast began with is often dead by now.
    private void castOnMonster(float offsetX, float y)
    {
        // With no monster in range nothing is placed, and targetPosition keeps its old value.
        if (findMonsterInSpellRange() is not { } monster) return;
        targetPosition = monster.position;
        var place = new Vector2(targetPosition.X + offsetX, y);
        // HammerOfJudgement alone is given the monster as its target; the other spells get just a
        // place.
        if (castSpellType == SpellType.HammerOfJudgement) castSpellWithoutProjectile(castSpellType, place, 1, monster.get<Character>());
        else castSpellWithoutProjectile(castSpellType, place, 1);
    }

    private void rainDown(SpellType hitsAs, float volume, bool isArrow)
    {
        // A fraction is dropped here, so 2.5 gives two projectiles, whereas the loops over
        // SunStrike and Meteor would run three times.
        var count = (int)Fight.spell(castSpellType).getEffectVariable();
        var template = Fight.spell(hitsAs).effectTemplate!;
        startRoutine(shootMultiProjectile(hitsAs, template, AudioManager.instance.defaultArrow, volume, count, isArrow));
    }

    private SceneObject summonKnight()
    {
        var spell = Fight.spell(castSpellType);
        var knight = spell.summonTemplate!.clone(getPosition());
        // The template must have a child named UnitRoot to carry the Summon. Its strength is
        // computed once, here, and truncated: 333 damage at an upPercent of 50 is 166.5 and is
        // passed as 166.
        knight.child("UnitRoot").add<Summon>().init((long)(getDamage(false) / 100 * spell.upPercent), sceneObject);
        return knight;
    }
}
