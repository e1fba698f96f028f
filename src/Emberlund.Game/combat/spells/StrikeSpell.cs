namespace Emberlund.Game;

/// <summary>An effect that hurts each monster once as it enters the box. The box waits for the picture to land.</summary>
/// <param name="armedAfter">When the box is switched on; none leaves it as the template has it.</param>
public abstract class StrikeSpell(float? armedAfter, float lifetime, TimedSpell.Sound sound) : TimedSpell(lifetime, sound)
{
    protected BoxCollider box { get; private set; } = null!;

    private bool isArmed => armedAfter == null || time > armedAfter;

    protected override void onFirstFrame()
    {
        base.onFirstFrame();
        box = sceneObject.get<BoxCollider>();
        if (!isArmed) box.enabled = false;
    }

    protected override void advance()
    {
        isAboutToStrike = armedAfter != null && isArmed && !box.enabled;
        if (isAboutToStrike) box.enabled = true;
    }

    protected override void onTriggerBegin(BoxCollider other)
    {
        // An effect cast by a kill meets the rest of that frame's physics steps before its first frame.
        if (isArmed && monsterOf(other) is { } monster) strike(monster);
    }

    protected virtual void strike(Character monster) => monster.damaged(attacker, spellType);
}
