// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class SpellManager : Component
{
    /// <summary>
    /// Null until onCreate has run, so Fight.spell cannot be used before then.
    /// </summary>
    public static SpellManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public Dictionary<SpellData.SpellType, float> spellCoolTimeDic = [];
    /// <summary>
    /// Fight.spell indexes this directly, so a missing type throws.
    /// </summary>
    public Dictionary<SpellData.SpellType, SpellData> spellDataDic = [];
    public void spellCoolTimeDicReset() { }
}
