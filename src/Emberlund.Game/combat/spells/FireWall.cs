/*
 * Runs two kinds of clock: onTick ages the wall and removes it when the fight is off or, once init
 * has armed the limit, after ten seconds, while trigger contacts drive a damage countdown for each
 * collider.
 */
namespace Emberlund.Game;

/// <summary>A wall that burns each melee monster in it once a second. No raider owns its spell.</summary>
public sealed class FireWall : Spell
{
    private const float durationSecond = 10;
    private const float damageInterval = 1;
    private const float damagePerLevel = 8;

    private readonly Dictionary<BoxCollider, float> contactCountdownDic = [];
    private float createdSecond;
    private bool isInit;

    public void init(long level)
    {
        defaultDamage = currentDamage = damagePerLevel * level;
        isInit = true;
    }

    public void attack(BoxCollider collider)
    {
        if (collider.sceneObject.tryGet<CommonRigMeleeMonster>() is not { } monster) return;
        monster.damaged(attacker, spellType);
        Fight.spell(SpellData.SpellType.SmallFireBall).hitTemplate?.clone(monster.getPosition());
    }

    protected override void onTick()
    {
        createdSecond += GameTime.delta;
        if (!Fight.isOn || (isInit && createdSecond > durationSecond)) destroy();
    }

    protected override void onTriggerStay(BoxCollider other)
    {
        if (other.sceneObject.tag != UnitTag.monster) return;
        // A first contact has no entry, so it burns at once. The countdown falls only during
        // contact: a monster that steps out and returns still has its remaining wait.
        if (contactCountdownDic.ContainsKey(other) && (contactCountdownDic[other] -= GameTime.delta) >= 0) return;
        contactCountdownDic[other] = damageInterval;
        attack(other);
    }
}
