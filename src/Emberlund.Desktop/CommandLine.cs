/*
 * Parses and invokes a command. Parse errors, startup refusals and file trouble end as one line on
 * standard error with status 2, while other exceptions pass on to the caller.
 */
using System.CommandLine;

namespace Emberlund.Desktop;

public static class CommandLine
{
    /// <summary>Runs a command; bad input gets one line and a status other than 0.</summary>
    public static int run(Command command, string[] arguments)
    {
        var parsed = command.Parse(arguments);
        if (parsed.Errors.Count > 0) return refuse($"{parsed.Errors[0].Message.ReplaceLineEndings(" ").Replace("\t", "")} (see --help)");
        try
        {
            // With the library's handler on, exceptions would be dealt with inside Invoke and
            // never reach the filter below.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (Exception refusal) when (refusal is StartupException || refusal.isFileTrouble())
        {
            return refuse(refusal.Message);
        }
    }

    private static int refuse(string reason)
    {
        Console.Error.WriteLine($"emberlund: {reason}");
        return 2;
    }
}
