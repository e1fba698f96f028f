using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// While the player aims a spell the fight stands still. Time runs on: whatever fights looks at the flag in its own tick.
public sealed partial class GeneralManager
{
    private const float aimingHintSeconds = 3;

    public bool stopEveryThing;

    /// <summary>How long the player has been aiming on a touch device.</summary>
    public float stopEveryThingSecond;

    private Raider? casterForStopEveryThing;
    private SpellData.SpellType spellTypeForStopEveryThing;
    private bool isUseFirstSpellTargetScroll;

    public void stopEveryThingForCasting(Raider caster, SpellData.SpellType spellType)
    {
        if (!isUseFirstSpellTargetScroll && StageManager.instance.isTutorialStage)
        {
            isUseFirstSpellTargetScroll = true;
            caster.showSpeechBubbleWithTime(textOf(발사_위치를_터치하세요), aimingHintSeconds);
        }

        (casterForStopEveryThing, spellTypeForStopEveryThing) = (caster, spellType);
        stopEveryThing = true;
        CameraManager.instance.isCastByTouch = false;
        UIManager.instance.showCastTargetPositionCircle();
        foreach (var combatant in combatants()) combatant.animator.speed = 0;
    }

    /// <summary>Casts the aimed spell at the target circle and ends the pause.</summary>
    public void startEveryThingForCasting()
    {
        if (!stopEveryThing) return;
        casterForStopEveryThing?.startCast(null, UIManager.instance.castTargetPositionCircle.position, spellTypeForStopEveryThing);
        clearStopEveryThing();
    }

    /// <summary>Ends the pause without casting.</summary>
    public void clearStopEveryThing()
    {
        (casterForStopEveryThing, spellTypeForStopEveryThing) = (null, SpellData.SpellType.NONE);
        stopEveryThing = false;
        stopEveryThingSecond = 0;
        CameraManager.instance.isCastByTouch = true;
        UIManager.instance.hideCastTargetPositionCircle();
        foreach (var combatant in combatants()) combatant.animator.speed = combatant.originalAnimatorSpeed;
    }

    private static IEnumerable<Character> combatants() =>
        RaiderManager.instance.attendanceRaiders.Concat(MonsterManager.instance.createdMonsterListOnStage)
            .Select(unit => unit.get<Character>());
}
