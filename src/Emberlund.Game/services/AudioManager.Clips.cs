/*
 * Gathers the sound clips as fields of the audio manager, each fetched from the catalogue by its
 * path. They are instance field initializers, so they run when the manager is constructed, before
 * onCreate() or init(). The class's other methods play some of them at fixed volumes, and outside
 * callers can pass one to playSoundBy(). A path is a lookup name: change it only together with the
 * asset it names.
 */
namespace Emberlund.Game;

// Every sound of the game. Spells and projectiles play theirs from here.
public sealed partial class AudioManager
{
    /// <summary>
    /// The default music; the second piece is the one for a stage. Both loop when played through
    /// playMusic().
    /// </summary>
    public readonly SoundClip backgroundBgm1 = Catalogue.sound("Sound/Background/summer-adventures-115949");
    public readonly SoundClip backgroundBgm2 = Catalogue.sound("Sound/Background/fight-for-your-rights-13529");
    /// <summary>
    /// Go by the path, not the field name, when swapping melee sounds: this default is a hammer on
    /// metal armour, and the hammer's own is a hit on a body.
    /// </summary>
    public readonly SoundClip defaultMeleeAttack = Catalogue.sound("Sound/Effect/Melee/HAMMER_Hit_Metal_Armor_stereo");
    public readonly SoundClip hammerMeleeAttack = Catalogue.sound("Sound/Effect/Melee/HAMMER_Hit_Body_stereo");
    public readonly SoundClip smallFireBall = Catalogue.sound("Sound/Spell/SmallFireball");
    public readonly SoundClip sunStrike = Catalogue.sound("Sound/Spell/SunStrike");
    public readonly SoundClip meteor = Catalogue.sound("Sound/Spell/Meteor");
    /// <summary>
    /// The path is spelled the same way as the field, so correcting the spelling here alone would
    /// break the lookup.
    /// </summary>
    public readonly SoundClip lightingBolt = Catalogue.sound("Sound/Spell/LightingBolt");
    public readonly SoundClip fireWall = Catalogue.sound("Sound/Spell/FireWall");
    public readonly SoundClip defaultArrow = Catalogue.sound("Sound/Effect/Range/defaultArrow");
    public readonly SoundClip defaultMagic = Catalogue.sound("Sound/Effect/Range/defaultMagic");
    public readonly SoundClip hornFail = Catalogue.sound("Sound/Effect/hornFail");
    public readonly SoundClip upgradeClickSound = Catalogue.sound("Sound/Effect/click/PUZZLE_Success_Brass_Stab_Decline_Wet_stereo");
    public readonly SoundClip coinClickSound = Catalogue.sound("Sound/Effect/click/COINS_Rattle_04_mono");
    public readonly SoundClip burningMagicCircle = Catalogue.sound("Sound/Spell/BurningMagicCircle");
    public readonly SoundClip stoneEdge = Catalogue.sound("Sound/Spell/StoneEdge");
    public readonly SoundClip rainOfFire = Catalogue.sound("Sound/Spell/RainOfFire");
    public readonly SoundClip rainOfStone = Catalogue.sound("Sound/Spell/RainOfStone");
    public readonly SoundClip arrowHitBody = Catalogue.sound("Sound/Effect/Range/ARROW_Hit_Body_stereo");
    public readonly SoundClip defaultHeal = Catalogue.sound("Sound/Spell/MAGIC_SPELL_Attacking_Climbing_Bells_stereo");
    public readonly SoundClip iceBoltHit = Catalogue.sound("Sound/Spell/IceBoltHit");
    public readonly SoundClip raiderUpgrade = Catalogue.sound("Sound/Effect/click/MUSIC_EFFECT_Platform_Positive_03c_Slow_stereo");
    /// <summary>
    /// Serves as the sound of a refused button, in playButtonFail().
    /// </summary>
    public readonly SoundClip shortMono8Bit = Catalogue.sound("Sound/Effect/8BIT_RETRO_Beep_1_Short_mono");
    public readonly SoundClip mineHit = Catalogue.sound("Sound/Effect/Melee/SWORD_Hit_Sword_Cling_01_RR1_mono");
    public readonly SoundClip defaultClick = Catalogue.sound("Sound/Effect/defaultClick");
    public readonly SoundClip salvation = Catalogue.sound("Sound/Spell/Salvation");
    public readonly SoundClip openItem = Catalogue.sound("Sound/Effect/openItem");
}
