/*
 * Checks that a spell's effect, placed and scaled as in a cast, covers a monster on each of the
 * six lanes, both with its hurting box and with something visible. Every row clones the effect
 * template into an otherwise empty host, waits until the given moment and then tests overlaps with
 * a square placed on each lane in turn. The row's position, scale and moment must match how the
 * game casts the spell, or the test proves nothing about it.
 */
namespace Emberlund.Game.Tests;

public class EffectReachTests
{
    /// <summary>
    /// Lanes run downwards from here in steps of laneSpacing: the first monster stands at -4.05 and
    /// the sixth at -4.45. The near raider lane, -4.37, equals the fifth.
    /// </summary>
    private const float farLane = -4.05f;
    private const float nearRaiderLane = -4.37f;
    private const float laneSpacing = 0.08f;
    private const int monsterLanes = 6;
    private const float monsterSize = 0.8f;

    // The target, or the caster of a spell that needs none, stands at x 0. The moment is one at which the box hurts.
    [Theory]
    [InlineData("SunStrike", -1, -1, 1, -1, 0.1f)]
    [InlineData("BurningMagicCircle", 0, -3.6f, 1, 0, 1.1f)]
    [InlineData("StoneEdge", 0, -4.3f, 1, 0, 0.2f)]
    [InlineData("FireVortex", 0, -3.5f, 1, 0, 1.25f)]
    [InlineData("HammerOfJudgement", 2.5f, -1.8f, 1, 0, 1.05f)]
    [InlineData("HammerOfJudgement", 2.5f, -1.8f, 1, 2, 1.05f)]
    [InlineData("RainOfFire", -1, -2.4f, 1, 0, 1)]
    [InlineData("RainOfFire", -1, -2.4f, 1.5f, 0, 1)]
    [InlineData("StoneShower", -1, -0.8f, 1, 0, 0.4f)]
    [InlineData("StoneShower", -1, 1.1f, 1.5f, 0, 0.4f)]
    [InlineData("Meteor", 1, -2, 1, 0, 0.7f)]
    [InlineData("Meteor", 1, 1, 2, 0, 0.7f)]
    [InlineData("Salvation", 0, 7.1f, 1, -2, 0.3f)]
    [InlineData("FireSword", -1, farLane, 2, -3, 0.7f)]
    [InlineData("FireSword", -1, nearRaiderLane, 4, -7, 0.7f)]
    [InlineData("FireHole", -2, farLane + 0.3f, 1, -2, 0.8f)]
    [InlineData("FireHole", -2, nearRaiderLane + 0.3f, 1, -2, 0.8f)]
    [InlineData("FirePillar", -7, farLane + 0.3f, 1, -1, 0.7f)]
    [InlineData("FirePillar", -7, nearRaiderLane + 0.3f, 1, -13, 0.7f)]
    [InlineData("SmallFireBall", 0, farLane + 0.1f, 1, 0, 0.1f)]
    [InlineData("IceBolt", 0, nearRaiderLane + 0.1f, 1, 0, 0.1f)]
    [InlineData("LightingBolt", 0, nearRaiderLane + 0.1f, 1, 0, 0.1f)]
    [InlineData("SpotWeakness", 0, nearRaiderLane + 0.1f, 1, 0, 0.1f)]
    [InlineData("HeadShot", 0, nearRaiderLane + 0.1f, 1, 0, 0.1f)]
    public void boxAndPictureReachEveryLaneFromWhereTheSpellIsCast(
        string spell, float x, float y, float scale, float monsterX, float moment)
    {
        using var host = new HeadlessHost(EffectContent.register);
        host.launch();
        var effect = Catalogue.template("Sprite/Player/Spell/Templates/" + spell).clone(new Vector2(x, y)).scaled(scale);
        // The two FirePillar rows put a monster six units to either side of the pillar's x of -7,
        // so the turned effect has to reach equally far both ways.
        if (spell == "FirePillar") effect.rotation = 90;
        // The spell's own component would need a fight around it.
        effect.tryGet<Spell>()?.remove();

        host.wait(moment);

        var box = effect.get<BoxCollider>();
        // The bounds can be unwrapped because isSeen turns down a renderer whose bounds are null.
        var drawn = effect.getAllBelow<SpriteRenderer>().Where(isSeen).Select(renderer => renderer.bounds!.Value).ToList();
        Assert.True(box.isTrigger);
        for (var lane = 0; lane < monsterLanes; lane++)
        {
            var monster = new Rect(monsterX - monsterSize / 2, farLane - lane * laneSpacing, monsterSize, monsterSize);
            Assert.True(box.bounds.overlaps(monster), $"The box {box.bounds} misses lane {lane + 1}.");
            Assert.True(drawn.Exists(bounds => bounds.overlaps(monster)), $"Nothing is drawn on lane {lane + 1}.");
        }
    }

    /// <summary>
    /// One fully transparent ancestor hides everything below it, so the walk goes up to the root.
    /// Additive renderers don't count as a visible picture, and null or empty bounds fail the
    /// pattern too.
    /// </summary>
    private static bool isSeen(SpriteRenderer renderer)
    {
        for (var part = renderer.sceneObject; part != null; part = part.parent)
            if (part.opacity <= 0) return false;
        return renderer is { isAdditive: false, bounds.isEmpty: false };
    }
}
