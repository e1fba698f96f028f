using static Emberlund.Game.RaiderData;
using static Emberlund.Game.SpellData;

namespace Emberlund.Game.Tests;

/// <summary>The real game with a party of the test's choosing, and monsters placed by hand.</summary>
internal sealed class Arena : GameHost
{
    public const float dummyHp = 100_000;

    /// <param name="promotions">How many promotions each raider has had, as far as its type allows.</param>
    public Arena(int promotions, params RaiderType[] types)
    {
        start();
        var roster = RaiderManager.instance;
        CommonDataManager.instance.setMaxRaiderCount(15);
        foreach (var record in roster.raiderDataDic.Values)
        {
            var slot = Array.IndexOf(types, record.raiderType);
            record.setIsUnlock(slot >= 0).setIsAttendance(slot >= 0).setPartyNo(slot / 5 + 1).setPartyIndex(slot % 5);
            record.setIsPromotion(promotions >= 1).setIsPromotion2(promotions >= 2 && record.isAvailablePromotion2);
        }
        roster.initRaiders();
        roster.resetRaider();
        party = [.. types.Select(Games.raider)];
        step();
    }

    public Raider[] party { get; }
    public Raider hero => party[0];

    /// <summary>Starts a fight without portals or towers, and waits for the party to reach its posts.</summary>
    public void beginEmptyFight()
    {
        foreach (var tower in TowerUIManager.instance.laserTowers) tower.activateTower = false;
        StageManager.instance.startStage();
        step();
        MonsterManager.instance.clearMonsterPortal();
        until(() => party.All(raider => raider.getPositionX() <= raider.fightPositionX), 30, "The march");
        wait(0.2);
    }

    /// <summary>Takes luck and basic attacks out of the fight, so that only what the test casts has any effect.</summary>
    public void holdFire()
    {
        foreach (var raider in party)
        {
            raider.attackTimer = float.MaxValue;
            (raider.criticalRate, raider.avoidanceRate) = (-100, -100);
            SpellManager.instance.spellCoolTimeDic[raider.raiderData.getPassiveSpell()] = float.MaxValue;
        }
    }

    /// <summary>Casts a spell once and waits for its release. An aimed spell is aimed at its caster's target.</summary>
    public void cast(Raider caster, SpellType spell)
    {
        SpellManager.instance.spellCoolTimeDic.Remove(spell);
        SettingUIManager.instance.isAutoSpell = true;
        caster.castSpell(spell);
        SettingUIManager.instance.isAutoSpell = false;
        SpellManager.instance.spellCoolTimeDic.TryAdd(spell, float.MaxValue);
        until(() => !caster.isCasting, 6, $"The release of {spell}");
    }

    /// <summary>A monster that neither walks nor swings, that far ahead of the first raider.</summary>
    public Character addDummy(float ahead, float hp = dummyHp)
    {
        var dummy = addMonster(hero.getPositionX() - ahead, hp, damage: 0);
        (dummy.walkSpeed, dummy.attackTimer) = (0, float.MaxValue);
        wait(0.4);
        return dummy;
    }

    public static Character addMonster(float x, float hp, float damage, MonsterData.MonsterType type = MonsterData.MonsterType.Monster1)
    {
        var unit = MonsterManager.instance.monstersTemplateDic[type].clone(new Vector2(x, -4));
        var monster = unit.child("UnitRoot").add<CommonRigMeleeMonster>();
        monster.init(type, 1, 1, 0, 0);
        (monster.characterHp, monster.currentHp, monster.characterDamage) = (hp, hp, damage);
        return monster;
    }
}
