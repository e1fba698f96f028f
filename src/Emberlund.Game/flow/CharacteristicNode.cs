// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class CharacteristicNode : Component
{
    /// <summary>
    /// Shares its type with the keys of CharacteristicNodeManager.characteristicDataDic.
    /// </summary>
    public CharacteristicData.CharacteristicNodeType characteristicNodeType;
    public SpellData.SpellType spellType;
    public SceneObject? icon;
    /// <summary>
    /// Can be null, so code that climbs the tree must stop there.
    /// </summary>
    public CharacteristicNode? parent;
    public bool isUnLock;
    public bool isLearning;
    public long startLearningSecond;
    public long endLearningSecond;
    public int adCount;
    public void learningStart() { }
    public void unlock() { }
}
