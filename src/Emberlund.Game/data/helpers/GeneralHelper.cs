namespace Emberlund.Game;

/// <summary>Small services that the whole game shares: random draws, number and time texts, grade colours and pop-up effects.</summary>
public sealed partial class GeneralHelper : Component
{
    private const int drawsPerPercent = 1000;
    private const int backupKeyLength = 5;

    // Without I, O, 0 and 1, which players would mistake for each other.
    private const string backupKeyAlphabet = "ABCDEFGHJKLMNPQRSTUVWXYZ23456789";

    private Random r = null!;

    public static GeneralHelper instance { get; private set; } = null!;

    protected override void onCreate()
    {
        instance = this;
        r = Device.newRandom();
    }

    /// <summary>An integer from the start up to but not including the end; the start when both are equal.</summary>
    public int getRandomNumber(int startNumber, int endNumber) => r.Next(startNumber, endNumber);

    /// <summary>A draw of <see cref="getRandomNumber"/> plus 0 to 9 tenths.</summary>
    public float getRandomNumberWithDecimal(int startNumber, int endNumber) => r.Next(startNumber, endNumber) + r.Next(10) / 10f;

    /// <summary>Rolls a chance given in percent, to a thousandth of a percent.</summary>
    public bool isSuccessByRandom(float rate) => r.Next(1, 100 * drawsPerPercent + 1) <= (int)(rate * drawsPerPercent);

    public string createBackupKey() => Device.newRandom().GetString(backupKeyAlphabet, backupKeyLength);
}
