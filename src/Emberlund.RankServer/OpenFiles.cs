using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Emberlund.RankServer;

/// <summary>
/// The process's limit on open files, what it holds open, and how many connections that leaves room for. Each library the
/// server loads holds two files for as long as it runs, and under a low limit the load that finds none left fails, as do
/// the requests that needed it from then on. So this uses the runtime's core alone, and runs before anything else loads.
/// </summary>
internal static class OpenFiles
{
    /// <summary>What the server may open before it has counted its own files: about 210 once it has answered itself.</summary>
    public const int startingFiles = 240;

    /// <summary>
    /// What the server may open after it has counted: a database connection (the database and its log) for each reader of
    /// the board that may come after the one that warmed up, and room for a library that loads late.
    /// </summary>
    public const int laterFiles = RankEndpoints.boardReaders * 2 + 16;

    /// <summary>Below this, the server would hang up on nearly every client: it refuses to start.</summary>
    public const int fewestConnections = 16;

    /// <summary>More than a ranking server needs at once, however many files it may open: each costs memory.</summary>
    private const int mostConnections = 16_384;

    /// <summary>Where the system says nothing of a limit.</summary>
    private const int withoutLimit = 4_096;

    /// <summary>Connections held at once beside the server's own files, or none when there is no room for the fewest.</summary>
    public static int? openAtOnce(long? limit, int ownFiles) => limit switch
    {
        null => withoutLimit,
        long files when files - ownFiles - laterFiles < fewestConnections => null,
        long files => (int)Math.Min(files - ownFiles - laterFiles, mostConnections),
    };

    /// <summary>The limit that leaves room for the fewest connections.</summary>
    public static long needed(int ownFiles) => ownFiles + laterFiles + fewestConnections;

    /// <summary>Why the server does not start under a limit that leaves no room for the fewest connections.</summary>
    public static string tooFew(long limit, int ownFiles) =>
        $"The ranking server needs a limit of at least {needed(ownFiles)} open files, and has {limit}: raise it with ulimit -n {needed(ownFiles)}.";

    /// <summary>The process's limit on open files, where the system tells it.</summary>
    public static long? limit()
    {
        try
        {
            // "Max open files            1024                 4096                 files"; the first figure holds, and
            // "unlimited" is no limit.
            foreach (string line in File.ReadLines("/proc/self/limits"))
            {
                if (!line.StartsWith("Max open files", StringComparison.Ordinal)) continue;
                string[] figures = line["Max open files".Length..].Split(' ', StringSplitOptions.RemoveEmptyEntries);
                return figures.Length > 0 && long.TryParse(figures[0], out long files) ? files : null;
            }
        }
        catch (IOException)
        {
        }
        catch (UnauthorizedAccessException)
        {
        }

        return null;
    }

    /// <summary>The files that the process holds open now, where the system tells it.</summary>
    public static int? inUse()
    {
        foreach (string folder in new[] { "/proc/self/fd", "/dev/fd" })
        {
            try
            {
                if (!Directory.Exists(folder)) continue;
                // Listing the folder holds one file itself.
                int count = -1;
                foreach (string _ in Directory.EnumerateFileSystemEntries(folder)) count++;
                return count;
            }
            catch (IOException)
            {
            }
            catch (UnauthorizedAccessException)
            {
            }
        }

        return null;
    }

    /// <summary>
    /// Says why the server does not start, in one line on the standard error, and gives the status to exit with. It writes to
    /// the file underneath, as the console would load more libraries first.
    /// </summary>
    public static int refuse(string reason)
    {
        try
        {
            using var error = new FileStream(new SafeFileHandle(2, ownsHandle: false), FileAccess.Write, bufferSize: 0);
            error.Write(Encoding.UTF8.GetBytes(reason + "\n"));
        }
        catch (IOException)
        {
            // With no standard error to write to, the status alone tells.
        }

        return 1;
    }
}
