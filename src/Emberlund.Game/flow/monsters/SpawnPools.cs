/*
 * Sorts monster kinds into arrays by the part they play in a wave, and lets draw pick one kind at
 * random from such an array.
 */
using static Emberlund.Game.MonsterData;
using static Emberlund.Game.MonsterData.MonsterType;

namespace Emberlund.Game;

/// <summary>Which monster kinds can play which part in a wave.</summary>
public static class SpawnPools
{
    public static readonly MonsterType[] ranged = [Monster11, Monster22, Monster37];
    public static readonly MonsterType[] medium = [Monster5, Monster15, Monster25, Monster35];
    public static readonly MonsterType[] large = [Monster10, Monster20, Monster30, Monster40];

    public static readonly MonsterType[] caveBosses =
        [.. Enum.GetValues<MonsterType>().Where(type => type <= Monster39).Except(medium).Except(large)];

    /// <summary>
    /// Static fields initialise from top to bottom, so this must stay below caveBosses and ranged.
    /// </summary>
    public static readonly MonsterType[] small = [.. caveBosses.Except(ranged)];

    public static MonsterType draw(MonsterType[] pool) => pool[GeneralHelper.instance.getRandomNumber(0, pool.Length)];
}
