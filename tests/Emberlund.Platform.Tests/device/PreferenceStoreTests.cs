/*
 * Tests that saved preferences survive kills, damaged files and failed writes, and that the player
 * is told when something was restored or lost. Each test works in its own temporary folder,
 * removed by Dispose. The helper commit makes one complete save through a store of its own, so
 * calling it twice leaves the later value in the main file and the earlier one as the last good
 * copy. Tests then damage the file or block its path, open a store and compare its values with
 * takeNotice. The kill test instead runs this assembly as a separate process, whose entry point is
 * EndlessWriter.
 */
using System.Diagnostics;

namespace Emberlund.Platform.Tests;

public sealed class PreferenceStoreTests : IDisposable
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(60);

    private readonly string root = Directory.CreateTempSubdirectory("emberlund-").FullName;

    private string file => Path.Combine(root, FolderStorage.fileName);

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Fact]
    public void beingKilledWhileWritingLeavesOneWholeState()
    {
        const int folders = 4, killsEach = 50;
        // Each folder has its own writer, so the 200 kills run in four independent series.
        Parallel.For(0, folders, index =>
        {
            var folder = Path.Combine(root, $"{index}");
            // The highest count seen so far in this folder; a later kill must not bring the store
            // back below it.
            var reached = 0;
            for (var kill = 0; kill < killsEach; kill++)
            {
                using var writer = Process.Start(
                    new ProcessStartInfo("dotnet", [typeof(EndlessWriter).Assembly.Location, folder]) { RedirectStandardOutput = true })!;
                try
                {
                    // A writer that hangs as it opens the store would otherwise hold the test for ever.
                    var said = writer.StandardOutput.ReadLineAsync();
                    Assert.True(said.Wait(patience), $"The writer did not start within {patience.TotalSeconds} s.");
                    Assert.Equal("writing", said.Result);
                    // Holds the kill back until the writer has saved often enough to leave a last
                    // good copy.
                    Assert.True(SpinWait.SpinUntil(() => File.Exists(Path.Combine(folder, FolderStorage.lastGoodName)), patience));
                    // Moves the kill from 20 to 69 ms, so that it lands at different points of a
                    // write.
                    Thread.Sleep(20 + kill);
                }
                finally
                {
                    // In a finally block because a failed assertion would otherwise leave the
                    // writer running for ever.
                    writer.Kill();
                }
                // The store below must not open the folder while the old process may still write
                // to it.
                Assert.True(writer.WaitForExit(patience), $"The writer did not end within {patience.TotalSeconds} s of its kill.");

                using var store = open(folder);
                Assert.Null(store.takeNotice());
                Assert.True(store.getInt("count") >= reached);
                reached = store.getInt("count");
                // The text's letter and length both follow from the count, so a mix of two commits
                // shows: count 27 goes with 50,027 times the letter b.
                Assert.Equal(EndlessWriter.textFor(reached), store.getText("text"));
            }
        });
    }

    [Theory]
    [InlineData("")]
    [InlineData("{\"gold\": \"sec")]
    [InlineData("\0\0garbage")]
    [InlineData("[1]")]
    public void aDamagedFileIsSetAsideAndTheLastGoodOneUsed(string damage)
    {
        commit("first");
        commit("second");
        File.WriteAllText(file, damage);

        // The second opening must find nothing to report, which shows that the first one repaired
        // the file on disk.
        foreach (var notice in new StoreNotice?[] { StoreNotice.Restored, null })
        {
            using var store = open(root);
            Assert.Equal(("first", notice), (store.getText("gold"), store.takeNotice()));
        }
        // The damaged content is kept word for word, in one file only, despite the two openings.
        Assert.Equal(damage, File.ReadAllText(Assert.Single(Directory.GetFiles(root, "damaged-*"))));
    }

    [Theory]
    [InlineData(true, "first", StoreNotice.Restored)]
    [InlineData(false, "tecond", StoreNotice.Lost)]
    public void aFlawThatStillParsesIsToldAndCostsAsLittleAsPossible(bool hasLastGood, string loaded, StoreNotice notice)
    {
        if (hasLastGood) commit("first");
        commit("second");
        // One changed letter leaves the file well formed, so the store must notice it by other
        // means than parsing. Without a last good copy, the flawed value is better than none and
        // is still loaded.
        File.WriteAllText(file, File.ReadAllText(file).Replace("second", "tecond"));

        using var store = open(root);

        Assert.Equal((loaded, notice), (store.getText("gold"), store.takeNotice()));
    }

    [Theory]
    [InlineData("sound", "sound", StoreNotice.Restored)]
    [InlineData("also broken", null, StoreNotice.Lost)]
    public void aDamagedRecordIsSetAsideAndTold(string older, string? recovered, StoreNotice notice)
    {
        commit(older);
        commit("broken");
        // The block closes the store before the folder is inspected.
        using (var store = open(root))
        {
            // Here the file itself is whole and only the caller's check rejects the value. The
            // older copy is used if it passes that check; otherwise the result is null.
            Assert.Equal(recovered, store.recover("gold", text => text == "sound"));
            Assert.Equal(notice, store.takeNotice());
            store.commit();
        }
        Assert.Equal("broken", File.ReadAllText(Assert.Single(Directory.GetFiles(root, "damaged-*"))));
    }

    [Fact]
    public void aRecordDamagedSinceOpeningGivesWayToItsNewestSoundCopy()
    {
        commit("sound, older");
        commit("sound, newest");
        using var store = open(root);
        // Changes the value in the open store only. The main file still holds the newest sound
        // copy, which must be preferred to the last good one.
        store.setText("gold", "broken");

        Assert.Equal("sound, newest", store.recover("gold", text => text != "broken"));
    }

    [Fact]
    public void aSaveThatCannotBeReadIsNotTakenForANewGame()
    {
        // A folder in the file's place stops even a user whom permissions would not.
        Directory.CreateDirectory(file);
        Assert.Contains("Cannot read", Assert.Throws<StartupException>(() => open(root)).Message);
    }

    [Fact]
    public void aFailedWriteIsToldOnceAndRetried()
    {
        // A folder in the draft's place stops even a user whom permissions would not.
        var obstacle = Directory.CreateDirectory(file + ".new");
        using var store = open(root);
        store.setText("gold", "held");
        store.commit();
        // The write fails in the background, so the notice is polled for, up to 30 s.
        Assert.True(SpinWait.SpinUntil(() => store.takeNotice() == StoreNotice.WriteFailed, 30_000));
        store.setInt("wave", 2);
        store.commit();
        obstacle.Delete();

        // Nothing is committed after the obstacle goes, so the store has to try again by itself.
        // The second commit must not have caused another notice.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), 30_000));
        Assert.Contains("held", File.ReadAllText(file));
        Assert.Null(store.takeNotice());
    }

    [Fact]
    public void theLogCannotGrowWithoutBound()
    {
        // The 500 messages come to more than 5000 characters, so the limit is reached several
        // times over. All files together may hold little more than twice maxBytes, and the newest
        // message must be in log.txt.
        var log = new LogFile(Path.Combine(root, "log.txt"), new ManualClock(), maxBytes: 1000);
        for (var i = 0; i < 500; i++) log.write($"message {i}");

        Assert.InRange(Directory.GetFiles(root).Sum(path => new FileInfo(path).Length), 1000, 2100);
        Assert.Contains("message 499", File.ReadAllText(Path.Combine(root, "log.txt")));
    }

    /// <summary>
    /// The caller owns the store and must dispose of it.
    /// </summary>
    private static PreferenceStore open(string folder) => new(new FolderStorage(folder, new MemoryLog()));

    /// <summary>
    /// Callers rely on the save being on disk once this returns, as they then open or alter the
    /// file.
    /// </summary>
    private void commit(string gold)
    {
        using var store = open(root);
        store.setText("gold", gold);
        store.commit();
    }
}
