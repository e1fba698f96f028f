namespace Emberlund.Tools;

/// <summary>
/// The heaviest fight there is, without end: fifteen raiders casting and four towers at the top speed, against a crowd that has
/// the wave's health, is topped up as it falls, and is too weak to win.
/// </summary>
internal sealed class CrowdedFight : IDisposable
{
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
            var place = new Vector2(-18 + 8 * random.NextSingle(), -2);
            if (++spawned % 10 == 0)
            {
                var kind = SpawnPools.draw(SpawnPools.medium);
                monsters.spawn<CommonRigMeleeMonster>(kind, place).init(kind, 1, MonsterPortal.mediumType, 0, monsters.cachedMediumSizeAddHp);
            }
            else
            {
                var kind = SpawnPools.draw(SpawnPools.small);
                monsters.spawn<CommonRigMeleeMonster>(kind, place).init(kind, 1, MonsterPortal.smallType, 0, monsters.cachedSmallSizeAddHp);
            }
        }
    }
}
