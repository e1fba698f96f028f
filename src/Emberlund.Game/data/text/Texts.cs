namespace Emberlund.Game;

/// <summary>The short way to the text table, in scope throughout the game.</summary>
internal static class Texts
{
    public static string textOf(LanguageManager.LanguageEnum id) => LanguageManager.inst.getStrBy(id);
}
