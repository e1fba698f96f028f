namespace Emberlund.Game;

/// <summary>The tags by which searches and contacts tell the sides apart.</summary>
public static class UnitTag
{
    public const string player = "Player";
    public const string monster = "Monster";
    public const string summon = "Summon";
}
