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

        // One reading of the clock for the whole schedule, so that every delay is counted from the same whole second.
        var moment = Device.now;
        var now = moment.ToUnixTimeSeconds();
        for (var number = 1; number <= giftCount; number++)
        {
            var (dueSecond, isClaimed) = record.getGift(number);
            if (isClaimed || dueSecond <= now) continue;
            notifier.sendNotification(dueSecond - now, title, Kit.say("", koreanOrdinals[number - 1]) + textOf(notificationText));
        }

        // Each greeting is the moment the wall clock shows its hour on its day, by the zone's rules: a change to or from summer
        // time between now and then moves the clock, not the hour at which the greeting comes.
        var today = DateOnly.FromDateTime(Device.toLocal(moment).DateTime);
        for (var day = firstReminderDay; day <= lastReminderDay; day++)
        {
            var (hour, greeting) = day % 2 == 0 ? (morningHour, 공격대장님_좋은하루_되세요) : (eveningHour, 공격대장님이_필요해요);
            var due = Device.fromLocal(today.AddDays(day).ToDateTime(new TimeOnly(hour, 0)));
            notifier.sendNotification(due.ToUnixTimeSeconds() - now, title, textOf(greeting));
        }
    }
}
