namespace Emberlund.Platform;

/// <summary>The sound made from the recipe assets/sound/NAME.sound.</summary>
public sealed record SoundClip(string name)
{
    public string readRecipe() => AssetFiles.read($"sound/{name}.sound");
}
