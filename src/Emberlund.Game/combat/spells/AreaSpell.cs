namespace Emberlund.Game;

/// <summary>An effect that hurts everything inside it at a fixed period. One monster leaving starts the count over for all.</summary>
public abstract class AreaSpell(float period, int maxDamageCount, TimedSpell.Sound? sound) : TimedSpell(lifetime: 5, sound)
{
    private readonly List<Character> targets = [];

    // Every monster inside reports at every step, so searching the list would cost the square of the crowd.
    private readonly HashSet<BoxCollider> inside = [];

    private bool isDamaging;
    private float damageTimer;
    private int damageCount;

    protected override void onTriggerStay(BoxCollider other)
    {
        if (other.sceneObject.tag != UnitTag.monster) return;
        isDamaging = true;
        if (inside.Add(other) && monsterOf(other) is { } monster) targets.Add(monster);
    }

    protected override void onTriggerEnd(BoxCollider other)
    {
        if (monsterOf(other) is not { } monster) return;
        (isDamaging, damageTimer, damageCount) = (false, 0, 0);
        if (inside.Remove(other)) targets.Remove(monster);
    }

    protected override void advance()
    {
        if (!isDamaging) return;
        damageTimer += GameTime.delta;
        if (damageTimer < period || damageCount >= maxDamageCount) return;
        foreach (var monster in targets) monster.damaged(attacker, spellType);
        damageTimer = 0;
        damageCount++;
    }
}

/// <summary>A burning pit in front of its caster.</summary>
public sealed class FireWhole() : AreaSpell(period: 0.8f, maxDamageCount: 5, sound: null);

/// <summary>Fire that rains on the aimed ground.</summary>
public sealed class RainOfFire() : AreaSpell(period: 1, maxDamageCount: 4, new(1, 1, audio => audio.rainOfFire));

/// <summary>Stones that rain on the aimed ground.</summary>
public sealed class RainOfStone() : AreaSpell(period: 0.3f, maxDamageCount: 3, new(0.3f, 0.4f, audio => audio.rainOfStone));
