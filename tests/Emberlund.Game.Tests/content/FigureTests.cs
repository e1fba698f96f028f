/*
 * Checks the figures of raiders, monsters and the summon: the joints that combat binds, the
 * distinctness of their portraits and heads, and the timing of their animations. xUnit creates the
 * class anew for each test, so each one gets its own launched host with only the figures
 * registered. The animation tests drive one TANKER_1 through its Animator triggers and let the
 * host's clock run between checks.
 */
using static Emberlund.Game.RaiderData.RaiderType;

namespace Emberlund.Game.Tests;

public sealed class FigureTests : IDisposable
{
    private const string body = "Root/BodySet/P_Body";
    private const string head = body + "/HeadSet/P_Head";

    private readonly HeadlessHost host = new(Figures.register);

    public FigureTests() => host.launch();

    public void Dispose() => host.Dispose();

    [Fact]
    public void everyFigureHasTheJointsThatCombatBindsAndPicturesThatExist()
    {
        // Template names are built from the enum members' names plus a rank suffix, as in
        // TANKER_1_2, so renaming a member also changes the path looked up here.
        var paths = raiders().Select(record => $"{record.raiderType}{suffixOf(record)}")
            .Select(name => $"Sprite/Player/Raider/Template/{name}")
            .Concat(Enum.GetValues<MonsterData.MonsterType>().Select(type => $"Sprite/Monster/Templates/{type}"))
            .Append("Sprite/Player/Raider/Summon/SUMMON_1");
        foreach (var path in paths)
        {
            var unit = Catalogue.template(path).clone().child("UnitRoot");
            // The results of these three lookups are dropped; finding the component at that path
            // is the point.
            unit.get<SortingGroup>();
            unit.get<SpriteRenderer>(body + "/ArmSet/ArmL/P_LArm/P_Shield/L_Shield");
            unit.get<SpriteRenderer>(body + "/ArmSet/ArmR/P_RArm/P_Weapon/R_Weapon");
            Assert.InRange(unit.child(head).y, 0.6f, 0.9f);
            // A renderer without a sprite passes, since the null falls back to false. Only a
            // sprite with an empty view box fails.
            Assert.All(unit.getAllBelow<SpriteRenderer>(), renderer => Assert.False(renderer.sprite?.viewBox.isEmpty ?? false));
        }
    }

    [Fact]
    public void noTwoPortraitsOrMonstersDifferOnlyInColour()
    {
        // Reduces a picture to the names of its parts in order. Colour is left out, so two
        // pictures that differ only in tint give the same string and fail the distinct check.
        static string partsOf(IEnumerable<Sprite?> sprites) => string.Join(' ', sprites.Select(sprite => sprite?.name));

        var portraits = raiders().Select(record => record.getRaiderIcon())
            .Concat(Enumerable.Range(1, 9).Select(number => Catalogue.sprite($"Sprite/Monster/ICON/ICON_D_MONSTER{number}")));
        Assert.Distinct(portraits.Select(portrait => partsOf(portrait.layers.Select(layer => layer.sprite))));

        var heads = Enum.GetValues<MonsterData.MonsterType>()
            .Select(type => Catalogue.template($"Sprite/Monster/Templates/{type}").clone().get<SpriteRenderer>("UnitRoot/" + head));
        Assert.Distinct(heads.Select(renderer => partsOf(renderer.sprite!.layers.Select(layer => layer.sprite))));
    }

    [Theory]
    [InlineData("attack", "attackByAnimation")]
    [InlineData("attackBow", "attackBowByAnimation")]
    [InlineData("cast", "castByAnimation")]
    public void anActionLandsOnceAQuarterSecondInAndThenGivesWay(string trigger, string eventName)
    {
        var unit = newUnit();
        var (listener, animator) = (unit.add<Listener>(), unit.get<Animator>());

        animator.setTrigger(trigger);
        // The two waits bracket the quarter second: nothing is heard by 0.22 and the event has
        // come by 0.28. Setting "run" in between shows that an action under way still lands, and
        // the last wait that it lands once and then yields.
        host.wait(0.22);
        Assert.Empty(listener.heard);
        animator.setTrigger("run");
        host.wait(0.06);
        Assert.Equal([eventName], listener.heard);
        host.wait(0.6);
        Assert.Equal([eventName], listener.heard);
        Assert.Equal("run", animator.clip.name);
    }

    [Fact]
    public void aFallenFigureLiesUntilItIsRevived()
    {
        var unit = newUnit();
        unit.get<Animator>().setTrigger("death");
        // Long enough for the fall to finish, so a head at 0.35 or lower shows that the figure
        // stays down instead of returning to its stance of 0.6 to 0.9.
        host.wait(3);
        Assert.InRange(unit.child(head).y, 0.1f, 0.35f);

        unit.get<Animator>().setTrigger("idle");
        host.wait(0.2);
        Assert.InRange(unit.child(head).y, 0.7f, 0.8f);
    }

    private static SceneObject newUnit() => Catalogue.template("Sprite/Player/Raider/Template/TANKER_1").clone().child("UnitRoot");

    /// <summary>
    /// The second promotion is tested first because such a record has both flags set; the other way
    /// round it would get "_1".
    /// </summary>
    private static string suffixOf(RaiderData record) => record.isPromotion2 ? "_2" : record.isPromotion ? "_1" : "";

    /// <summary>A record for each rank that each raider can reach.</summary>
    private static IEnumerable<RaiderData> raiders()
    {
        foreach (var type in Enum.GetValues<RaiderData.RaiderType>().Where(type => type != NONE))
        {
            yield return new RaiderData(type);
            yield return new RaiderData(type).setIsPromotion(true);
            // Only these six raiders have a template for the second promotion, so a record for any
            // other would lead to a path that isn't expected to exist.
            if (type is TANKER_1 or TANKER_2 or TANKER_3 or TANKER_4 or TANKER_5 or ARCHER_1)
                yield return new RaiderData(type).setIsPromotion(true).setIsPromotion2(true);
        }
    }

    /// <summary>
    /// Records animation events by name. It is added to the same object as the Animator, before the
    /// trigger is set, so no event is missed.
    /// </summary>
    private sealed class Listener : Component
    {
        public List<string> heard { get; } = [];

        protected override void onAnimationEvent(string name) => heard.Add(name);
    }
}
