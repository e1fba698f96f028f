namespace Emberlund.Game;

public sealed partial class RaiderData
{
    /// <summary>Every raider; the values are stored in saves and the names are parts of asset paths.</summary>
    public enum RaiderType
    {
        NONE = 0,
        TANKER_1 = 1,
        TANKER_2 = 2,
        TANKER_3 = 3,
        ARCHER_1 = 4,
        ARCHER_2 = 5,
        ARCHER_3 = 6,
        MAGE_1 = 7,
        MAGE_2 = 8,
        MAGE_3 = 9,
        HEALER_1 = 10,
        HEALER_2 = 11,
        MAGE_4 = 12,
        MAGE_5 = 13,
        MAGE_6 = 14,
        ARCHER_4 = 15,
        TANKER_4 = 16,
        MAGE_7 = 17,
        ARCHER_5 = 18,
        TANKER_5 = 19,
        HEALER_3 = 20,
    }

    /// <summary>The role that the prefix of a raider type names.</summary>
    public enum RaiderClass
    {
        NONE = 0,
        TANKER = 1,
        ARCHER = 2,
        MAGE = 3,
        HEALER = 4,
    }

    /// <summary>How a raider picks the monster to attack.</summary>
    public enum AttackPriorityType
    {
        FARTHEST = 0,
        CLOSEST = 1,
        MOST_HP = 2,
        LEAST_HP = 3,
        RANDOM = 4,
        RANGED = 5,
    }

    /// <summary>How a healer picks the raider to heal.</summary>
    public enum HealPriorityType
    {
        SEQUENTIALLY_ALLIES = 0,
        SEQUENTIALLY_WARRIORS = 1,
        LEAST_HP_ALLIES = 2,
        LEAST_HP_WARRIORS = 3,
        RANDOM = 4,
    }
}
