namespace Emberlund.Game;

/// <summary>Puts every raider, monster and summon, and their portraits, into the catalogue.</summary>
public static class Figures
{
    /// <summary>A second promotion doubles the weapon; a smaller grip leaves it grand without hiding its bearer.</summary>
    private const float championGrip = 0.65f;

    /// <summary>At seven times its size an elite must still fit under the top of the view, horns and all.</summary>
    private const float eliteStature = 0.88f;

    private const int phaseCount = 17;

    public static void register()
    {
        foreach (var (type, promotions, look) in RaiderLooks.all)
        {
            var name = promotions == 0 ? $"{type}" : $"{type}_{promotions}";
            var stance = stanceOf(type) with { grip = promotions == 2 ? championGrip : 1 };
            var portrait = add("Sprite/Player/Raider/Template", name, look, stance, SortingLayer.Player);
            Catalogue.add($"Sprite/Player/Raider/Icon/ICON_{name}", portrait);
        }

        foreach (var (type, look) in MonsterLooks.wave) addMonster(type, look, 1);
        foreach (var (type, look) in MonsterLooks.elites)
            Catalogue.add($"Sprite/Monster/ICON/ICON_{type.ToString().ToUpperInvariant()}", addMonster(type, look, eliteStature));

        var summon = $"{SummonManager.SummonType.SUMMON_1}";
        add("Sprite/Player/Raider/Summon", summon, MonsterLooks.summon, Stance.blade, SortingLayer.Player);
    }

    private static Sprite addMonster(MonsterData.MonsterType type, Look look, float stature)
    {
        var stance = look.weapon?.EndsWith("-bow", StringComparison.Ordinal) == true ? Stance.bow : Stance.blade;
        return add("Sprite/Monster/Templates", $"{type}", look, stance with { stature = stature }, SortingLayer.Monster);
    }

    /// <summary>Adds the figure's template, and gives its portrait.</summary>
    private static Sprite add(string folder, string name, Look look, Stance stance, SortingLayer layer)
    {
        var sprites = new FigureSprites(name, look);
        var phase = name.Sum(letter => letter * 7) % phaseCount / (float)phaseCount;
        Clip[]? clips = null;
        Catalogue.add($"{folder}/{name}", () => Rig.build(name, sprites, stance, layer, clips ??= RigClips.all(stance, phase)));
        return sprites.portrait;
    }

    private static Stance stanceOf(RaiderData.RaiderType type) => RaiderData.getRaiderClass(type) switch
    {
        RaiderData.RaiderClass.TANKER => Stance.blade,
        RaiderData.RaiderClass.ARCHER => Stance.bow,
        _ => Stance.staff,
    };
}
