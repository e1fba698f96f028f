/*
 * Tests which clip an Animator plays when triggers arrive while another clip is running. The
 * constructor builds a rig with an arm, a probe and four clips, and each test sets triggers, lets
 * the host run, then reads the clip's name and the events the probe heard.
 */
using static Emberlund.Platform.Outline;

namespace Emberlund.Platform.Tests;

public class AnimatorTests : EmptyScene
{
    private readonly Animator animator;

    public AnimatorTests()
    {
        animator = node("rig").with(node("arm").rotated(10)).carrying<Probe>().animated(
            new Clip("idle", 1, ClipKind.Loop),
            new Clip("run", 1, ClipKind.Loop),
            new Clip("attack", 0.45f).turn("arm", (0, 0), (0.45f, 90)).fires(0.25f, "hit"),
            new Clip("death", 0.3f, ClipKind.Hold)).get<Animator>();
    }

    private List<string> heard => animator.sceneObject.get<Probe>().heard;

    [Theory]
    [InlineData(60, 1)]
    [InlineData(4, 3)]
    public void aSwingPlaysThroughAndFiresOnceWhateverIsSetMeanwhile(int framesPerSecond, float speed)
    {
        (host.framesPerSecond, GameTime.scale) = (framesPerSecond, speed);
        // At 4 frames a second and triple speed, one frame covers 0.75 s, more than the whole 0.45
        // s clip, yet the hit at 0.25 s must fire exactly once.
        animator.setTrigger("attack");
        animator.sceneObject.get<Probe>().tick = () => animator.setTrigger("idle");
        host.wait(2);

        Assert.Equal(["hit"], heard);
        Assert.Equal("idle", animator.clip.name);
        // The swing ended at 90, so the arm must have gone back to its resting angle.
        Assert.Equal(10, animator.sceneObject.child("arm").rotation);
    }

    [Fact]
    public void deathCutsInAndHoldsUntilIdle()
    {
        animator.setTrigger("attack");
        host.step();
        animator.setTrigger("death");
        animator.setTrigger("run");
        host.wait(2);
        Assert.Equal("death", animator.clip.name);
        Assert.Empty(heard);

        // Idle is taken back before any frame runs, yet it ends the hold, and the run requested
        // during death then plays.
        animator.setTrigger("idle");
        animator.resetTrigger("idle");
        host.step();
        Assert.Equal("run", animator.clip.name);
    }
}
