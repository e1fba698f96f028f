namespace Emberlund.Game;

/// <summary>The questions that every combat rule asks of the managers.</summary>
internal static class Fight
{
    public static bool isOn => StageManager.instance.isOnFightStage;

    /// <summary>The player is aiming a spell. Game time runs on, so whatever fights has to hold still by itself.</summary>
    public static bool isPaused => GeneralManager.instance.stopEveryThing;

    public static SpellData spell(SpellData.SpellType type) => SpellManager.instance.spellDataDic[type];

    /// <summary>How many trait nodes of that family are learned.</summary>
    public static int learned(CharacteristicData.CharacteristicNodeType family) =>
        CharacteristicNodeManager.instance.checkUnlockCount(family);

    public static bool roll(float percent) => GeneralHelper.instance.isSuccessByRandom(percent);

    /// <summary>Waits that much game time, not counting the casting pause.</summary>
    public static Wait wait(float seconds) => Wait.until(() => !isPaused && (seconds -= GameTime.delta) < 0);

    /// <summary>The unit vector from one point to another; zero when they all but coincide.</summary>
    public static Vector2 heading(Vector2 from, Vector2 to) =>
        Vector2.Distance(from, to) > 1e-5f ? Vector2.Normalize(to - from) : Vector2.Zero;
}
