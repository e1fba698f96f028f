/*
 * Holds the tables that dress the monsters and the summoned skeleton. Figures.register walks them
 * and turns each row into a figure template named after its type. Within a row the inner new is a
 * Colouring, in the order skin, hair, cloth, trim, metal, glow; then come outfit, eyes, head,
 * back, weapon and shield. The strings end up in sprite names, so the compiler cannot catch a
 * misspelt one. The weapon also sets the stance: a name ending in -bow, as with Monster11,
 * Monster22 and Monster37, gives the archer's stance, and anything else the blade's.
 */
using static Emberlund.Game.Dye;
using static Emberlund.Game.MonsterData.MonsterType;
using static Emberlund.Game.Outfit;

namespace Emberlund.Game;

/// <summary>What each monster, and the skeleton that fights for the party, wears and carries.</summary>
internal static class MonsterLooks
{
    /// <summary>Every fifth kind comes out medium or large, and is dressed as its family's champion.</summary>
    public static readonly (MonsterData.MonsterType type, Look look)[] wave =
    [
        // Undead
        (Monster1, new(new(bone, coal, violet, gold, iron, ice), ribs, "embers", "skull", null, "rusty-sword")),
        (Monster2, new(new(oldBone, coal, red, gold, iron, amber), ribs, "embers", "skull bandana", null, "scimitar")),
        (Monster3, new(new(bone, coal, navy, gold, iron, ice), rustyPlate, "embers", "skull kettle-helm", null, "spear", "planks")),
        (Monster4, new(new(oldBone, coal, teal, gold, iron, lime), bandages, "embers", "mummy", null, "bone")),
        (Monster5, new(new(bone, coal, wine, gold, iron, red), rustyPlate, "glare", "grim-skull horned-helm", "torn-cape", "axe", "coffin")),
        (Monster6, new(new(ash, coal, night, ash, iron, mint), shroud, "glare", "shade cowl", null, "scythe")),
        (Monster7, new(new(oldBone, coal, hide, gold, iron, ember), ribs, "glare", "beast-skull small-horns", null, "club")),
        (Monster8, new(new(bone, coal, plum, lime, iron, lime), shroud, "embers", "skull candle", null, "skull-staff")),
        (Monster9, new(new(ash, coal, blue, iron, steel, ice), rustyPlate, "embers", "great-helm stuck-arrow", "torn-cape", "mace", "coffin")),
        (Monster10, new(new(bone, coal, navy, ice, gunmetal, ice), spikedPlate, "glare", "beast-skull bull-horns", "torn-cape", "scythe")),
        (Monster11, new(new(bone, coal, pine, sand, iron, lime), ribs, "embers", "skull hood", "quiver", "bone-bow")),

        // Orcs and goblins
        (Monster12, new(new(moss, coal, hide, gold, iron, lemon), loincloth, "shifty", "goblin", null, "dagger")),
        (Monster13, new(new(fern, red, hide, gold, iron, lemon), harness, "angry", "orc mohawk", null, "club")),
        (Monster14, new(new(olive, coal, red, gold, iron, lemon), tunic, "shifty", "goblin bandana", "sack", "torch")),
        (Monster15, new(new(clay, coal, navy, gold, iron, lemon), harness, "angry", "orc horned-helm", null, "spiked-club", "planks")),
        (Monster16, new(new(moss, coal, wine, snow, iron, amber), loincloth, "angry", "orc war-paint bone-knot", null, "spear")),
        (Monster17, new(new(hide, coal, pine, gold, iron, red), furs, "angry", "boar mohawk", null, "axe")),
        (Monster18, new(new(fern, coal, hide, gold, steel, lemon), rags, "shifty", "goblin kettle-helm", null, "mace", "planks")),
        (Monster19, new(new(olive, coal, red, bronze, iron, amber), spikedPlate, "angry", "orc spiked-helm", null, "scimitar", "spiked")),
        (Monster20, new(new(olive, chestnut, hide, red, iron, amber), belly, "angry", "ogre bone-knot nose-ring", "sack", "maul")),
        (Monster22, new(new(moss, coal, wine, red, iron, lemon), jerkin, "shifty", "goblin war-paint feathered-cap", "quiver", "crude-bow")),

        // Zombies
        (Monster21, new(new(rot, chestnut, sky, sand, iron, lemon), rags, "dazed", "zombie cropped", null, "bone")),
        (Monster23, new(new(mould, coal, violet, sand, iron, lemon), rags, "dazed", "zombie brain", null, "club")),
        (Monster24, new(new(rot, coal, blue, red, iron, lemon), overalls, "stitched", "zombie straw-hat", null, "pitchfork")),
        (Monster25, new(new(rot, coal, red, sand, iron, lemon), apron, "dazed", "ogre chef-hat", null, "cleaver")),
        (Monster26, new(new(bruise, coal, night, sand, iron, lemon), feral, "slit", "ghoul", null, "dagger")),
        (Monster27, new(new(mould, coal, wine, ash, iron, lemon), coat, "stitched", "zombie top-hat", null, "shovel")),
        (Monster28, new(new(olive, coal, hide, moss, iron, snow), rags, "dazed", "zombie toadstools", null, "spiked-club")),
        (Monster29, new(new(mould, night, silver, ash, iron, pink), dress, "stitched", "zombie lank-hair", null, "cleaver")),
        (Monster30, new(new(rot, coal, plum, sand, iron, lemon), belly, "dazed", "patchwork", "tombstone", "shovel", "coffin")),

        // Demons
        (Monster31, new(new(red, coal, coal, gold, iron, lemon), fiend, "shifty", "imp small-horns", "tail", "trident")),
        (Monster32, new(new(violet, coal, wine, gold, iron, lime), fiend, "slit", "imp ram-horns", "imp-wings", "dagger")),
        (Monster33, new(new(gunmetal, coal, ember, gold, iron, amber), feral, "slit", "flame-hair hound", "tail", "mace")),
        (Monster34, new(new(sky, navy, navy, gold, iron, amber), fiend, "cyclops", "imp one-horn", "tail", "spiked-club")),
        (Monster35, new(new(red, coal, plum, gold, gunmetal, lemon), brute, "slit", "demon tall-horns", "bat-wings", "trident")),
        (Monster36, new(new(amber, wine, wine, gold, iron, snow), fiend, "slit", "imp flame-hair", "tail", "torch")),
        (Monster37, new(new(pink, plum, plum, gold, coal, lemon), fiend, "slit", "demon lank-hair small-horns", "imp-wings", "horn-bow")),
        (Monster38, new(new(red, coal, red, ember, gunmetal, ember), spikedPlate, "glare", "great-helm small-horns", "tail", "flame-sword", "spiked")),
        (Monster39, new(new(night, coal, wine, gold, iron, red), shroud, "slit", "demon ram-horns", "imp-wings", "skull-staff")),
        (Monster40, new(new(wine, coal, ember, gold, gunmetal, lemon), spikedPlate, "slit", "flame-hair demon bull-horns", "bat-wings", "flame-sword")),
        (Monster41, new(new(bruise, coal, navy, gold, gold, ice), grandRobe, "cyclops", "demon iron-crown", "bat-wings", "scythe")),
    ];

    /// <summary>
    /// These differ from the wave in how they are registered: each is built at the smaller elite
    /// stature, and its portrait is added to the catalogue as an icon, while the portraits of the
    /// wave are dropped. The icon's name is the type in capitals, so D_Monster1 gives
    /// ICON_D_MONSTER1, but its template keeps the name D_Monster1. Each head here is a single
    /// layer that holds its own helmet, hair or horns, and the outfits are those with giant limbs.
    /// No weapon ends in -bow, so the nine stand in the blade stance; a bow would need that ending
    /// to be held as one.
    /// </summary>
    public static readonly (MonsterData.MonsterType type, Look look)[] elites =
    [
        (D_Monster1, new(new(ash, coal, plum, gold, iron, orchid), corrupted, "blazing", "corrupted", "crystal-spines", "crystal-cleaver")),
        (D_Monster2, new(new(bone, silver, navy, gold, gunmetal, ice), regalia, "blazing", "undead-king", "great-cloak", "royal-sceptre")),
        (D_Monster3, new(new(pale, snow, wine, gold, gunmetal, pink), duelist, "slit", "sword-master", "blades", "long-blade")),
        (D_Monster4, new(new(fern, coal, red, gold, iron, lemon), warlord, "angry", "orc-general", "war-standard", "great-axe")),
        (D_Monster5, new(new(teal, plum, red, amber, iron, lime), witchDoctor, "spiral", "shaman", "spirits", "totem")),
        (D_Monster6, new(new(rot, coal, blue, gold, silver, lime), crusader, "blazing", "fallen-paladin", "broken-wings", "holy-hammer", "holy")),
        (D_Monster7, new(new(red, coal, wine, gold, gunmetal, lemon), chained, "slit", "possessed-orc", "great-wings", "hellfire-axe")),
        (D_Monster8, new(new(night, coal, plum, violet, coal, orchid), darkPlate, "blazing", "shadow-orc", "tendrils", "void-mace")),
        (D_Monster9, new(new(rot, coal, wine, gold, gunmetal, mint), warlord, "blazing", "demon-king", "great-wings", "doom-blade")),
    ];

    /// <summary>
    /// The skeleton shares its ribs, ember eyes, skull and rusty sword with Monster1, so a change
    /// to that art shows on both; snow, teal and mint, with the headband and cape, tell friend from
    /// foe. It does not pass through addMonster: Figures.register gives it the blade stance
    /// directly, so a weapon ending in -bow would not change how it stands. It is also sorted on
    /// the player's layer, and takes its name from the summon type and not from a monster type. The
    /// headband follows the skull in the string because later names are drawn on top.
    /// </summary>
    public static readonly Look summon =
        new(new(snow, coal, teal, mint, iron, mint), ribs, "embers", "skull headband", "cape", "rusty-sword", "planks");
}
