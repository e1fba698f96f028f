// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class Item
{
    public ItemData.ItemType itemType;
    public ItemData.ItemKind itemKind;
    public ItemData.ItemGrade itemGrade;
    /// <summary>
    /// Can be null. setOwner takes a non-null object, so clearing the owner means writing this
    /// field directly.
    /// </summary>
    public SceneObject? owner;
    public int count;
    public int enforceLevel;
    public bool isOnRedDot;
    public Item(ItemData.ItemType itemType, SceneObject? owner, int count, int enforceLevel) { }
    public void setOwner(SceneObject owner) { }
    /// <summary>
    /// The array may hold null elements, as in the other totals below, so an empty place is legal
    /// input and must be skipped rather than read.
    /// </summary>
    public static float CalculateTotalDamageRate(Item?[] items) => default;
    public static float CalculateTotalHpRate(Item?[] items) => default;
    public static float CalculateTotalDamageReductionRate(Item?[] items) => default;
    public static float CalculateTotalCriticalRate(Item?[] items) => default;
    public static float CalculateTotalAttackAndCastSpeedReductionRate(Item?[] items) => default;
    public static float CalculateTotalAvoidanceRate(Item?[] items) => default;
}
