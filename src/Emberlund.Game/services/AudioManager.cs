/*
 * Plays one looping piece of music on a fixed source, and gives each effect from playSoundBy() a
 * short-lived source of its own. onCreate() finds the two fixed sources, and init() reads the two
 * settings from the store without starting any music. The setters change the live value and the
 * stored one together. Music and effects are both refused while power saving is on, and a refused
 * sound is dropped, not played later.
 */
namespace Emberlund.Game;

/// <summary>Plays the music and the sound effects, and holds the two sound settings.</summary>
public sealed partial class AudioManager : Component
{
    private const float startVolume = 0.1f;
    private const float musicVolume = 0.2f;
    /// <summary>
    /// An effect's source is removed after this time, so a clip that runs longer is cut off.
    /// </summary>
    private const float oneShotLifeSeconds = 3;

    public bool playBGM;
    public bool playEffectSound;
    private SoundSource audioSourceBackGround = null!;
    private SoundSource audioSourceEffect = null!;

    public static AudioManager instance { get; private set; } = null!;

    /// <summary>Whether effect sounds are heard just now.</summary>
    public bool isAudible => playEffectSound && !isOnPowerSaving;

    private static bool isOnPowerSaving => PowerSavingUIManager.instance.isOnPowerSaving;

    public void init()
    {
        playBGM = LocalDataManager.instance.getPlayBGM();
        playEffectSound = LocalDataManager.instance.getPlayEffectSound();
    }

    public void setPlayBgm(bool isOn)
    {
        // Set before the music starts, because playMusic() checks it. Turning music on brings the
        // default piece, whichever one played before.
        playBGM = isOn;
        LocalDataManager.instance.setPlayBGM(isOn);
        if (isOn) playDefaultBackGround();
        else stopBackGround();
    }

    public void setPlayEffectSound(bool isOn)
    {
        // Only later effects are affected; one that is already sounding plays on.
        playEffectSound = isOn;
        LocalDataManager.instance.setPlayEffectSound(isOn);
    }

    public void playDefaultBackGround() => playMusic(backgroundBgm1);
    public void playBackGroundForOnStage() => playMusic(backgroundBgm2);
    public void stopBackGround() => audioSourceBackGround.stop();

    public void playDefaultClick() => playSoundBy(defaultClick, 0.2f);
    public void playButtonFail() => playSoundBy(shortMono8Bit, 0.2f);
    public void playCoinClickSound() => playSoundBy(coinClickSound, 0.6f);
    public void playUpgradeClickSound() => playSoundBy(upgradeClickSound, 0.6f);
    public void playHornFail() => playSoundBy(hornFail, 2);
    public void playArrowHit() => playSoundBy(arrowHitBody, 0.1f);
    public void playDefaultMeleeHit() => playSoundBy(defaultMeleeAttack, 0.15f);
    public void playHammerMeleeHit() => playSoundBy(hammerMeleeAttack, 0.4f);
    public void playDefaultHeal() => playSoundBy(defaultHeal, 0.1f);

    /// <summary>Nothing calls it yet.</summary>
    public void playMineHit() => playSoundBy(mineHit, 0.15f);

    /// <summary>Plays the clip once on a source of its own, so that overlapping sounds never cut each other off.</summary>
    public void playSoundBy(SoundClip? clip, float volume)
    {
        if (!isAudible) return;
        var source = sceneObject.add<SoundSource>();
        source.volume = volume;
        source.playOnce(clip);
        callAfter(oneShotLifeSeconds, source.remove);
    }

    /// <summary>Plays the clip that many times, each after the delay, whatever the settings say. Nothing calls it yet.</summary>
    public IEnumerator<Wait> playMultipleSound(SoundClip clip, float delay, int count, float volume)
    {
        audioSourceEffect.volume = volume;
        for (var i = 0; i < count; i++)
        {
            // The wait comes first: a delay of 0.5 and a count of 3 play at about 0.5, 1 and 1.5
            // seconds. A count of 0 plays nothing.
            yield return Wait.seconds(delay);
            audioSourceEffect.playOnce(clip);
        }
    }

    protected override void onCreate()
    {
        instance = this;
        // The order on the scene object matters: the first source is the music's and the second
        // the effects', and with fewer than two this throws. Sources that playSoundBy() adds come
        // later.
        var sources = sceneObject.getAll<SoundSource>();
        (audioSourceBackGround, audioSourceEffect) = (sources[0], sources[1]);
        audioSourceBackGround.volume = startVolume;
    }

    private void playMusic(SoundClip piece)
    {
        // Checked only when a piece is started; music already playing is not stopped here.
        if (!playBGM || isOnPowerSaving) return;
        (audioSourceBackGround.clip, audioSourceBackGround.loops, audioSourceBackGround.volume) = (piece, true, musicVolume);
        audioSourceBackGround.play();
    }
}
