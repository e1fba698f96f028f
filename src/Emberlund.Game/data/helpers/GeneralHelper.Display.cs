using System.Globalization;
using static System.FormattableString;

namespace Emberlund.Game;

public sealed partial class GeneralHelper
{
    public string changeStringWithComma(long money) => money.ToString("#,0", CultureInfo.InvariantCulture);

    public string secToMinSecString(float second) => Invariant($"{floor(second / 60):00} : {floor(second % 60):00}");

    public string secToHourMinSecString(float second) => Invariant($"{floor(second / 3600):00} : {secToMinSecString(second % 3600)}");

    public string secToHourMinSecStringForCast(float second) => secToHourMinSecString(second);

    /// <summary>The days, hours and minutes left until a Unix second.</summary>
    public string getRemainingTimeAsString(long sec)
    {
        long left = sec - Device.unixSeconds;
        return Invariant($"{left / 86400}d {left / 3600 % 24}h {left % 3600 / 60}m");
    }

    /// <summary>The colour of the item grade with that name; an opaque grey for any other name.</summary>
    public Color getColor(string type, byte a)
    {
        return type switch
        {
            nameof(ItemData.ItemGrade.COMMON) => rgb(255, 255, 255),
            nameof(ItemData.ItemGrade.UNCOMMON) => rgb(105, 221, 97),
            nameof(ItemData.ItemGrade.RARE) => rgb(0, 120, 212),
            nameof(ItemData.ItemGrade.EPIC) => rgb(240, 0, 255),
            nameof(ItemData.ItemGrade.LEGENDARY) => rgb(252, 91, 1),
            _ => new Color(0.5f, 0.5f, 0.5f, 1),
        };

        Color rgb(int red, int green, int blue) => new(red / 255f, green / 255f, blue / 255f, a / 255f);
    }

    private static long floor(float value) => (long)MathF.Floor(value);
}
