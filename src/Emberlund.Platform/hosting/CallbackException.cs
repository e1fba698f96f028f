namespace Emberlund.Platform;

/// <summary>A callback of the game threw, which a player would only find in the log but which fails a test or a script.</summary>
public sealed class CallbackException(Exception cause) : Exception(cause.Message, cause);
