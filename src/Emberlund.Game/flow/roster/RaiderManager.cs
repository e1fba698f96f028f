using static Emberlund.Game.RaiderData;

namespace Emberlund.Game;

/// <summary>Owns the roster of saved raider records and the live raiders made from it, in the party or on the bench.</summary>
public sealed partial class RaiderManager : Component
{
    public const int partyCount = 3;
    public const int seatsPerParty = 5;
    private const int noSeat = -1;
    private static readonly Vector2 birthPosition = new(-0.5f, -4);

    /// <summary>The party, in the order in which its members joined.</summary>
    public readonly List<SceneObject> attendanceRaiders = [];

    /// <summary>The bench.</summary>
    public readonly List<SceneObject> waitingRaiders = [];

    /// <summary>Objects that end with the stage. Nothing adds to it yet.</summary>
    public readonly List<SceneObject> projectileList = [];

    public Template defaultArrow = null!;
    public Template defaultMagicProjectile = null!;

    /// <summary>The meter's scales for this fight; 0 until they are asked for.</summary>
    public float cachedMaxHealerDamage, cachedMaxTankerHp;

    private readonly Dictionary<RaiderType, Template> raiderTemplateDic = [];
    private readonly Dictionary<RaiderType, Template> raiderPromotionTemplateDic = [];
    private readonly Dictionary<RaiderType, Template> raiderPromotion2TemplateDic = [];

    public static RaiderManager instance { get; private set; } = null!;

    /// <summary>The raider who speaks the tutorials.</summary>
    public Raider? guide => getAttendanceOrWaitingRaiderBy(RaiderType.TANKER_1);

    private IEnumerable<Raider> party => attendanceRaiders.Select(member => member.get<Raider>());

    /// <summary>Makes a live raider for everyone who is hired.</summary>
    public void initRaiders()
    {
        foreach (var raider in attendanceRaiders.Concat(waitingRaiders)) raider.get<Raider>().destroy();
        attendanceRaiders.Clear();
        waitingRaiders.Clear();
        foreach (var record in raiderDataDic.Values)
            if (record.isAttendance || record.isUnlock) initRaider(record);
    }

    /// <summary>Makes one live raider, which takes its seat or its place on the bench by itself.</summary>
    public Raider initRaider(RaiderType raiderType, bool isAttendance, int partyNo, int partyIndex, bool initDefaultItem)
    {
        var record = raiderDataDic[raiderType];
        var bodies = !record.isPromotion ? raiderTemplateDic
            : record.isPromotion2 ? raiderPromotion2TemplateDic
            : raiderPromotionTemplateDic;
        var raider = bodies[raiderType].clone(birthPosition).child("UnitRoot").add<Raider>();
        raider.initRaider(raiderType, isAttendance, partyNo, partyIndex, initDefaultItem);
        return raider;
    }

    /// <summary>Replaces a raider by one with the body of its promotion.</summary>
    public void changeRaiderTemplate(Character character)
    {
        if (!attendanceRaiders.Remove(character.sceneObject)) waitingRaiders.Remove(character.sceneObject);
        character.destroy();
        initRaider(raiderDataDic[character.raiderType]);
    }

    /// <summary>Seats a benched raider. The caller saves the roster.</summary>
    public void AddAttendanceRaider(Raider raider, int partyNo, int partyIndex) => move(raider, true, partyNo, partyIndex);

    /// <summary>Benches a raider. The caller saves the roster.</summary>
    public void AddWaitingRaider(Raider raider) => move(raider, false, noSeat, noSeat);

    /// <summary>The place's number over all three parties, which the open places are counted in.</summary>
    public static int globalSlot(int partyNo, int partyIndex) => seatsPerParty * (partyNo - 1) + partyIndex;

    public Raider? getAttendanceOrWaitingRaiderBy(RaiderType raiderType) =>
        lastOfType(attendanceRaiders, raiderType) ?? lastOfType(waitingRaiders, raiderType);

    public Raider? getAttendanceRaiderBy(int partyNo, int partyIndex) =>
        party.LastOrDefault(raider => raider.partyNo == partyNo && raider.partyIndex == partyIndex);

    public int getArcherAttendanceCount() => countInParty(static raider => raider.isArcher);

    public int getWarriorAttendanceCount() => countInParty(static raider => raider.isTanker);

    public int aliveRaiderCount() => countInParty(static raider => !raider.isDeath);

    /// <summary>Takes a dead raider's bars and bubble away until the party is reset.</summary>
    public void hideAttendanceRaider(SceneObject raider)
    {
        var dead = raider.get<Raider>();
        var button = dead.groupRaiderButton;
        ReadOnlySpan<SceneObject?> widgets =
            [button?.child("CastBar1"), button?.child("CastBar2"), dead.hpBar, dead.castBar, dead.speechBubble];
        foreach (var widget in widgets) widget?.scale = Vector2.Zero;
    }

    public void clearProjectile() => destroyAll(projectileList);

    /// <summary>The gold price of the next seat.</summary>
    public int getGoldForAddMaxRaiderCount() => CommonDataManager.instance.getMaxRaiderCount() switch
    {
        5 => 100_000,
        6 => 5_000_000,
        7 => 10_000_000,
        8 => 20_000_000,
        9 => 50_000_000,
        10 => 100_000_000,
        11 => 200_000_000,
        12 => 400_000_000,
        13 => 800_000_000,
        14 => 1_600_000_000,
        _ => 10_000,
    };

    /// <summary>The ruby price of the next seat.</summary>
    public int getRubyForAddMaxRaiderCount() => 200 * CommonDataManager.instance.getMaxRaiderCount() - 600;

    public int minStageForMaxRaiderCountUp() => 1;

    /// <summary>The scale of the heal meter; 0 without a healer.</summary>
    public float getHealerMaxDamage() =>
        highestInParty(ref cachedMaxHealerDamage, static raider => raider.isHealer ? raider.getDamage(false) : 0);

    /// <summary>The scale of the damage-taken meter; 0 without a tanker.</summary>
    public float getTankerMaxHp() =>
        highestInParty(ref cachedMaxTankerHp, static raider => raider.isTanker ? raider.getMaxHp(false) : 0);

    protected override void onCreate()
    {
        instance = this;
        foreach (var type in Enum.GetValues<RaiderType>().Where(type => type != RaiderType.NONE))
        {
            var path = $"Sprite/Player/Raider/Template/{type}";
            if (Catalogue.tryTemplate(path) is { } body) raiderTemplateDic[type] = body;
            if (Catalogue.tryTemplate(path + "_1") is { } promoted) raiderPromotionTemplateDic[type] = promoted;
            if (Catalogue.tryTemplate(path + "_2") is { } promotedTwice) raiderPromotion2TemplateDic[type] = promotedTwice;
        }

        defaultArrow = Catalogue.template("Sprite/Player/Projectile/Templates/DefaultArrow");
        defaultMagicProjectile = Catalogue.template("Sprite/Player/Projectile/Templates/DefaultMagicProjectile");
    }

    private static Raider? lastOfType(List<SceneObject> raiders, RaiderType type)
    {
        for (var i = raiders.Count - 1; i >= 0; i--)
            if (raiders[i].get<Raider>() is var raider && raider.raiderType == type) return raider;
        return null;
    }

    private static void destroyAll(List<SceneObject> objects)
    {
        while (objects.Count > 0)
        {
            var last = objects[^1];
            objects.RemoveAt(objects.Count - 1);
            last.destroy();
        }
    }

    private void initRaider(RaiderData record) =>
        initRaider(record.raiderType, record.isAttendance, record.partyNo, record.partyIndex, false);

    private void move(Raider raider, bool isAttendance, int partyNo, int partyIndex)
    {
        raiderDataDic[raider.raiderType].setIsAttendance(isAttendance).setPartyNo(partyNo).setPartyIndex(partyIndex);
        raider.setIsAttendance(isAttendance);
        (raider.partyNo, raider.partyIndex) = (partyNo, partyIndex);
        attendanceRaiders.Remove(raider.sceneObject);
        waitingRaiders.Remove(raider.sceneObject);
        (isAttendance ? attendanceRaiders : waitingRaiders).Add(raider.sceneObject);
        resetRaider();
        UIManager.instance.initGroupRaiderButtonsAfterResetRaider();
    }

    private int countInParty(Func<Raider, bool> counts)
    {
        var count = 0;
        foreach (var member in attendanceRaiders)
            if (counts(member.get<Raider>())) count++;
        return count;
    }

    private float highestInParty(ref float cache, Func<Raider, float> measure)
    {
        if (cache != 0) return cache;
        foreach (var member in attendanceRaiders) cache = Math.Max(cache, measure(member.get<Raider>()));
        return cache;
    }
}
