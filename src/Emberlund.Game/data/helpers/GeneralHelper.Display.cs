/*
 * Formats amounts, durations and deadlines as text and maps grade names to colours. The hour form
 * delegates its tail to the minute form, and both round down through one helper.
 */
using static System.FormattableString;

namespace Emberlund.Game;

public sealed partial class GeneralHelper
{
    /// <summary>
    /// The final 0 in the pattern keeps a zero amount visible, while the group separator comes from
    /// the device culture.
    /// </summary>
    public string changeStringWithComma(long money) => money.ToString("#,0", Device.culture);

    /// <summary>
    /// Minutes are not wrapped at 60, so 3725 seconds read "62 : 05" here.
    /// </summary>
    public string secToMinSecString(float second) => Invariant($"{floor(second / 60):00} : {floor(second % 60):00}");

    /// <summary>
    /// The remainder after whole hours goes to the minute form: 3725 gives 1 hour and 125 seconds,
    /// so "01 : 02 : 05".
    /// </summary>
    public string secToHourMinSecString(float second) => Invariant($"{floor(second / 3600):00} : {secToMinSecString(second % 3600)}");

    public string secToHourMinSecStringForCast(float second) => secToHourMinSecString(second);

    /// <summary>The days, hours and minutes left until a Unix second.</summary>
    public string getRemainingTimeAsString(long sec)
    {
        // Integer division drops the spare seconds: 93784 left gives 1d 2h 3m.
        var left = sec - Device.unixSeconds;
        return Invariant($"{left / 86400}d {left / 3600 % 24}h {left % 3600 / 60}m");
    }

    /// <summary>The colour of the item grade with that name; an opaque grey for any other name.</summary>
    public Color getColor(string type, byte a) => type switch
    {
        nameof(ItemData.ItemGrade.COMMON) => Color.bytes(255, 255, 255, a),
        nameof(ItemData.ItemGrade.UNCOMMON) => Color.bytes(105, 221, 97, a),
        nameof(ItemData.ItemGrade.RARE) => Color.bytes(0, 120, 212, a),
        nameof(ItemData.ItemGrade.EPIC) => Color.bytes(240, 0, 255, a),
        nameof(ItemData.ItemGrade.LEGENDARY) => Color.bytes(252, 91, 1, a),
        _ => new Color(0.5f, 0.5f, 0.5f),
    };

    private static long floor(float value) => (long)MathF.Floor(value);
}
