namespace Emberlund.Game;

/// <summary>Marks a window of the interface, which the pieces floating over the screen keep clear of.</summary>
public sealed class WindowFrame : Component;
