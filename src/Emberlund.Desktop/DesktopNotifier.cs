using System.ComponentModel;
using System.Diagnostics;
using SkiaSharp;

namespace Emberlund.Desktop;

/// <summary>Shows a notification through the desktop's own notifier, where there is one.</summary>
/// <param name="folder">Where the game's icon is put for the notifier to show beside the text.</param>
public sealed class DesktopNotifier(ILog log, string folder)
{
    private static readonly TimeSpan patience = TimeSpan.FromSeconds(30);

    private string? iconPath;

    public void show(Notification notification)
    {
        iconPath ??= writeIcon();
        if (commandFor(notification) is { } command) Task.Run(() => run(command));
    }

    // The texts travel as arguments of their own, so that nothing in them is ever read as an option or as script.
    private ProcessStartInfo? commandFor(Notification notification)
    {
        if (OperatingSystem.IsLinux())
        {
            string[] icon = iconPath is "" or null ? [] : [$"--icon={iconPath}"];
            return new("notify-send", ["--app-name=Emberlund", .. icon, "--", notification.title, notification.text]);
        }
        if (!OperatingSystem.IsMacOS()) return null;
        return new("osascript",
        [
            "-e", "on run texts", "-e", "display notification (item 2 of texts) with title (item 1 of texts)", "-e", "end run",
            "--", notification.title, notification.text,
        ]);
    }

    // Once a run, on the first notification; without it the notification still shows, with no picture.
    private string writeIcon()
    {
        var path = Path.Combine(folder, "notification-icon.png");
        try
        {
            using var icon = GameWindow.renderIcon();
            using var png = icon.Encode(SKEncodedImageFormat.Png, 100);
            File.WriteAllBytes(path, png.ToArray());
            return path;
        }
        catch (Exception exception) when (exception.isFileTrouble())
        {
            log.write($"Notifications show no icon: {exception.Message}");
            return "";
        }
    }

    // A notifier without a session bus or a notification service to talk to says so and gives up; the player reads why in the log.
    private void run(ProcessStartInfo command)
    {
        command.RedirectStandardError = true;
        try
        {
            using var process = Process.Start(command);
            if (process == null) return;
            var said = process.StandardError.ReadToEndAsync();
            if (!process.WaitForExit(patience))
            {
                process.Kill();
                log.write($"No notification was shown: {command.FileName} had no answer within {patience.TotalSeconds} s.");
                return;
            }
            if (process.ExitCode != 0)
                log.write($"No notification was shown: {command.FileName} failed ({said.Result.Trim().ReplaceLineEndings(" ")}).");
        }
        catch (Win32Exception)
        {
            log.write($"No notification was shown: {command.FileName} is not installed.");
        }
    }
}
