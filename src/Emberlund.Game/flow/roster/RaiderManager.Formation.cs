/*
 * Brings raiders back to their lobby state and works out the x each one takes up for a fight.
 * resetRaider puts the bench away, refreshes the party, deals out lanes, places the raiders and
 * then rebuilds their passive buffs. Lanes must be dealt before placing, because a raider's floor
 * is looked up from its layer. getFightPositionX stands apart from that sequence and ranks the
 * party afresh on each call.
 */
namespace Emberlund.Game;

// How the party stands between fights, and where each member walks to when one starts.
public sealed partial class RaiderManager
{
    private const int firstLane = 8;
    private const int laneCount = 5;
    private const float firstSeatX = -0.5f;
    private const float seatSpacing = 1.5f;
    private const float championTankerScale = 1.4f;
    private const float championWeaponScale = 2;
    private const float tankerLineDistance = 6;
    private const float tankerSpacing = 0.1f;
    private const float rearLineDistance = 4;
    private const float rearSpacing = 0.7f;

    /// <summary>Puts the bench away and stands the party in its lobby places, healed and with its passive buffs.</summary>
    public void resetRaider()
    {
        foreach (var raider in waitingRaiders.Select(member => member.get<Raider>()))
            if (!raider.isTraining) putAway(raider);
        // A raider in training is not refreshed, but if it is in the party it still gets a lane, a
        // place and rebuilt buffs below.
        foreach (var raider in party)
            if (!raider.isTraining) refresh(raider);
        setLayer(true);
        setLayer(false);
        setRaiderPosition();

        // Bars come forward in ascending lane order, so those of the highest lane end up on top.
        if (StageManager.instance.isOnFightStage && !ShopUIManager.instance.doNotTouchPanelForGroupShop.exists())
            foreach (var raider in party.OrderBy(raider => raider.sceneObject.layer)) raider.hpBar?.moveToFront();

        // One raider's passive buffs others, so all are cleared before any is rebuilt.
        var inRosterOrder = party.OrderBy(raider => raiderDataDic[raider.raiderType].getSortOrder()).ToList();
        foreach (var raider in inRosterOrder) raider.clearBufValue();
        foreach (var raider in inRosterOrder) raider.initBufBoxDic();
    }

    /// <summary>The tankers stand packed in front; the others spread out behind them in the order of their seats.</summary>
    public float getFightPositionX(SceneObject raider)
    {
        var asked = raider.get<Raider>();
        // The rank counts only members of the same group, tankers or others. A raider outside the
        // party gets -1 and so lands one spacing to the left of its line's start.
        var rank = party.Where(member => member.isTanker == asked.isTanker).Order(new RaiderComparer()).ToList().IndexOf(asked);
        var startX = StageManager.instance.getStartPositionX();
        // At rank 2 a tanker stands at startX - 6 + 0.2 = startX - 5.8, and another raider at
        // startX - 4 + 1.4 = startX - 2.6.
        return asked.isTanker ? startX - tankerLineDistance + tankerSpacing * rank : startX - rearLineDistance + rearSpacing * rank;
    }

    private static void putAway(Raider raider)
    {
        raider.isAttendance = false;
        // Counting as dead keeps a benched raider out of the search for someone to heal.
        raider.isDeath = true;
        raider.boxCollider2D.enabled = false;
        raider.clearBuf(false);
        raider.clearBufValue();
        raider.hpBar?.isActive = false;
        raider.parentTransform.isActive = false;
    }

    private static void refresh(Raider raider)
    {
        raider.parentTransform.isActive = true;
        raider.isAttendance = true;
        raider.isDeath = false;
        raider.boxCollider2D.isTrigger = false;
        raider.rigid2D.gravityScale = 1;
        raider.rigid2D.velocity = Vector2.Zero;
        raider.hpBar?.scale = Vector2.One;
        raider.castBar?.scale = Vector2.Zero;
        if (raider.isPromotion2)
        {
            raider.parentTransform.scale = new Vector2(raider.isTanker ? championTankerScale : 1);
            raider.rWeapon?.scale = new Vector2(championWeaponScale);
        }

        // Triggers left over from the fight are dropped first, so that none of them can pull the
        // raider out of idle.
        raider.animator.resetTrigger(RigTrigger.run);
        raider.animator.resetTrigger(RigTrigger.attack);
        raider.animator.resetTrigger(RigTrigger.death);
        raider.animator.setTrigger(RigTrigger.idle);
        raider.resetCurrentHp();
        raider.boxCollider2D.enabled = true;
        raider.hpBar?.isActive = true;
        destroyAll(raider.mustDestroyObjectInEndFight);
        raider.isAttackAvailable = false;
        raider.attackTimer = 0;
        if (raider.isCasting) raider.endCast(false);
        raider.clearBuf(false);
        raider.cachedTotalHp = raider.cachedTotalDamage = 0;
    }

    /// <summary>Deals the lanes out in turn, to the tankers or to the others.</summary>
    private void setLayer(bool isTanker)
    {
        foreach (var (index, raider) in party.Where(raider => raider.isTanker == isTanker).Index())
        {
            // Lanes run from 8 to 12 and then repeat, so the sixth raider of a group shares lane 8
            // with the first. Both groups start at lane 8.
            var lane = firstLane + index % laneCount;
            raider.sceneObject.layer = raider.parentTransform.layer = lane;
            raider.sceneObject.get<SortingGroup>().sortingOrder = lane;
        }
    }

    private void setRaiderPosition()
    {
        foreach (var raider in party)
        {
            var seat = globalSlot(raider.partyNo, raider.partyIndex);
            // Lanes 8 to 12 become floor indexes 0 to 4, so the floors need at least laneCount
            // entries.
            var floor = GeneralManager.instance.floors[raider.sceneObject.layer - firstLane];
            // Seat 0 stands at x -0.5 and seat 3 at -0.5 + 4.5 = 4. The floor's thickness is added
            // so that the raider stands on top of it.
            raider.parentTransform.position = new Vector2(firstSeatX + seatSpacing * seat, floor.y + Floors.thickness);
            raider.attackBoxPosition = raider.getPosition();
            raider.moveHpBar();
        }
    }
}
