// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class CharacteristicNodeManager : Component
{
    /// <summary>
    /// Assigned in onCreate and null before that, whatever the declared type promises.
    /// </summary>
    public static CharacteristicNodeManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public Dictionary<CharacteristicData.CharacteristicNodeType, CharacteristicData> characteristicDataDic = [];
    public CharacteristicDataInfos characteristicDataInfos = new();
    public void updateCharacteristicDataInfos() { }
    /// <summary>
    /// The argument's type picks the overload: an enum value for one node type here, a string for a
    /// prefix below.
    /// </summary>
    public int checkUnlockCount(CharacteristicData.CharacteristicNodeType type) => default;
    public int checkUnlockCount(string prefix) => default;
    /// <summary>
    /// Takes the base Character, so a Raider can be passed without a cast.
    /// </summary>
    public float getAddedDamageRateByCharacteristic(Character character) => default;
    public float getAddedHpRateByCharacteristic(Character character) => default;
    public int getLearningCount() => default;
}
