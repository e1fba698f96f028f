/*
 * Holds the trait records while the game runs and turns them into counts and bonuses. onCreate()
 * publishes the instance; init() then copies the stored records into a dictionary keyed by node
 * type and starts the trait tree, and until it has run the counts are 0. A change to the
 * dictionary's records reaches the store only through updateCharacteristicDataInfos(). The damage
 * and HP rates share one path: the character's role picks a name prefix, and the unlocked nodes
 * with that prefix are counted.
 */
using NodeType = Emberlund.Game.CharacteristicData.CharacteristicNodeType;

namespace Emberlund.Game;

/// <summary>Keeps and saves the trait records, and tells the rest of the game how many nodes of a family are learned.</summary>
public sealed class CharacteristicNodeManager : Component
{
    private const string storeKey = nameof(LocalDataManager.LocalDataKey.CharacteristicDataInfos);
    private const float classBonusPerNode = 0.4f;

    public readonly Dictionary<NodeType, CharacteristicData> characteristicDataDic = [];
    /// <summary>
    /// Keyed by the type asked for, not by its family, so two types of one family keep separate
    /// answers. init() leaves it untouched.
    /// </summary>
    public readonly Dictionary<NodeType, int> cachedCheckUnlockCount = [];
    public CharacteristicDataInfos characteristicDataInfos = new();
    public CharacteristicNode topNode = null!;

    public static CharacteristicNodeManager instance { get; private set; } = null!;

    public void init()
    {
        characteristicDataDic.Clear();
        characteristicDataInfos = LocalDataManager.instance.getCommonInfos<CharacteristicDataInfos>(storeKey);
        foreach (var saved in characteristicDataInfos.list)
        {
            // New objects, so later changes leave the loaded list alone until the next save.
            // Should a type be stored twice, the first record wins.
            characteristicDataDic.TryAdd(saved.characteristicNodeType, new CharacteristicData(
                saved.characteristicNodeType, saved.isUnLock, saved.isLearning,
                saved.startLearningSecond, saved.endLearningSecond, saved.adCount));
        }
        topNode = Scene.find("CharacteristicTopNode").get<CharacteristicNode>();
        topNode.init();
    }

    public void updateCharacteristicDataInfos()
    {
        characteristicDataInfos.list = [.. characteristicDataDic.Values];
        LocalDataManager.instance.setCommonInfos(characteristicDataInfos, storeKey);
    }

    /// <summary>The learned nodes of that node's family. The first answer in a fight holds for the rest of it.</summary>
    public int checkUnlockCount(NodeType type)
    {
        var isInFight = StageManager.instance.isOnFightStage;
        if (isInFight && cachedCheckUnlockCount.TryGetValue(type, out var cached)) return cached;

        var family = CharacteristicData.getFamily(type);
        var count = 0;
        foreach (var record in characteristicDataDic.Values)
            if (record.isUnLock && CharacteristicData.getFamily(record.characteristicNodeType) == family) count++;
        if (isInFight) cachedCheckUnlockCount[type] = count;
        return count;
    }

    /// <summary>The learned nodes whose names begin so.</summary>
    public int checkUnlockCount(string prefix)
    {
        // Not cached, unlike the other overload: a node unlocked during a fight counts at once.
        var count = 0;
        foreach (var record in characteristicDataDic.Values)
            if (record.isUnLock && Enum.GetName(record.characteristicNodeType).AsSpan().StartsWith(prefix)) count++;
        return count;
    }

    public float getAddedDamageRateByCharacteristic(Character character) =>
        classBonus(character, "WarriorDamageUpNode", "MageDamageUpNode", "ArcherDamageUpNode", "HealerDamageUpNode");

    public float getAddedHpRateByCharacteristic(Character character) =>
        classBonus(character, "WarriorHpUpNode", "MageHpUpNode", "ArcherHpUpNode", "HealerHpUpNode");

    public int getLearningCount() => characteristicDataDic.Values.Count(record => record.isLearning);

    protected override void onCreate() => instance = this;

    /// <summary>
    /// The first role that fits decides, in the order tanker, mage, archer, healer; a character
    /// with none gets 0. A mage with three unlocked nodes under the prefix gets 3 * 0.4 = 1.2.
    /// </summary>
    private float classBonus(Character character, string tanker, string mage, string archer, string healer)
    {
        var prefix = character.isTanker ? tanker : character.isMage ? mage
            : character.isArcher ? archer : character.isHealer ? healer : null;
        return prefix == null ? 0 : checkUnlockCount(prefix) * classBonusPerNode;
    }
}
