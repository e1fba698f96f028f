using System.Text.Json;

namespace Emberlund.Platform;

public sealed record NotificationChannel(string id, string name, string description, bool isImportant);

public sealed record Notification(
    string title, string text, DateTimeOffset fireTime, string channelId, string smallIcon, string largeIcon);

/// <summary>A schedule of notifications that outlives the run. The host shows those that fall due while it runs.</summary>
public sealed class NotificationCenter : Component
{
    private const string storeKey = "platform.notifications";

    private readonly HashSet<string> channels = [];
    private List<Notification> waiting = [];

    public event Action<Notification>? received;

    public IReadOnlyList<Notification> scheduled => waiting;
    /// <summary>A desktop has nothing to ask and shows them from the start; a phone shows them once the player has allowed it.</summary>
    public bool isPermitted { get; private set; }

    /// <summary>The player of a phone says yes.</summary>
    public void requestPermission() => isPermitted = true;

    public void registerChannel(NotificationChannel channel) => channels.Add(channel.id);

    public void schedule(Notification notification)
    {
        waiting.Add(notification);
        save();
    }

    public void cancelAll()
    {
        waiting.Clear();
        save();
    }

    protected internal override void onCreate()
    {
        isPermitted = !Device.isPhone;
        try
        {
            if (Device.preferences.has(storeKey))
                waiting = JsonSerializer.Deserialize<List<Notification>>(Device.preferences.getText(storeKey)) ?? [];
        }
        catch (JsonException exception)
        {
            Log.write("The notification schedule is damaged and starts empty: " + exception.Message);
        }
        // A reminder to come back is pointless once the player is back.
        waiting.RemoveAll(notification => notification == null || notification.fireTime < Device.now);
    }

    protected internal override void onTick()
    {
        for (var i = 0; i < waiting.Count; i++)
        {
            var notification = waiting[i];
            if (notification.fireTime > Device.now) continue;
            waiting.RemoveAt(i--);
            save();
            if (!isPermitted || !channels.Contains(notification.channelId)) continue;
            Runtime.current.setup.notify?.Invoke(notification);
            received?.Invoke(notification);
        }
    }

    private void save()
    {
        if (waiting.Count == 0) Device.preferences.delete(storeKey);
        else Device.preferences.setText(storeKey, JsonSerializer.Serialize(waiting));
    }
}
