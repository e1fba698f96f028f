/*
 * Checks where buff icons land on screen by comparing their screen rectangles. One test takes a
 * party of ten through four moments of a stage and compares each row of icons with the others; the
 * second hangs debuffs on an elite boss and shifts it sideways under a fixed bar. Both step the
 * arena after changing buffs or positions and only then read the icons through iconsOf, so the
 * frames must run before the measuring.
 */
using static Emberlund.Game.RaiderData.RaiderType;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game.Tests;

public class BuffIconTests
{
    private static readonly SpellType[] partyBuffs = [SpellType.Protection, SpellType.Mercy, SpellType.FastCharge];

    private static readonly SpellType[] debuffs =
        [SpellType.SpotWeakness, SpellType.BoomingShout, SpellType.IceBolt, SpellType.AttackWeakSpot, SpellType.PoisonArrow];

    [Fact]
    public void neighboursRowsNeverCoverOneAnotherAndStandInTheOrderOfTheirOwners()
    {
        using var arena = new Arena(2, TANKER_1, TANKER_2, TANKER_3, TANKER_4, TANKER_5, ARCHER_1, ARCHER_2, MAGE_1, HEALER_1, HEALER_3);

        // In the lobby, on the march, where the tankers stand almost on one spot, and after one of them has lost its buffs.
        foreach (var moment in new[] { "lobby", "march", "posts", "bare" })
        {
            if (moment == "march")
            {
                // The towers are switched off before the stage starts and the portal is cleared
                // one frame after it, so the party is measured while walking rather than fighting.
                foreach (var tower in TowerUIManager.instance.laserTowers) tower.activateTower = false;
                StageManager.instance.startStage();
                arena.step();
                MonsterManager.instance.clearMonsterPortal();
                arena.wait(1.5);
            }
            if (moment == "posts") arena.until(() => arena.party.All(raider => raider.getPositionX() <= raider.fightPositionX), 30);
            // The third raider loses its buffs and the loop below adds none at this moment, so
            // nine rows are expected instead of ten.
            if (moment == "bare") arena.party[2].clearBuf(false);
            foreach (var raider in arena.party)
                if (moment != "bare")
                    foreach (var buff in partyBuffs) raider.addBuf(raider.sceneObject, buff, true);
            arena.step(2);

            var rows = arena.party.Select(raider => (raider, icons: iconsOf(raider))).Where(row => row.icons.Count > 0).ToList();
            Assert.Equal(moment == "bare" ? 9 : 10, rows.Count);
            // Skipping i + 1 rows pairs each row only with later ones: ten rows give 45 pairs,
            // nine give 36.
            foreach (var (one, other) in rows.SelectMany((row, i) => rows.Skip(i + 1).Select(next => (row, next))))
                Assert.False(
                    one.icons.Any(icon => other.icons.Any(next => icon.overlaps(next))),
                    $"{moment}: the icons of {one.raider.raiderType} and {other.raider.raiderType} overlap");

            // Raiders at the same X fall back on partyIndex, so the expected order stays defined
            // where the tankers crowd together.
            var byPlace = rows.OrderBy(row => row.raider.getPositionX()).ThenBy(row => row.raider.partyIndex);
            var middles = byPlace.Select(row => row.icons.Average(icon => icon.center.X)).ToList();
            Assert.True(middles.Zip(middles.Skip(1)).All(pair => pair.First < pair.Second), $"{moment}: rows out of order");
        }
    }

    [Fact]
    public void aBossesDebuffsHangUnderItsBarWhereverItWalks()
    {
        using var arena = new Arena(0, TANKER_1);
        StageManager.instance.startEliteMonsterStage(MonsterData.MonsterType.D_Monster9);
        arena.step();
        var boss = MonsterManager.instance.createdMonsterListOnStage[0].get<Character>();
        // Measured once, before the boss is moved, so the later looks compare against a bar that
        // must not follow it.
        var bar = EliteMonsterUIManager.instance.groupEliteMonsterHpBar.rect.screenBounds;
        boss.damaged(1, null);
        foreach (var debuff in debuffs) boss.addDeBuf(debuff);

        for (var look = 0; look < 3; look++)
        {
            arena.step(2);
            var icons = iconsOf(boss);
            Assert.Equal(debuffs.Length, icons.Count);
            Assert.All(icons, icon => Assert.InRange(icon.max.Y, bar.min.Y - 150, bar.min.Y));
            Assert.All(icons, icon => Assert.InRange(icon.center.X, bar.min.X, bar.max.X));
            Assert.InRange(icons.Average(icon => icon.center.X), bar.center.X - 1, bar.center.X + 1);
            // Comes after the checks, so the three looks happen at added shifts of 0, 3 and 6.
            boss.parentTransform.position += new Vector2(3, 0);
        }
    }

    /// <summary>The icons on screen, each a hair smaller, so that icons that only touch do not count as covering.</summary>
    private static List<Rect> iconsOf(Character holder) =>
    [
        .. holder.hpBar!.child("BufBox").children.Where(icon => icon.isShown)
            .Select(icon => icon.rect.screenBounds).Select(box => new Rect(box.min + new Vector2(0.5f), box.max - new Vector2(0.5f))),
    ];
}
