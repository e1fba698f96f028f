namespace Emberlund.Game;

/// <summary>The saved state of one trait node. Times are Unix seconds.</summary>
public sealed partial class CharacteristicData(
    CharacteristicData.CharacteristicNodeType characteristicNodeType, bool isUnLock, bool isLearning,
    long startLearningSecond, long endLearningSecond, int adCount)
{
    private const long rubiesPerHour = 5;

    private static readonly Dictionary<CharacteristicNodeType, CharacteristicNodeType> families =
        Enum.GetValues<CharacteristicNodeType>()
            .GroupBy(node => node.ToString().Split("Node")[0])
            .SelectMany(family => family, (family, node) => (node, family.First()))
            .ToDictionary();

    public CharacteristicNodeType characteristicNodeType = characteristicNodeType;
    public bool isUnLock = isUnLock;
    public bool isLearning = isLearning;
    public long startLearningSecond = startLearningSecond;
    public long endLearningSecond = endLearningSecond;
    public int adCount = adCount;

    /// <summary>The rubies that finish a running learning at once: every started hour counts, and a learning that is over is free.</summary>
    public static long getDirectUnlockCost(long endSecond)
    {
        var secondsLeft = endSecond - Device.unixSeconds;
        if (secondsLeft <= 0) return 0;
        var (hours, rest) = Math.DivRem(secondsLeft, TimeSpan.SecondsPerHour);
        return rubiesPerHour * (rest > 0 ? hours + 1 : hours);
    }

    /// <summary>The first node of a node's family, which stands for the whole family.</summary>
    public static CharacteristicNodeType getFamily(CharacteristicNodeType type) => families.GetValueOrDefault(type, type);

    /// <summary>The name of the class that a node serves; empty for the root and the utility nodes.</summary>
    public static string getRaiderTypeName(CharacteristicNodeType type) => LanguageManager.textOrEmpty(rowOf(type).className);

    public static string getExplanation(CharacteristicNodeType type) => LanguageManager.textOrEmpty(rowOf(type).explanation);

    private static Row rowOf(CharacteristicNodeType type) => rows.GetValueOrDefault(getFamily(type));
}
