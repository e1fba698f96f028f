/*
 * Pins down the order in which the scene calls its components, and what happens when one is
 * destroyed, throws or runs a routine. Most tests build objects with recording, whose callbacks
 * add lines to calls, and compare that list after stepping the host. The order of creation matters
 * in several of them, as ticks follow it.
 */
using static Emberlund.Platform.Outline;

namespace Emberlund.Platform.Tests;

public class LifeCycleTests : EmptyScene
{
    private readonly List<string> calls = [];

    [Fact]
    public void firstFramesPrecedeTicksAndTicksKeepTheOrderOfAdding()
    {
        // Created first but hidden, so it gets its first frame only once activated, yet then ticks
        // ahead of the others.
        var early = recording("early").hidden();
        // An object made during a first frame gets its own first frame and tick within that same
        // frame.
        recording("maker").get<Probe>().firstFrame += () => recording("made");
        host.step();
        early.isActive = true;
        host.step();

        Assert.Equal(
            ["first maker", "first made", "tick maker", "tick made", "first early", "tick early", "tick maker", "tick made"], calls);
    }

    [Fact]
    public void anObjectDestroyedInTheMiddleOfAFrameIsGoneAtOnce()
    {
        // Must be created before the victim, so that its tick comes first and the victim never
        // gets one.
        var killer = recording("killer");
        var victim = recording("victim");
        var family = node("family").with(victim);
        var probe = victim.get<Probe>();
        probe.callAfter(0, () => calls.Add("delayed"));
        killer.get<Probe>().tick += victim.destroy;
        host.step(3);

        Assert.DoesNotContain("tick victim", calls);
        Assert.DoesNotContain("delayed", calls);
        // The killer calls destroy in each of the three frames, but the callback comes once.
        Assert.Equal(["destroyed"], probe.heard);
        Assert.Empty(family.children);
        Assert.Null(Scene.tryFind("victim"));
    }

    [Fact]
    public void anExceptionEndsItsCallbackOnlyAndFailsTheRun()
    {
        node("broken").add<Probe>().tick = () => Scene.canvas.child("Window/Title");
        recording("sound");

        // The step throws only after the rest of the frame has run, as the tick of the later
        // object shows, and the message gives the full path of the missing child.
        Assert.Contains("Canvas/Window/Title", Assert.Throws<CallbackException>(() => host.step()).Message);
        Assert.Contains("tick sound", calls);
        Assert.Contains(host.memoryLog.messages, message => message.Contains(nameof(LifeCycleTests)));
    }

    [Fact]
    public void routinesRunToTheirFirstWaitAndCountGameTime()
    {
        node("owner").add<Probe>().startRoutine(steps());
        // Starting a routine runs it at once up to its first yield, with no step of the host.
        Assert.Equal(["started"], calls);

        GameTime.scale = 0;
        host.wait(5);
        // With game time stopped, a wait for the next frame still ends, but a wait in seconds does
        // not advance.
        Assert.Equal(["started", "next frame"], calls);

        GameTime.scale = 3;
        // At triple speed, 0.95 s gives 2.85 of the 3 game seconds; 0.1 s more brings it to 3.15.
        host.wait(0.95);
        Assert.Equal(2, calls.Count);
        host.wait(0.1);
        Assert.Equal(3, calls.Count);

        IEnumerator<Wait> steps()
        {
            calls.Add("started");
            yield return Wait.nextFrame;
            calls.Add("next frame");
            yield return Wait.seconds(3);
            calls.Add("later");
        }
    }

    /// <summary>
    /// Each callback writes the object's name with its kind, so one shared list shows the order
    /// across objects.
    /// </summary>
    private SceneObject recording(string name) => node(name).carrying<Probe>(probe =>
        (probe.firstFrame, probe.tick) = (() => calls.Add($"first {name}"), () => calls.Add($"tick {name}")));
}
