/*
 * Registers one SoundClip in the catalogue for each sound path, made from the name of a recipe.
 * Code that plays sounds knows the path alone, so a sound can be swapped by changing its recipe
 * while the path stays as it is.
 */
namespace Emberlund.Game;

/// <summary>Which recipe in assets/sound answers each sound path of the catalogue.</summary>
public static class Sounds
{
    /// <summary>
    /// Go by the recipe and not by the path to know what is heard: the path with
    /// HAMMER_Hit_Metal_Armor plays sword-hit, and the one with SWORD_Hit_Sword_Cling plays
    /// pickaxe. Each path stands here once.
    /// </summary>
    private static readonly (string path, string recipe)[] table =
    [
        ("Sound/Background/fight-for-your-rights-13529", "fight-music"),
        ("Sound/Background/summer-adventures-115949", "lobby-music"),
        ("Sound/Effect/8BIT_RETRO_Beep_1_Short_mono", "refusal"),
        ("Sound/Effect/Melee/HAMMER_Hit_Body_stereo", "heavy-hit"),
        ("Sound/Effect/Melee/HAMMER_Hit_Metal_Armor_stereo", "sword-hit"),
        ("Sound/Effect/Melee/SWORD_Hit_Sword_Cling_01_RR1_mono", "pickaxe"),
        ("Sound/Effect/Range/ARROW_Hit_Body_stereo", "arrow-hit"),
        ("Sound/Effect/Range/defaultArrow", "arrow-shot"),
        ("Sound/Effect/Range/defaultMagic", "magic-bolt"),
        ("Sound/Effect/click/COINS_Rattle_04_mono", "coins"),
        ("Sound/Effect/click/MUSIC_EFFECT_Platform_Positive_03c_Slow_stereo", "level-up"),
        ("Sound/Effect/click/PUZZLE_Success_Brass_Stab_Decline_Wet_stereo", "upgrade"),
        ("Sound/Effect/defaultClick", "click"),
        ("Sound/Effect/hornFail", "defeat-horn"),
        ("Sound/Effect/openItem", "chest"),
        ("Sound/Spell/BurningMagicCircle", "fire-circle"),
        ("Sound/Spell/FireWall", "fire-wall"),
        ("Sound/Spell/IceBoltHit", "ice-hit"),
        ("Sound/Spell/LightingBolt", "lightning"),
        ("Sound/Spell/MAGIC_SPELL_Attacking_Climbing_Bells_stereo", "heal"),
        ("Sound/Spell/Meteor", "meteor"),
        ("Sound/Spell/RainOfFire", "fire-rain"),
        ("Sound/Spell/RainOfStone", "stone-rain"),
        ("Sound/Spell/Salvation", "salvation"),
        ("Sound/Spell/SmallFireball", "fireball"),
        ("Sound/Spell/StoneEdge", "stone-spikes"),
        ("Sound/Spell/SunStrike", "sun-strike"),
    ];

    public static void register()
    {
        // The clip object is made here, once per path, unlike the effects, which are registered as
        // functions that build a new object.
        foreach (var (path, recipe) in table) Catalogue.add(path, new SoundClip(recipe));
    }
}
