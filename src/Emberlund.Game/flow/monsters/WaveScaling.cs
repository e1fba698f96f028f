namespace Emberlund.Game;

/// <summary>
/// What each size class of monster gains at a wave level. The sums are single precision, so their order is part of the balance.
/// </summary>
internal static partial class WaveScaling
{
    private const long firstBand = 60_000;
    private const long lastBand = 290_000;
    private const long bandLength = 10_000;
    private const long bandWithoutRamps = 100_000;

    // Three tenths by division, because 0.3f is itself rounded and the product would be rounded twice.
    public static (float damage, float hp) small(long level) => climb(
        level, smallRamps, [],
        3 * level / 10f + 0.5f * (level / 10) + 5 * (level / 100) + 20 * (level / 1_000) + 100 * (level / 10_000),
        60 * level + 25 * (level / 10) + 110 * (level / 100) + 1_000 * (level / 1_000) + 5_000 * (level / 10_000));

    public static (float damage, float hp) medium(long level) => climb(
        level, mediumRamps, mediumBand,
        0.5f * level + level / 10 + 10 * (level / 100) + 50 * (level / 1_000) + 500 * (level / 10_000),
        60 * level + 40 * (level / 10) + 1_800 * (level / 100) + 8_000 * (level / 1_000));

    public static (float damage, float hp) large(long level) => climb(
        level, largeRamps, largeBand,
        3f * level + 3 * (level / 10) + 12 * (level / 100) + 300 * (level / 1_000) + 2_000 * (level / 10_000),
        350 * level + 150 * (level / 10) + 6_000 * (level / 100) + 10_000 * (level / 500) + 200_000 * (level / 1_000)
        + 300_000 * (level / 10_000));

    private static (float damage, float hp) climb(long level, Ramp[] ramps, Ramp[] band, float damage, float hp)
    {
        add(ramps, 0);
        for (var start = firstBand; start <= lastBand; start += bandLength)
            if (start != bandWithoutRamps) add(band, start);
        return (damage, hp);

        void add(Ramp[] table, long origin)
        {
            foreach (var ramp in table)
            {
                if (level < origin + ramp.from) return;
                damage += ramp.damage * level - ramp.damage * (origin + (ramp.damageStart ?? ramp.from));
                hp += ramp.hp * (level - origin - (ramp.hpStart ?? ramp.from));
            }
        }
    }

    /// <summary>
    /// From its level on, so much is added for each level above that one, or above another start where one is given.
    /// </summary>
    private readonly record struct Ramp(long from, long hp, float damage = 0, long? damageStart = null, long? hpStart = null);
}
