using System.ComponentModel;
using System.Diagnostics;

namespace Emberlund.Desktop;

/// <summary>Shows a notification through the desktop's own notifier, where there is one.</summary>
public sealed class DesktopNotifier(ILog log)
{
    public void show(Notification notification)
    {
        if (commandFor(notification) is { } command) Task.Run(() => run(command));
    }

    // The texts travel as arguments of their own, so that nothing in them is ever read as an option or as script.
    private static ProcessStartInfo? commandFor(Notification notification)
    {
        if (OperatingSystem.IsLinux()) return new("notify-send", ["--app-name=Emberlund", "--", notification.title, notification.text]);
        if (!OperatingSystem.IsMacOS()) return null;
        return new("osascript",
        [
            "-e", "on run texts", "-e", "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run",
            "--", notification.title, notification.text,
        ]);
    }

    private void run(ProcessStartInfo command)
    {
        try
        {
            Process.Start(command)?.Dispose();
        }
        catch (Win32Exception)
        {
            log.write($"No notification was shown: {command.FileName} is not installed.");
        }
    }
}
