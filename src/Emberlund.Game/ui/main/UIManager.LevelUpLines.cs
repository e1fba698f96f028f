/*
 * Shows lines of rising numbers after a raider gains levels, one line for each value that grew.
 * Each line is a clone of a template driven by its own routine, and one more routine clears all of
 * them after a short wait. Lines and routines are held in two lists, which removeLevelUpLines
 * empties together. A new level-up calls it first, so two sets never overlap.
 */
using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The lines that count up what a raider's new level has brought.
public sealed partial class UIManager
{
    private const float levelUpLineSeconds = 2;
    private const float countStepSeconds = 0.03f;
    /// <summary>
    /// Limits the lines of whole numbers: 30 steps and the final value at 0.03 seconds each take
    /// about 0.93 seconds, well before the lines are cleared.
    /// </summary>
    private const long mostCountSteps = 30;
    private const float ratePerLevel = 0.05f;
    private const long lastLevelWithRateLines = 100;

    private readonly List<SceneObject> bottomLevelupInfos = [];
    private readonly List<Routine> playUpgradeEffectRoutineList = [];

    public void initAndSHowGroupIRaiderLevelUpInfo(RaiderData raiderData, long level) =>
        initAndSHowGroupIRaiderLevelUpInfoForMultipleLevel(raiderData, level, level - 1);

    public void initAndSHowGroupIRaiderLevelUpInfoForMultipleLevel(RaiderData raiderData, long level, long beforeLevel)
    {
        AudioManager.instance.playSoundBy(AudioManager.instance.raiderUpgrade, 0.3f);
        // Runs before the check for a hired raider, so old lines go even when no new ones follow.
        removeLevelUpLines();
        if (raiderOf(raiderData) is not { } raider) return;

        var levels = level - beforeLevel;
        // The raider must already have the new level. From 15 to 25, this takes the damage added
        // at 25 less that added at 15.
        var damageGain = raider.getAddedByLevelDamage(raider.level) - raider.getAddedByLevelDamage(raider.level - levels);
        var hpGain = raider.getAddedByLevelHp(raider.level) - raider.getAddedByLevelHp(raider.level - levels);
        run(playUpgradeEffect(textOf(공격력), damageGain, raider.getDamage(false), 1));
        run(playUpgradeEffect(textOf(체력), hpGain, raider.getMaxHp(false), 2));
        run(playUpgradeEffect(textOf(방어력), levels, raider.getDefense(), 3));
        if (level <= lastLevelWithRateLines)
        {
            var rateGain = ratePerLevel * Math.Max(0, levels);
            run(playUpgradeEffectForFloat(textOf(피해_감소율), rateGain, raider.getDamageReductionRate(), 4));
            run(playUpgradeEffectForFloat(textOf(극대화율), rateGain, raider.getCriticalRate(), 5));
            run(playUpgradeEffectForFloat(textOf(공격_및_시전_속도_감소율),
                rateGain, raider.getAttackAndCastSpeedReductionRate(), 6));
        }
        // The clearing routine is in the list too, so a further level-up stops it before it could
        // remove the newer lines.
        run(clearBottomLevelupInfos(levelUpLineSeconds));

        void run(IEnumerator<Wait> steps) => playUpgradeEffectRoutineList.Add(startRoutine(steps));
    }

    /// <summary>
    /// A gain of 12 counts up from 12 below the total; a gain of 5,000 shows only the last 30
    /// numbers.
    /// </summary>
    private IEnumerator<Wait> playUpgradeEffect(string title, long upAmount, float maxAmount, int position) =>
        countUp(
            position, withCommas(upAmount), Math.Min(upAmount, mostCountSteps),
            left => Invariant($"{title}   {(long)maxAmount - left}"));

    private IEnumerator<Wait> playUpgradeEffectForFloat(string title, float upAmount, float maxAmount, int position) =>
        countUp(
            position, upAmount.ToString("F2", Device.culture), (long)MathF.Round(upAmount / ratePerLevel),
            left => string.Create(Device.culture, $"{title}   {Math.Max(0, maxAmount - left * ratePerLevel):F2}"));

    // Counts the steps that are left, since adding to a large float may never reach the total.
    private IEnumerator<Wait> countUp(int position, string gain, long steps, Func<long, string> textWithStepsLeft)
    {
        var line = groupBottomLevelupInfoTemplate.clone(canvas).at(0, 120 * position - 20);
        bottomLevelupInfos.Add(line);
        setText(line, "TextUpAmount", "+ " + gain);
        // Zero is included, so the last text is the full total, and a gain of zero still shows it
        // once.
        for (var left = steps; left >= 0; left--)
        {
            setText(line, "Text", textWithStepsLeft(left));
            yield return Wait.seconds(countStepSeconds);
        }
    }

    private IEnumerator<Wait> clearBottomLevelupInfos(float sec)
    {
        yield return Wait.seconds(sec);
        removeLevelUpLines();
    }

    private void removeLevelUpLines()
    {
        // Routines stop before their lines are destroyed, or they might write to a line that is
        // gone.
        foreach (var routine in playUpgradeEffectRoutineList) routine.stop();
        foreach (var line in bottomLevelupInfos) line.destroy();
        playUpgradeEffectRoutineList.Clear();
        bottomLevelupInfos.Clear();
    }
}
