/*
 * Keeps preferences in a folder that one running game claims through a lock file. open must come
 * first: it claims the folder, reads the current and last good files, and starts the writer
 * thread. save only leaves the newest state under the gate; the writer takes it, copies damaged
 * data aside, then replaces the file, and retries after a failure. Dispose lets the writer finish
 * before it gives up the claim.
 */
using System.Buffers;
using System.Text;

namespace Emberlund.Platform;

/// <summary>The preference store on disk: written off the main thread, atomically, with the last good file kept beside it.</summary>
public sealed class FolderStorage(string folder, ILog log) : IPreferenceStorage
{
    public const string fileName = "preferences.json";
    public const string lastGoodName = "preferences.last-good.json";

    private static readonly TimeSpan retryDelay = TimeSpan.FromSeconds(2);

    private readonly string path = Path.Combine(folder, fileName);
    private readonly string lastGoodPath = Path.Combine(folder, lastGoodName);
    private readonly object gate = new();
    private readonly ArrayBufferWriter<byte> buffer = new();
    private readonly Queue<(string name, byte[] content)> toSetAside = new();
    private Action<StoreNotice> notify = null!;
    /// <summary>
    /// Only the newest state waits here; a save replaces one that the writer has not taken yet. The
    /// writer reads it outside the lock, so the dictionary must not change once handed over.
    /// </summary>
    private IReadOnlyDictionary<string, object>? unwritten;
    private FileStream? claim;
    private Thread? writer;
    private bool isClosing;
    private bool isFailing;

    /// <summary>While the current file is damaged it must not replace the last good one.</summary>
    private bool isFileSound = true;

    public (IReadOnlyDictionary<string, object>, IReadOnlyDictionary<string, object>) open(Action<StoreNotice> notify)
    {
        this.notify = notify;
        claimFolder();
        var (current, lastGood) = (read(path, out var altered), read(lastGoodPath, out _));
        if (current == null)
        {
            isFileSound = false;
            // With no last good file and nothing damaged this is a first start, which needs no
            // notice. Otherwise unwritten is set, so the writer stores what was rescued without
            // waiting for a save.
            if (lastGood != null || toSetAside.Count > 0)
            {
                notify(lastGood == null ? StoreNotice.Lost : StoreNotice.Restored);
                // A file with a flaw in it is still far better than a new game.
                unwritten = lastGood ?? altered ?? [];
            }
        }
        writer = new Thread(writeUntilClosed) { Name = "Preference writer", IsBackground = true };
        writer.Start();
        return (current ?? lastGood ?? altered ?? [], lastGood ?? []);
    }

    public void save(IReadOnlyDictionary<string, object> values)
    {
        lock (gate)
        {
            unwritten = values;
            // While writes fail, a pulse would cut the retry delay short at each save; the writer
            // finds the new state when the delay is over.
            if (!isFailing) Monitor.Pulse(gate);
        }
    }

    /// <summary>
    /// Does not wake the writer: the text is copied out just before the next write.
    /// </summary>
    public void setAside(string key, string text)
    {
        lock (gate) toSetAside.Enqueue((key + ".json", Encoding.UTF8.GetBytes(text)));
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosing = true;
            Monitor.Pulse(gate);
        }
        // A state still waiting gets its write before the claim goes, so that no other run opens
        // the folder in the middle of it.
        writer?.Join();
        claim?.Dispose();
    }

    private void claimFolder()
    {
        var claimPath = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            claim = new FileStream(claimPath, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(claimPath))
        {
            throw new StartupException($"The data folder {folder} is in use by another running game.");
        }
        catch (Exception exception) when (exception.isFileTrouble())
        {
            // The game can be played all the same; its first write tells the player.
            log.write($"Cannot write to {folder}: {exception.Message}");
        }
    }

    /// <param name="altered">What the file holds, if it parses but fails its checksum.</param>
    private Dictionary<string, object>? read(string file, out Dictionary<string, object>? altered)
    {
        altered = null;
        try
        {
            var content = File.ReadAllBytes(file);
            var values = PreferenceFormat.tryRead(content, out var isIntact);
            if (isIntact) return values;
            toSetAside.Enqueue((Path.GetFileName(file), content));
            altered = values;
            return null;
        }
        // Not File.Exists, which also denies a file whose folder is merely locked.
        catch (IOException exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (exception.isFileTrouble())
        {
            // Starting a new game here would overwrite progress that may be perfectly sound.
            claim?.Dispose();
            throw new StartupException($"Cannot read {file}: {exception.Message}");
        }
    }

    private void writeUntilClosed()
    {
        for (var isLast = false; !isLast;)
        {
            IReadOnlyDictionary<string, object>? values;
            lock (gate)
            {
                // Closing ends the delay early, and the state in hand then gets one last try.
                if (isFailing && !isClosing) Monitor.Wait(gate, retryDelay);
                while (unwritten == null && !isClosing) Monitor.Wait(gate);
                (values, unwritten, isLast) = (unwritten, null, isClosing);
            }
            // Null comes out of the wait only when closing with nothing left to store.
            if (values == null) return;

            var failure = tryWrite(values);
            // Only the first of a run of failures is reported; the retries after it stay quiet.
            if (failure != null && !isFailing)
            {
                log.write($"Cannot write {path}: {failure.Message}");
                notify(StoreNotice.WriteFailed);
            }
            lock (gate)
            {
                isFailing = failure != null;
                // Puts the state back for the retry, unless a newer one arrived during the write.
                if (isFailing) unwritten ??= values;
            }
        }
    }

    private Exception? tryWrite(IReadOnlyDictionary<string, object> values)
    {
        try
        {
            Directory.CreateDirectory(folder);
            keepDamagedData();
            buffer.ResetWrittenCount();
            PreferenceFormat.write(values, buffer);
            // After damage the old file is replaced without becoming the last good one. Once this
            // write succeeds the file counts as sound, and the next write backs it up again.
            Files.writeAtomically(path, buffer.WrittenSpan, isFileSound ? lastGoodPath : null);
            isFileSound = true;
            return null;
        }
        catch (Exception exception) when (exception.isFileTrouble())
        {
            return exception;
        }
    }

    // Before the write that replaces it, so that nothing is overwritten until its copy is safe.
    private void keepDamagedData()
    {
        while (true)
        {
            (string name, byte[] content) damaged;
            lock (gate)
                if (!toSetAside.TryPeek(out damaged)) return;

            isFileSound = false;
            // Takes the first free number, so that earlier copies survive.
            var number = 1;
            string copy;
            while (File.Exists(copy = Path.Combine(folder, $"damaged-{number}-{damaged.name}"))) number++;
            Files.writeAtomically(copy, damaged.content);
            log.write($"Damaged data was set aside as {copy}");
            // Removed only after its copy is on the disk; if the copy fails, the entry is still
            // first in the queue at the next try.
            lock (gate) toSetAside.Dequeue();
        }
    }
}
