/*
 * Builds a spell's description by choosing values for its type, turning them into text and putting
 * them into the numbered placeholders of its explanation. The values come mostly from the getters
 * that add the owner's progress, so the text follows promotion and learned traits at each call.
 */
namespace Emberlund.Game;

public sealed partial class SpellData
{
    /// <summary>The description, filled with the spell's current values.</summary>
    public string getExplanation()
    {
        // These descriptions are returned as they stand, without a pass through string.Format, so
        // braces in them would show literally.
        if (spellType is SpellType.FireWall or SpellType.Protection or SpellType.NONE || !Enum.IsDefined(spellType)) return explanation;

        // Seven digits are all that a float holds; more would show 3 as 2.9999998.
        object[] values = [.. explanationValues().Select(value => value.ToString("G7", Device.culture))];
        // A placeholder numbered beyond the values makes this throw a FormatException; surplus
        // values are ignored.
        return string.Format(Device.culture, explanation, values);
    }

    /// <summary>
    /// Position decides the placeholder: the first value fills {0}, the second {1}. An owned
    /// HammerOfJudgement's fraction becomes a percent again: base 5 with 2 learned gives 0.052,
    /// shown as 5.2.
    /// </summary>
    private float[] explanationValues() => spellType switch
    {
        SpellType.SmallFireBall => [getUpPercent(), getPiercerCnt()],
        SpellType.SunStrike or SpellType.Meteor or SpellType.RainOfFireArrow or SpellType.RainOfFire =>
            [getUpPercent(), getEffectVariable()],
        SpellType.StoneShower or SpellType.FireVortex or SpellType.Vitality or SpellType.FireHole =>
            [getUpPercent(), getEffectVariable()],
        SpellType.Mercy or SpellType.BoomingShout or SpellType.SongOfExciting or SpellType.FastCharge =>
            [getDuration(), getUpPercent()],
        SpellType.Bravery or SpellType.Trust or SpellType.WarmAura or SpellType.FocusAura => [getDuration(), getUpPercent()],
        SpellType.SpotWeakness => [effectVariable, deBufDuration, getUpPercent()],
        SpellType.Warmth => [getUpPercent(), getDuration(), effectVariable],
        SpellType.IceBolt => [getUpPercent(), getPiercerCnt(), getEffectVariable(), deBufDuration, getEffectVariable2()],
        SpellType.MultiIceBolt => [getEffectVariable()],
        SpellType.AttackWeakSpot => [getUpPercent(), deBufDuration, getEffectVariable()],
        SpellType.PoisonArrow => [getDuration(), getEffectVariable(), deBufDuration, getUpPercent()],
        SpellType.Salvation => [getUpPercent(), getEffectVariable(), effectVariable2],
        SpellType.MysteriousShield or SpellType.NumbnessElixir => [getDuration()],
        SpellType.HammerOfJudgement => [getUpPercent(), getEffectVariable() * 100],
        SpellType.HeadShot => [getEffectVariable(), getUpPercent()],
        SpellType.EarnestPrayer => [getUpPercent(), getDuration(), getEffectVariable()],
        _ => [getUpPercent()],
    };
}
