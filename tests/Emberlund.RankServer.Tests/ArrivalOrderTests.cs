namespace Emberlund.RankServer.Tests;

public sealed class ArrivalOrderTests
{
    // A log that waited for its turn while its player's deletion went ahead is dropped, as if written before it; any other is written.
    [Theory]
    [InlineData("the same player's, arrived before it", "ann", true, false)]
    [InlineData("another player's, arrived before it", "bob", true, true)]
    [InlineData("the same player's, arrived after it", "ann", false, true)]
    public void aCheckLogHandedOverAfterADeletionIsWrittenOnlyIfTheDeletionDidNotOvertakeIt(
        string log, string player, bool arrivedFirst, bool isWritten)
    {
        var order = new ArrivalOrder();
        var written = new List<string>();
        long arrival = 0;
        if (arrivedFirst) arrival = order.logArrives();
        // One more log waits throughout, as under a flood.
        order.logArrives();
        order.handOverDeletion("ann", () => record(written, "deletion"));
        if (!arrivedFirst) arrival = order.logArrives();

        order.handOverLog(player, arrival, () => record(written, log));
        Assert.Equal(isWritten ? ["deletion", log] : ["deletion"], written);
    }

    private static Task record(List<string> written, string what)
    {
        written.Add(what);
        return Task.CompletedTask;
    }
}
