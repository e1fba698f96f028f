namespace Emberlund.Game;

/// <summary>A monster that walks up to the party and swings: most of every wave, and every boss.</summary>
public sealed class CommonRigMeleeMonster : RigMonster
{
    public int levelUpFloor;

    public void init(MonsterData.MonsterType type, long level, float characterSize, float addDamage, float addHp) =>
        enterStage(type, level, characterSize, addDamage, addHp);

    /// <summary>Stats by <see cref="levelUpFloor"/>; the argument is not read. Nothing calls it yet.</summary>
    public void initHpAndDamageForCaveMonster(int floor)
    {
        currentHp = characterHp = 150 * levelUpFloor + 50;
        characterDamage = 15 * levelUpFloor + 5;
    }

    protected override void fight()
    {
        findEnemyInAttackRange(UnitTag.player);
        if (isAttackAvailable) attackWhenDue(RigTrigger.attack);
        else if (!isCaveMonster) walk(1);
    }
}
