namespace Emberlund.Tools;

/// <summary>
/// The heaviest fight there is, without end: fifteen raiders casting and four towers at the top speed, against a crowd that is
/// topped up as it falls and is too weak to win.
/// </summary>
internal sealed class CrowdedFight : IDisposable
{
    /// <summary>
    /// Times the wave's health: the crowd then falls about as fast as the portals of three waves at once could refill it.
    /// </summary>
    private const float toughness = 2;

    private readonly Random random;
    private readonly int crowd;

    public CrowdedFight(int crowd, int seed)
    {
        (this.crowd, random) = (crowd, new Random(seed));
        game = new GameHost(seed: seed);
        SampleSaves.putLate(game.preferences);
        game.start();
        StageManager.instance.startStage();
        MonsterManager.instance.clearMonsterPortal();
        SettingUIManager.instance.isAutoSpell = true;
        topUp();
        while (GameTime.scale < 3) game.tap("GroupPlayButton");
    }

    public GameHost game { get; }
    public int spawned { get; private set; }

    public void playFrame()
    {
        game.step();
        if (!StageManager.instance.isOnFightStage) throw new InvalidOperationException("The fight has ended.");
        topUp();
    }

    public void Dispose() => game.Dispose();

    private void topUp()
    {
        var monsters = MonsterManager.instance;
        while (monsters.createdMonsterListOnStage.Count < crowd)
        {
            var (kind, size, hp) = ++spawned % 10 == 0
                ? (SpawnPools.draw(SpawnPools.medium), MonsterPortal.mediumType, monsters.cachedMediumSizeAddHp)
                : (SpawnPools.draw(SpawnPools.small), MonsterPortal.smallType, monsters.cachedSmallSizeAddHp);
            var place = new Vector2(-18 + 8 * random.NextSingle(), -2);
            monsters.spawn<CommonRigMeleeMonster>(kind, place).init(kind, level: 1, size, addDamage: 0, hp * toughness);
        }
    }
}
