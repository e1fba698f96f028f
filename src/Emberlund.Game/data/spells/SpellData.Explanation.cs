using System.Globalization;
using static Emberlund.Game.SpellData.SpellType;

namespace Emberlund.Game;

public sealed partial class SpellData
{
    /// <summary>The description, filled with the spell's current values.</summary>
    public string getExplanation()
    {
        if (spellType is FireWall or Protection or NONE || !Enum.IsDefined(spellType)) return explanation;

        // Seven digits are all that a float holds; more would show 3 as 2.9999998.
        object[] values = [.. explanationValues().Select(value => value.ToString("G7", CultureInfo.InvariantCulture))];
        return string.Format(CultureInfo.InvariantCulture, explanation, values);
    }

    private float[] explanationValues() => spellType switch
    {
        SmallFireBall => [getUpPercent(), getPiercerCnt()],
        SunStrike or Meteor or RainOfFireArrow or RainOfFire => [getUpPercent(), getEffectVariable()],
        StoneShower or FireVortex or Vitality or FireHole => [getUpPercent(), getEffectVariable()],
        Mercy or BoomingShout or SongOfExciting or FastCharge => [getDuration(), getUpPercent()],
        Bravery or Trust or WarmAura or FocusAura => [getDuration(), getUpPercent()],
        SpotWeakness => [effectVariable, deBufDuration, getUpPercent()],
        Warmth => [getUpPercent(), getDuration(), effectVariable],
        IceBolt => [getUpPercent(), getPiercerCnt(), getEffectVariable(), deBufDuration, getEffectVariable2()],
        MultiIceBolt => [getEffectVariable()],
        AttackWeakSpot => [getUpPercent(), deBufDuration, getEffectVariable()],
        PoisonArrow => [getDuration(), getEffectVariable(), deBufDuration, getUpPercent()],
        Salvation => [getUpPercent(), getEffectVariable(), effectVariable2],
        MysteriousShield or NumbnessElixir => [getDuration()],
        HammerOfJudgement => [getUpPercent(), getEffectVariable() * 100],
        HeadShot => [getEffectVariable(), getUpPercent()],
        EarnestPrayer => [getUpPercent(), getDuration(), getEffectVariable()],
        _ => [getUpPercent()],
    };
}
