using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Emberlund.Platform;

/// <summary>The game's only view of the machine it runs on.</summary>
public static class Device
{
    public static LaunchOptions options => setup.options;
    public static PreferenceStore preferences => setup.preferences;

    public static DateTimeOffset now => setup.clock.GetUtcNow();
    public static DateTime localNow => setup.clock.GetLocalNow().DateTime;

    /// <summary>The device's time zone, with its summer-time rules.</summary>
    public static TimeZoneInfo localZone => setup.clock.LocalTimeZone;

    /// <summary>A moment as the device's wall clock shows it, from one reading of the zone's rules and no reading of the clock.</summary>
    public static DateTimeOffset toLocal(DateTimeOffset moment) => TimeZoneInfo.ConvertTime(moment, localZone);

    /// <summary>
    /// The first moment at which the device's wall clock shows that time, by the zone's rules. A time that a change of the clock
    /// repeats comes the first time round; one that it skips is read with the offset in force before the change, as calendars do,
    /// so that 02:00 skipped by a jump from 02:00 to 03:00 comes at the jump.
    /// </summary>
    public static DateTimeOffset fromLocal(DateTime wallClock)
    {
        var (zone, time) = (localZone, DateTime.SpecifyKind(wallClock, DateTimeKind.Unspecified));
        if (zone.IsAmbiguousTime(time)) return new DateTimeOffset(time, zone.GetAmbiguousTimeOffsets(time).Max());
        var before = time;
        while (zone.IsInvalidTime(before)) before = before.AddMinutes(-15);
        return new DateTimeOffset(time, zone.GetUtcOffset(before));
    }

    public static long unixSeconds => now.ToUnixTimeSeconds();
    public static long unixMilliseconds => now.ToUnixTimeMilliseconds();

    /// <summary>For the grouping and the decimal mark of numbers that the player reads; never for saves or names.</summary>
    public static CultureInfo culture => CultureInfo.GetCultureInfo(cultureName);

    public static string cultureName => options.cultureName;
    public static DevicePlatform platform => options.platform;
    public static bool isPhone => platform != DevicePlatform.Desktop;
    public static bool isOnline => !options.isOffline;

    /// <summary>Tells this device from others without giving its name away. Each data folder is a device.</summary>
    public static string id =>
        Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(Environment.MachineName + options.dataFolder)), 0, 8);

    /// <summary>The most frames a second.</summary>
    public static int frameRate
    {
        get => Runtime.current.frameRate;
        set => Runtime.current.frameRate = value;
    }

    public static bool keepsScreenAwake
    {
        get => Runtime.current.keepsScreenAwake;
        set => Runtime.current.keepsScreenAwake = value;
    }

    private static RuntimeSetup setup => Runtime.current.setup;

    /// <summary>A generator with a fresh seed of its own, which follows from the run's seed if it has one.</summary>
    public static Random newRandom() => new(Runtime.current.seeds.Next());

    /// <summary>
    /// A name that nothing else has, on any device: from the system's generator, never the run's seed, which two devices may share.
    /// </summary>
    public static string uniqueName() => System.Security.Cryptography.RandomNumberGenerator.GetHexString(16, lowercase: true);

    /// <summary>Ends the application properly after this frame.</summary>
    public static void quit() => Runtime.current.isQuitRequested = true;

    public static void openUrl(string url) => setup.openUrl?.Invoke(url);
}
