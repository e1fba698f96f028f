/*
 * Ends a combatant once: death() marks it and branches to the monster's or the raider's ending. A
 * monster leaves the stage, pays money, may drop items if elite, and can clear the stage; a raider
 * stops casting, loses its buffs and falls.
 */
namespace Emberlund.Game;

public partial class Character
{
    private const float bossCorpseSeconds = 1.3f;
    private const long firstStageOfLowerBounty = 100;

    public void death()
    {
        if (isDeath || !(isMonster || isRaider)) return;
        // Set before the branches run, so a further call made from within them returns at the
        // guard.
        isDeath = true;
        if (isMonster) dieAsMonster();
        else dieAsRaider();
    }

    public void addMoneyByDeathMonster()
    {
        var levelsPerStep = StageManager.instance.currentStage < firstStageOfLowerBounty ? 30 : 40;
        // From stage 100 on the same monster pays less: level 120 gives 120 / 30 * 10 + 20 = 60
        // before it and 50 after.
        CommonDataManager.instance.addMoney(level / levelsPerStep * 10 + 20);
    }

    private void dieAsMonster()
    {
        var monsters = MonsterManager.instance;
        // Must come before the lists are counted below, or the last kill would not clear the wave.
        monsters.removeMonster(sceneObject);
        GeneralHelper.instance.popMoneyIcon(getPosition(), false);
        addMoneyByDeathMonster();
        hpBar?.scale = Vector2.Zero;
        if (isEliteMonster) rollDrops();

        if (isBoss)
        {
            callAfter(bossCorpseSeconds, destroy);
            fall();
            StageManager.instance.clearEliteMonsterOrCaveMapStage();
            return;
        }
        destroy();
        if (monsters.createdMonsterListOnStage.Count == 0 && monsters.createdMonsterPortalListOnStage.Count == 0)
            StageManager.instance.clearWaveStage();
    }

    private void rollDrops()
    {
        foreach (var itemType in MonsterManager.instance.getMonsterData(monsterType)!.dropItemList)
        {
            var item = ItemManager.instance.itemDataDic[itemType];
            // The bag is asked again for each item, since the one just added may have filled it.
            if (!BagManager.instance.isAvailableCheckAndMessageBagSize() || !Fight.roll(item.getDropRate())) continue;
            GeneralHelper.instance.dropItem(getPosition(), item.getIcon(), true);
            BagManager.instance.addItemByMonsterDrop(itemType);
        }
    }

    private void dieAsRaider()
    {
        if (isCasting) endCast(false);
        clearBuf(true);
        fall();
        // A trigger does not stand on the floor, so the body must stop falling too.
        rigid2D.gravityScale = 0;
        boxCollider2D.isTrigger = true;
        RaiderManager.instance.hideAttendanceRaider(sceneObject);
    }

    private void fall()
    {
        animator.resetTrigger(RigTrigger.idle);
        animator.setTrigger(RigTrigger.death);
    }
}
