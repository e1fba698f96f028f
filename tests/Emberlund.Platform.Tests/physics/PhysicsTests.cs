/*
 * Runs bodies, triggers and box queries in a headless scene and compares positions and callbacks
 * with worked-out values. Most tests build figures, which carry a body, a probe and a box, then
 * step the host and read where they ended up or what their probes heard. Speeds and frame rates
 * vary in the walking test, because movement must not depend on how time is cut into frames.
 */
using static Emberlund.Platform.Outline;

namespace Emberlund.Platform.Tests;

public class PhysicsTests : EmptyScene
{
    [Theory]
    [InlineData(1, 60)]
    [InlineData(3, 60)]
    [InlineData(3, 20)]
    [InlineData(0.19f, 60)]
    public void aWalkerMovesEvenlyAtItsSpeedAndStandsWhenLetGo(float speed, int framesPerSecond)
    {
        Physics.setFloor(0, -4);
        var walker = figure("walker").at(0, -3.5f);
        var (body, probe) = (walker.get<Body>(), walker.get<Probe>());
        host.wait(1);
        Assert.Equal(-4, walker.y, 0.001f);

        (GameTime.scale, host.framesPerSecond) = (speed, framesPerSecond);
        // Replaces only the sideways part, leaving the vertical speed to gravity and the floor.
        probe.tick = () => body.velocity = body.velocity with { X = 4 };
        host.step(20);
        for (var frame = 0; frame < 30; frame++)
        {
            var before = walker.x;
            host.step();
            // At triple speed and 20 frames a second, each frame must move 4 * 3 / 20 = 0.6, with
            // no frame short or doubled.
            Assert.Equal(4 * speed / framesPerSecond, walker.x - before, 0.001f);
        }

        probe.tick = null;
        host.step();
        var letGoAt = walker.x;
        host.wait(5);
        Assert.InRange(walker.x - letGoAt, 0, 0.15f);
    }

    [Theory]
    [InlineData(15, 1050, 8.6f)]
    [InlineData(20.6f, 1250, 12.7f)]
    public void aVolleyLandsAroundItsTarget(float rise, float strength, float distance)
    {
        var arrow = node("arrow").add<Body>(body => body.gravityScale = 5);
        // Only the direction comes from the vector: (20, 15) has length 25, so a strength of 1050
        // pushes with (840, 630).
        arrow.addForce(Vector2.Normalize(new Vector2(20, rise)) * strength);
        host.step(2);
        // The arrow starts at height 0, so its x on falling below that again is its range.
        host.until(() => arrow.sceneObject.y < 0, 3);

        Assert.Equal(distance, arrow.sceneObject.x, 0.5f);
    }

    [Fact]
    public void aTriggerTellsBothSidesButADestroyedPartnerGivesNoEnd()
    {
        Physics.setFloor(0, 0);
        var (leaver, victim) = (figure("leaver"), figure("victim"));
        var flame = node("flame").carrying<Probe>();
        var box = flame.add<BoxCollider>(trigger => (trigger.isTrigger, trigger.enabled) = (true, false));
        host.wait(0.1);
        // Switched on once the figures already stand inside it, so the overlap must count as a
        // beginning without anyone moving.
        box.enabled = true;
        host.wait(0.1);
        leaver.position = new Vector2(5, 0);
        victim.destroy();
        host.wait(0.1);

        // The leaver moved out and gives an end; the victim was destroyed inside and gives none.
        Assert.Equal(["begin leaver", "begin victim", "end leaver"], flame.get<Probe>().heard);
        Assert.Equal(["begin flame", "end flame"], leaver.get<Probe>().heard);
    }

    [Fact]
    public void queriesAnswerInCreationOrderWithScaledBoxes()
    {
        // The giant's box is 0.8 * 7 = 5.6 wide, from 0.2 to 5.8, and so reaches the query, while
        // far, at the same place, spans only 2.6 to 3.4. The negative scale must not turn the box
        // inside out.
        var (first, giant, far) = (figure("first").hidden(), figure("giant").at(3, 0).scaled(-7, 7), figure("far").at(3, 0));
        figure("untagged");
        first.tag = giant.tag = far.tag = "Monster";
        // Activated last but created first, and it must still lead the result.
        first.isActive = true;

        var found = new List<BoxCollider>();
        Physics.overlapBox(Vector2.Zero, Vector2.One, found, "Monster");
        Assert.Equal([first, giant], found.Select(box => box.sceneObject));
    }

    /// <summary>
    /// The box is 0.8 high with its centre 0.4 up, so its lower edge lies at the object's own
    /// position and a standing figure's y equals the floor's.
    /// </summary>
    private static SceneObject figure(string name) => node(name).carrying<Body>().carrying<Probe>()
        .carrying<BoxCollider>(box => (box.offset, box.size) = (new Vector2(0, 0.4f), new Vector2(0.8f)));
}
