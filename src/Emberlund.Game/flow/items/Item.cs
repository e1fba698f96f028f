using static Emberlund.Game.ItemData;

namespace Emberlund.Game;

/// <summary>One owned item: in the bag without an owner, or worn by the raider that owns it.</summary>
public sealed class Item
{
    private const int orePerEnforce = 10;

    /// <summary>The chance in percent that strengthening succeeds, by the present level.</summary>
    private static readonly float[] enforceRates = [100, 100, 100, 100, 50, 25, 12, 6, 3, 1];

    public ItemType itemType;
    public ItemKind itemKind;
    public ItemGrade itemGrade;
    public SceneObject? owner;
    public int count;
    public float damageRate;
    public float hpRate;
    public int enforceLevel;
    public long addByEnforce;
    public float damageReductionRate;
    public float criticalRate;
    public float avoidanceRate;
    public float attackAndCastSpeedReductionRate;

    /// <summary>The mark of a new item in the bag, which is never saved.</summary>
    public bool isOnRedDot;

    public Item(ItemType itemType, SceneObject? owner, int count, int enforceLevel)
    {
        initData(itemType, owner);
        this.count = count;
        this.enforceLevel = enforceLevel;
    }

    private long enforceBonus => enforceLevel * addByEnforce;

    public static float CalculateTotalDamageRate(ReadOnlySpan<Item?> items) => sum(items, static item => item.getDamageRate());

    public static float CalculateTotalHpRate(ReadOnlySpan<Item?> items) => sum(items, static item => item.getHpRate());

    public static float CalculateTotalDamageReductionRate(ReadOnlySpan<Item?> items) =>
        sum(items, static item => item.damageReductionRate);

    public static float CalculateTotalCriticalRate(ReadOnlySpan<Item?> items) => sum(items, static item => item.criticalRate);

    public static float CalculateTotalAttackAndCastSpeedReductionRate(ReadOnlySpan<Item?> items) =>
        sum(items, static item => item.attackAndCastSpeedReductionRate);

    public static float CalculateTotalAvoidanceRate(ReadOnlySpan<Item?> items) => sum(items, static item => item.avoidanceRate);

    public void initData(ItemType itemType, SceneObject? owner)
    {
        var row = ItemManager.instance.itemDataDic[itemType];
        this.owner = owner;
        this.itemType = itemType;
        isOnRedDot = false;
        itemKind = row.getItemKind();
        itemGrade = row.itemGrade;
        addByEnforce = row.getAddByEnforce();
        damageRate = row.getDamageRate();
        hpRate = row.getHpRate();
        damageReductionRate = row.getDamageReductionRate();
        criticalRate = row.getCriticalRate();
        attackAndCastSpeedReductionRate = row.getAttackAndCastSpeedReductionRate();
        avoidanceRate = row.getAvoidanceRate();
    }

    /// <summary>Hands the item to a raider, out of the bag or off whoever wears it.</summary>
    public void setOwner(SceneObject owner)
    {
        removeItem();
        this.owner = owner;
    }

    /// <summary>Takes the item off its wearer, if it has one, and out of the bag.</summary>
    public void removeItem()
    {
        owner?.get<Raider>().takeOffItem(this);
        BagManager.instance.removeItemListInBag(this);
    }

    public float getDamageRate() => itemKind is ItemKind.SHIELD or ItemKind.ETC ? damageRate : damageRate + enforceBonus;

    public float getHpRate() => itemKind is ItemKind.SHIELD or ItemKind.RING ? hpRate + enforceBonus : hpRate;

    public float getEnforceRate() => enforceRates.ElementAtOrDefault(enforceLevel);

    /// <summary>One attempt at strengthening; a failure destroys the item. No screen offers it yet.</summary>
    public bool enforce()
    {
        ItemManager.instance.useMysteriousOre(orePerEnforce);
        if (!GeneralHelper.instance.isSuccessByRandom(getEnforceRate()))
        {
            removeItem();
            return false;
        }

        enforceLevel++;
        if (owner == null) BagManager.instance.updateBagDataInfos();
        else owner.get<Raider>().updateRaiderDataForItem();
        return true;
    }

    private static float sum(ReadOnlySpan<Item?> items, Func<Item, float> rate)
    {
        var total = 0f;
        foreach (var item in items)
            if (item != null) total += rate(item);
        return total;
    }
}
