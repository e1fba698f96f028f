// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class AudioManager : Component
{
    public static AudioManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public bool playBGM;
    public bool playEffectSound;
    public SoundClip smallFireBall = null!;
    public SoundClip sunStrike = null!;
    public SoundClip lightingBolt = null!;
    public SoundClip defaultArrow = null!;
    public SoundClip defaultMagic = null!;
    public SoundClip burningMagicCircle = null!;
    public SoundClip stoneEdge = null!;
    public SoundClip rainOfFire = null!;
    public SoundClip rainOfStone = null!;
    public SoundClip iceBoltHit = null!;
    public SoundClip raiderUpgrade = null!;
    public SoundClip salvation = null!;
    public SoundClip openItem = null!;
    public void init() { }
    public void setPlayBgm(bool isOn) { }
    public void setPlayEffectSound(bool isOn) { }
    public void playDefaultBackGround() { }
    public void playBackGroundForOnStage() { }
    public void stopBackGround() { }
    public void playDefaultClick() { }
    public void playButtonFail() { }
    public void playCoinClickSound() { }
    public void playUpgradeClickSound() { }
    public void playHornFail() { }
    public void playArrowHit() { }
    public void playDefaultMeleeHit() { }
    public void playHammerMeleeHit() { }
    public void playDefaultHeal() { }
    public void playSoundBy(SoundClip clip, float volume) { }
}
