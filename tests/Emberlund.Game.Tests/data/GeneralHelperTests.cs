/*
 * Checks the shared helper's random draws, its number and time texts and its size routines, on a
 * host with no managers beyond the basic ones. The random tests rely on many draws and wide limits
 * instead of a fixed seed.
 */
namespace Emberlund.Game.Tests;

public sealed class GeneralHelperTests : IDisposable
{
    private readonly DataHost host = new();

    private static GeneralHelper helper => GeneralHelper.instance;

    public void Dispose() => host.Dispose();

    /// <summary>
    /// At 1.5 percent, 500,000 draws give about 7,500 successes, and the limits allow 500 either
    /// way. A rate of 0.0009 would give four or five, so expecting none shows that so small a rate
    /// counts as zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(0.0009f, 0, 0)]
    [InlineData(1.5f, 7_000, 8_000)]
    [InlineData(100, 500_000, 500_000)]
    public void aChanceIsAPercent(float rate, int least, int most) =>
        Assert.InRange(Enumerable.Range(0, 500_000).Count(_ => helper.isSuccessByRandom(rate)), least, most);

    [Fact]
    public void drawsStayBelowTheirUpperBoundAndBackupKeysDiffer()
    {
        var tenths = Enumerable.Range(0, 2000).Select(_ => (int)MathF.Round(helper.getRandomNumberWithDecimal(0, 3) * 10));

        // All thirty tenths from 0.0 to 2.9 must turn up, and 3.0 must not.
        Assert.Equal(Enumerable.Range(0, 30), tenths.Distinct().Order());
        Assert.Equal(3, helper.getRandomNumber(3, 3));
        Assert.Matches("^[A-HJ-NP-Z2-9]{5}$", helper.createBackupKey());
        Assert.NotEqual(helper.createBackupKey(), helper.createBackupKey());
    }

    [Fact]
    public void numbersAndTimesReadAsPlayersExpect()
    {
        Assert.Equal("-1,000,000", helper.changeStringWithComma(-1_000_000));
        Assert.Equal("0", helper.changeStringWithComma(0));
        // Fractions of a second are cut off, and minutes run on past 59 when there is no hour
        // field.
        Assert.Equal("02 : 05", helper.secToMinSecString(125.7f));
        Assert.Equal("100 : 00", helper.secToMinSecString(6000));
        Assert.Equal("02 : 03 : 04", helper.secToHourMinSecString(7384.9f));
        // 90,065 seconds are a day, an hour and 65 seconds, of which the last 5 are dropped. A
        // time 90 seconds past is cut towards zero, to -1 minute.
        Assert.Equal("1d 1h 1m", helper.getRemainingTimeAsString(Device.unixSeconds + 90_065));
        Assert.Equal("0d 0h -1m", helper.getRemainingTimeAsString(Device.unixSeconds - 90));
    }

    [Fact]
    public void anObjectGrowsFromHalfSizeAndIsDestroyedOnceItHasShrunk()
    {
        var portal = new SceneObject("Portal");
        // Shrinking towards 1 must not destroy a portal that has not grown yet.
        helper.startRoutine(helper.SizeDownAndDestroy(1, 4, portal));
        Assert.True(portal.isAlive);

        helper.startRoutine(helper.SizeUp(4, 7, portal));
        Assert.Equal(0.5f, portal.scale.X);
        host.wait(2);
        Assert.InRange(portal.scale.X, 4, 4.1f);

        helper.startRoutine(helper.SizeDownAndDestroy(1, 3, portal));
        // Shrinking from 4 to 1 at 3 a second takes one second, so the portal still exists at 0.9
        // and is gone by 1.1.
        host.wait(0.9);
        Assert.True(portal.isAlive);
        host.wait(0.2);
        Assert.False(portal.isAlive);
    }
}
