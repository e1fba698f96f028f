namespace Emberlund.Game;

/// <summary>The saved nodes of the trait tree.</summary>
public sealed class CharacteristicDataInfos
{
    public List<CharacteristicData> list = [];
}
