namespace Emberlund.Game;

/// <summary>An effect that plays its sound, lasts for a set time, and stands still through the casting pause.</summary>
public abstract class TimedSpell(float lifetime, TimedSpell.Sound? sound) : Spell
{
    private SoundSource audioSource = null!;

    protected Animator? animator { get; private set; }

    /// <summary>Seconds of unpaused life.</summary>
    protected float time { get; private set; }

    /// <summary>The box has only just been switched on, and has met nobody yet.</summary>
    protected bool isAboutToStrike { get; set; }

    public void playSound()
    {
        if (sound == null || !AudioManager.instance.isAudible) return;
        audioSource.volume = sound.volume;
        audioSource.playOnce(sound.clipOf(AudioManager.instance));
    }

    /// <summary>Hides the effect, and with it its box, until its time is up.</summary>
    public void destroyByAnimation()
    {
        if (isAboutToStrike) callAfter(0, destroyByAnimation);
        else sceneObject.scale = Vector2.Zero;
    }

    protected override void onFirstFrame()
    {
        audioSource = sceneObject.add<SoundSource>();
        animator = sceneObject.tryGet<Animator>();
        if (sound != null) callAfter(sound.delay, playSound);
    }

    protected override void onTick()
    {
        animator?.speed = Fight.isPaused ? 0 : 1;
        if (Fight.isPaused)
        {
            audioSource.pause();
            return;
        }
        audioSource.resume();
        time += GameTime.delta;
        advance();
        // One long frame can span both the strike and the end, and must not cost the hit.
        if (time > lifetime && !isAboutToStrike) destroy();
    }

    protected override void onAnimationEvent(string name)
    {
        if (name == nameof(destroyByAnimation)) destroyByAnimation();
    }

    /// <summary>One unpaused frame.</summary>
    protected abstract void advance();

    /// <summary>The effect's sound, and how long after its start it plays.</summary>
    public sealed record Sound(float delay, float volume, Func<AudioManager, SoundClip> clipOf);
}
