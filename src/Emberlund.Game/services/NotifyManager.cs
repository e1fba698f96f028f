/*
 * Schedules and cancels notifications through a center that it adds to its own scene object on
 * creation, then sees to permission and the channel on the first frame.
 */
namespace Emberlund.Game;

/// <summary>Schedules the device's local notifications.</summary>
public sealed class NotifyManager : Component
{
    private static readonly NotificationChannel channel =
        new("channel_id", "Default Channel", "Generic notifications", isImportant: true);

    private NotificationCenter center = null!;

    public static NotifyManager instance { get; private set; } = null!;

    /// <summary>
    /// The delay runs from the device's clock at the call: 90 means a minute and a half later.
    /// </summary>
    public void sendNotification(long delaySecond, string title, string text) =>
        center.schedule(new Notification(title, text, Device.now.AddSeconds(delaySecond), channel.id, "icon_0", "icon_1"));

    public void cancelAll() => center.cancelAll();

    protected override void onCreate()
    {
        instance = this;
        center = sceneObject.add<NotificationCenter>();
    }

    protected override void onFirstFrame()
    {
        // The channel is registered whether or not permission is held.
        if (!center.isPermitted) center.requestPermission();
        center.registerChannel(channel);
    }
}
