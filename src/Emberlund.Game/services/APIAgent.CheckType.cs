namespace Emberlund.Game;

// The ranking server compiles this file too, and takes no other kind of check log. No access modifier here, so that the
// game's other part makes the type public while the server's copy stays internal.
sealed partial class APIAgent
{
    public enum CheckType
    {
        AD_ERROR = 0,
        AD_EXCEPTION = 1,
        FIRST_WAVE_START = 4,
        USER_DATA = 5,
    }
}
