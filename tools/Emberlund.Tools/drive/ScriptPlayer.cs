/*
 * Runs a script against a GameHost, one line after another, until the end or the first step that
 * throws. Each line is cut into a step word and its rest; perform picks the host call by that word
 * and the shape of its arguments, and an exception from any of them travels up to play, which
 * reports it. With a window, the player also hooks the host's afterFrame to redraw now and then,
 * while shot draws at once.
 */
using System.Diagnostics;
using System.Globalization;

namespace Emberlund.Tools;

/// <summary>Plays the steps of a script on a game. Empty lines and lines that start with "#" are passed over.</summary>
public sealed class ScriptPlayer
{
    /// <summary>A script runs far faster than a window can draw, so the window only looks in now and then.</summary>
    private static readonly TimeSpan drawingInterval = TimeSpan.FromMilliseconds(250);

    private readonly GameHost host;
    private readonly GameWindow? window;
    private readonly TextWriter output;
    private readonly Stopwatch sinceDrawn = Stopwatch.StartNew();

    public ScriptPlayer(GameHost host, GameWindow? window, TextWriter output)
    {
        (this.host, this.window, this.output) = (host, window, output);
        // The hook is set only when there is a window, which is why refreshWindow may use it
        // without a null check.
        if (window != null) host.afterFrame = refreshWindow;
    }

    /// <summary>False when a step failed, which is told with its line number. A game still running at the end is quit properly.</summary>
    public bool play(IReadOnlyList<string> lines, TextWriter errors)
    {
        var number = 0;
        try
        {
            foreach (var line in lines)
            {
                // Counted before the line is looked at, so passed-over lines count too and the
                // reported number fits the file.
                number++;
                var (step, rest) = splitWord(line.TrimStart());
                if (step != "" && !step.StartsWith('#')) perform(step, rest);
            }
            // Still inside the try, so a failure while quitting is reported as well, under the
            // number of the last line.
            if (host.isRunning) host.quit();
            return true;
        }
        catch (Exception exception)
        {
            // For a CallbackException the whole inner exception is printed, stack trace included;
            // for others the message is enough.
            errors.WriteLine($"line {number}: {(exception is CallbackException ? exception.InnerException : exception.Message)}");
            return false;
        }
    }

    /// <summary>
    /// Cuts at the first space only, so later spaces stay in the rest: "put name a  b" gives "put"
    /// and "name a  b", and put cuts that again into "name" and "a  b". Without a space the rest is
    /// empty.
    /// </summary>
    private static (string word, string rest) splitWord(string text) =>
        text.Split(' ', 2) is [var word, var rest] ? (word, rest) : (text, "");

    /// <summary>
    /// Reads with the invariant culture, so "0.5" means the same on every machine. NaN and infinity
    /// parse as doubles but are refused here.
    /// </summary>
    private static double number(string text) =>
        double.TryParse(text, CultureInfo.InvariantCulture, out var value) && double.IsFinite(value)
            ? value
            : throw new FormatException($"'{text}' is no number.");

    private void perform(string step, string rest)
    {
        // The split words serve to check the number of arguments; arms that need the text as
        // written use rest instead. A known step with the wrong number of arguments matches no arm
        // and falls to the default.
        switch (step, rest.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            case ("put", [_, ..]): put(splitWord(rest)); break;
            case ("get", [var key]): output.WriteLine(host.preferences.getText(key)); break;
            case ("start", []): host.start(); break;
            case ("quit", []): host.quit(); break;
            case ("crash", []): host.crash(); break;
            case ("tap", [_, ..]): host.tap(rest.Trim()); break;
            case ("drag", [var x1, var y1, var x2, var y2]): host.drag(point(x1, y1), point(x2, y2)); break;
            // Passes the rest untrimmed, since spaces at its end are part of what is typed.
            case ("type", _): host.type(rest); break;
            case ("wait", [var seconds]): host.wait(number(seconds)); break;
            // The last word is the number and all before it the path: "until Menu Play 5" gives
            // "Menu Play" and 5. Runs of spaces in the path shrink to one.
            case ("until", [.. var path, var seconds]) when path.Length > 0: host.until(string.Join(' ', path), number(seconds)); break;
            case ("skip", [var seconds]): host.skip(number(seconds)); break;
            case ("text", [_, ..]): output.WriteLine(host.text(rest.Trim()).ReplaceLineEndings("\\n")); break;
            case ("shown", [_, ..]): output.WriteLine(host.shown(rest.Trim()) ? "true" : "false"); break;
            case ("shot", [_, ..]): shoot(rest.Trim()); break;
            default: throw new FormatException($"'{$"{step} {rest}".Trim()}' is no step.");
        }

        static Vector2 point(string x, string y) => new((float)number(x), (float)number(y));
    }

    private void put((string key, string text) entry)
    {
        if (host.isRunning) throw new InvalidOperationException("put works only while the game is not running.");
        host.preferences.setText(entry.key, entry.text);
    }

    private void shoot(string path) =>
        (window ?? throw new InvalidOperationException("shot needs --window.")).renderer.saveShot(host.runtime.draw, path);

    private void refreshWindow()
    {
        if (sinceDrawn.Elapsed < drawingInterval) return;
        GameWindow.discardEvents();
        window!.show(host.runtime);
        // Restarted after the drawing, so the time spent on it doesn't count towards the next
        // interval.
        sinceDrawn.Restart();
    }
}
