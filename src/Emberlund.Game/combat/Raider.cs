// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class Raider : RigCharacter
{
    public RaiderData raiderData = null!;
    /// <summary>
    /// May be null, so check it before use.
    /// </summary>
    public SceneObject? groupRaiderButton;
    /// <summary>
    /// Typed as RigCharacter, so the Raider setters below cannot be chained to its result without a
    /// cast.
    /// </summary>
    public RigCharacter initRaider(RaiderData.RaiderType raiderType, bool isAttendance, int partyNo, int partyIndex, bool initDefaultItem) => this;
    public void startFight() { }
    public void initBufBoxDic() { }
    public void castActiveSpell() { }
    public void startCast(SceneObject? target, Vector2 targetPosition, SpellData.SpellType spellType) { }
    public void levelUp() { }
    public long getUpgradeCardCountForUpgrade() => default;
    /// <summary>
    /// Like the other setters here that return Raider, it lets calls be chained.
    /// </summary>
    public Raider setUpgradeCardCount(long upgradeCardCount) => this;
    public Raider setAttackPriorityType(RaiderData.AttackPriorityType attackPriorityType) => this;
    public Raider setHealPriorityType(RaiderData.HealPriorityType healPriorityType) => this;
    public Raider setIsPromotion(bool isPromotion) => this;
    public Raider setIsPromotion2(bool isPromotion2) => this;
    public Raider setIsUnlock(bool isUnlock) => this;
    public Raider setIsAttendance(bool isAttendance) => this;
    /// <summary>
    /// Takes a float, while the hp counterpart takes a long, so a fractional value needs an
    /// explicit cast there.
    /// </summary>
    public Raider setAddedByRaidDamageBy(float level) => this;
    public Raider setAddedByRaidHpBy(long level) => this;
    public void setItem(Item item) { }
    public void takeOffItem(Item item) { }
    public bool isWearable(Item item) => default;
    public void updateRaiderDataForItem() { }
}
