/*
 * Chooses whom a raider heals and which monster it attacks. Both searches first gather candidates
 * into shared lists, then apply the priority to them. Each search overwrites its lists, so their
 * contents hold only until the next one, and searches must not overlap. A result of null means
 * that there was no candidate at all, since a priority that finds nobody falls back to a wider
 * choice.
 */
using static Emberlund.Game.RaiderData;

namespace Emberlund.Game;

// Raiders ask these in their frame ticks, so they reuse their lists and allocate nothing. Monsters come from the left: the
// closest has the largest x. On a tie the earlier candidate wins.
public sealed partial class RaiderManager
{
    private readonly List<SceneObject> woundedRaiders = [];
    /// <summary>
    /// A subset of woundedRaiders, in the same order.
    /// </summary>
    private readonly List<SceneObject> woundedTankers = [];
    private readonly List<Character> monstersInRange = [];

    /// <summary>The raider to heal under that priority; none when nobody is wounded.</summary>
    public SceneObject? getDamagedRaider(
        Raider caster, SpellData.SpellType exceptSpellType, HealPriorityType hpt, SceneObject? exceptRaider)
    {
        gatherWounded(exceptSpellType, exceptRaider);
        if (woundedRaiders.Count == 0) return null;

        // This set remembers whom the caster has healed in the current round. It is read and
        // cleared here, but the pick is not added to it.
        var healed = caster.recentHealRaiders;
        SceneObject? pick = null;
        switch (hpt)
        {
            case HealPriorityType.SEQUENTIALLY_ALLIES:
                // Equal counts end the round and start a new one. With A, B and C wounded and only
                // C in the set, B is picked, because the search runs from the end.
                if (healed.Count == woundedRaiders.Count) healed.Clear();
                pick = lastNotIn(woundedRaiders, healed);
                break;
            case HealPriorityType.SEQUENTIALLY_WARRIORS:
                // With no wounded tanker left outside the set, the round starts over. If no tanker
                // is wounded at all, the second search also finds none and the fallback below
                // decides.
                if (lastNotIn(woundedTankers, healed) == null) healed.Clear();
                pick = lastNotIn(woundedTankers, healed);
                break;
            case HealPriorityType.LEAST_HP_WARRIORS:
                pick = findDamagedRaider(woundedTankers);
                break;
            case HealPriorityType.RANDOM:
                pick = anyOf(woundedRaiders);
                break;
        }

        // Covers a priority that found nobody, such as a tanker priority when only others are
        // wounded: the weakest of all the wounded is healed instead.
        return pick ?? findDamagedRaider(woundedRaiders);
    }

    /// <summary>The one with the fewest hit points.</summary>
    public SceneObject? findDamagedRaider(List<SceneObject> raiders)
    {
        Raider? weakest = null;
        foreach (var member in raiders)
        {
            var raider = member.get<Raider>();
            // Hit points are compared as they are, not as a share of the maximum: a raider with 90
            // of 100 is chosen before one with 100 of 1,000.
            if (weakest == null || raider.currentHp < weakest.currentHp) weakest = raider;
        }

        return weakest?.sceneObject;
    }

    /// <summary>The monster to shoot or cast at. One that has got behind the attacker is always in range.</summary>
    public SceneObject? findTargetMonsterBy(AttackPriorityType attackPriorityType, Character attacker, float range)
    {
        var attackerX = attacker.getPositionX();
        var hasArcher = false;
        monstersInRange.Clear();
        foreach (var unit in MonsterManager.instance.createdMonsterListOnStage)
        {
            var monster = unit.get<Character>();
            // The difference is signed. For an attacker at x 10 with range 5, a monster at 4 is 6
            // away and skipped, one at 6 is in range, and one at 12 gives -2 and also counts.
            if (attackerX - monster.getPositionX() > range) continue;
            monstersInRange.Add(monster);
            hasArcher |= monster.isArcher;
        }

        if (monstersInRange.Count == 0) return null;
        if (attackPriorityType == AttackPriorityType.RANDOM) return anyOf(monstersInRange).sceneObject;

        // This needs the whole first pass, as an archer may come last in the list. With no archer
        // in range, RANGED chooses as CLOSEST does.
        var wantsArcher = hasArcher && attackPriorityType == AttackPriorityType.RANGED;
        Character? pick = null;
        foreach (var monster in monstersInRange)
        {
            if (wantsArcher && !monster.isArcher) continue;
            if (pick == null || compareByAttackPriorityType(attackPriorityType, attacker, monster, pick)) pick = monster;
        }

        return pick?.sceneObject;
    }

    /// <summary>Whether the target is strictly the better one under that priority.</summary>
    public bool compareByAttackPriorityType(
        AttackPriorityType attackPriorityType, Character attacker, Character target, Character compareTarget) =>
        attackPriorityType switch
        {
            AttackPriorityType.FARTHEST => target.getPosition().X < compareTarget.getPosition().X,
            AttackPriorityType.CLOSEST or AttackPriorityType.RANGED => target.getPosition().X > compareTarget.getPosition().X,
            AttackPriorityType.MOST_HP => target.currentHp > compareTarget.currentHp,
            AttackPriorityType.LEAST_HP => target.currentHp < compareTarget.currentHp,
            _ => false,
        };

    /// <summary>
    /// Needs a list that is not empty; both searches return before this point when they have no
    /// candidates.
    /// </summary>
    private static T anyOf<T>(List<T> candidates) => candidates[GeneralHelper.instance.getRandomNumber(0, candidates.Count)];

    private static SceneObject? lastNotIn(List<SceneObject> raiders, HashSet<SceneObject> healed)
    {
        for (var i = raiders.Count - 1; i >= 0; i--)
            if (!healed.Contains(raiders[i])) return raiders[i];
        return null;
    }

    private void gatherWounded(SpellData.SpellType exceptSpellType, SceneObject? exceptRaider)
    {
        woundedRaiders.Clear();
        woundedTankers.Clear();
        foreach (var member in attendanceRaiders)
        {
            var raider = member.get<Raider>();
            // A raider that already carries the excepted spell's buff is passed over, even if
            // wounded.
            if (raider.isDeath || member == exceptRaider || raider.bufBoxList.Contains(exceptSpellType)) continue;
            if (raider.currentHp >= raider.getMaxHp(false)) continue;
            woundedRaiders.Add(member);
            if (raider.isTanker) woundedTankers.Add(member);
        }
    }
}
