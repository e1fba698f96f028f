/*
 * Walks a small archer towards higher x until it reaches fightPositionX, and only from there
 * searches for targets and shoots, idling when none is in range; initArcher supplies that post and
 * the shooting box.
 */
namespace Emberlund.Game;

/// <summary>A small monster that walks to its post and shoots volleys from there.</summary>
public sealed class CommonRigArcherMonster : RigMonster
{
    private const float damageShare = 0.5f;

    private float fightPositionX;

    public void initArcher(MonsterData.MonsterType type, long level, float fightPositionX)
    {
        enterStage(type, level, 1, MonsterManager.instance.cachedSmallSizeAddDamage, MonsterManager.instance.cachedSmallSizeAddHp);
        isArcher = true;
        // Must follow enterStage, which overwrites characterDamage. The added damage is halved
        // too: 30 from the record plus 10 added leaves 20.
        characterDamage *= damageShare;
        rangedAttackBoxSize = new Vector2(36, 5);
        this.fightPositionX = fightPositionX;
    }

    protected override void fight()
    {
        if (getPositionX() < fightPositionX)
        {
            walk(1);
            return;
        }
        findEnemyInAttackRangeForArcherMonster(UnitTag.player);
        if (isAttackAvailable) attackWhenDue(RigTrigger.attackBow);
        else animator.setTrigger(RigTrigger.idle);
    }
}
