using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The notifications that call a new player back.
public sealed partial class NewUserGiftUIManager
{
    private const int firstReminderDay = 5;
    private const int lastReminderDay = 59;
    private const int morningHour = 10;
    private const int eveningHour = 19;

    private static readonly string[] koreanOrdinals = ["첫번째", "두번째", "세번째", "네번째"];

    /// <summary>Replaces the scheduled notifications by one for each gift still to come and a daily greeting after the offer.</summary>
    private void updateNotification()
    {
        var (notifier, title) = (NotifyManager.instance, textOf(엠버룬드));
        notifier.cancelAll();

        var now = Device.unixSeconds;
        for (var number = 1; number <= giftCount; number++)
        {
            var (dueSecond, isClaimed) = record.getGift(number);
            if (isClaimed || dueSecond <= now) continue;
            notifier.sendNotification(dueSecond - now, title, Kit.say("", koreanOrdinals[number - 1]) + textOf(notificationText));
        }

        // Counted from the whole second, as the gifts' delays are, so that no greeting comes the second before its hour.
        var localNow = Device.localNow;
        localNow = localNow.AddTicks(-(localNow.Ticks % TimeSpan.TicksPerSecond));
        for (var day = firstReminderDay; day <= lastReminderDay; day++)
        {
            var (hour, greeting) = day % 2 == 0 ? (morningHour, 공격대장님_좋은하루_되세요) : (eveningHour, 공격대장님이_필요해요);
            var delay = localNow.Date.AddDays(day).AddHours(hour) - localNow;
            notifier.sendNotification((long)delay.TotalSeconds, title, textOf(greeting));
        }
    }
}
