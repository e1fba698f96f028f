namespace Emberlund.Platform;

/// <summary>The game cannot start, for a reason that one line tells the user.</summary>
public sealed class StartupException(string message) : Exception(message);
