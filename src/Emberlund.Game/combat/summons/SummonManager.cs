namespace Emberlund.Game;

/// <summary>Keeps the summoned knights that are on the stage.</summary>
public sealed class SummonManager : Component
{
    /// <summary>The names are parts of asset paths.</summary>
    public enum SummonType
    {
        SUMMON_1 = 0,
    }

    public readonly List<SceneObject> createdSummonListOnStage = [];

    /// <summary>Nothing fills it yet: each summoning spell holds its own template.</summary>
    public readonly Dictionary<SummonType, Template> summonTemplateDic = [];

    public static SummonManager instance { get; private set; } = null!;

    public void clearSummon()
    {
        while (createdSummonListOnStage.Count > 0) removeSummon(0);
    }

    public void removeSummon(int index)
    {
        createdSummonListOnStage[index].get<Character>().destroy();
        createdSummonListOnStage.RemoveAt(index);
    }

    protected override void onCreate() => instance = this;
}
