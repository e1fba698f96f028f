/*
 * Builds the scene objects of the laser towers from one table of art, position and light colour.
 * Each tower holds a building site and a finished tower side by side, and its three looping clips
 * decide which of the two is seen. The clips find their targets by path, such as Built/Crystal, so
 * a node renamed in build must be renamed in the clips too. The beams and the start effect hang
 * beside the Built group and not within it, so fading that group does not touch them.
 */
using static Emberlund.Platform.Outline;

namespace Emberlund.Game;

/// <summary>The four laser towers beside the road: each a building site until it is activated.</summary>
public static class TowerContent
{
    /// <summary>
    /// The height of the crystal above the tower's feet. The glow, the firing point, the start
    /// effect and the tap bounds use it as well, so they move together when it changes.
    /// </summary>
    public const float crystalY = 2.1f;

    private const float feetY = -3.9f;
    private const int towerOrder = 50;

    // The game's beams are hair-thin; the sprite's glow needs this much more room.
    private const float beamSpread = 9;
    /// <summary>
    /// This must stay the very colour that the beam sprite is drawn in, because the palette
    /// replaces it with the tower's light. For frost the two are equal, so its beam keeps the drawn
    /// colour.
    /// </summary>
    private const string drawnBeamColor = "#5cc8ff";

    /// <summary>
    /// The position in this table gives the object its number, not the place along the road: frost
    /// is LaserTower1 at -6, while grove, further right at -3.5, is LaserTower3. Reordering the
    /// rows renames the towers.
    /// </summary>
    public static readonly (string art, float x, string light)[] towers =
    [
        ("frost", -6, "#5cc8ff"),
        ("ember", -8.5f, "#ff7038"),
        ("grove", -3.5f, "#4fe08a"),
        ("dusk", -11, "#a672ff"),
    ];

    public static void build()
    {
        // One set of clips serves the four towers, as they name only nodes that each tower has and
        // hold no colour.
        Clip[] clips = [unbuilt(), idle(), fighting()];
        for (var i = 0; i < towers.Length; i++)
        {
            var (art, x, light) = towers[i];
            node($"LaserTower{i + 1}").at(x, feetY).with(
                picture("Site", Sprite.named("towers/building-site"), towerOrder),
                node("Built").grouped(SortingLayer.Default, towerOrder).with(
                    picture("Glow", EffectPiece.art("glow")).at(0, crystalY).scaled(1.5f).tinted(Color.hex(light)),
                    picture("Tower", Sprite.named($"towers/{art}-tower")),
                    picture("Crystal", Sprite.named($"towers/{art}-crystal")).at(0, crystalY)),
                node("FirePosition").at(0, crystalY),
                beam("Line1", light),
                beam("Line2", light),
                node("StartVFX").at(0, crystalY).hidden().with(
                    picture("Glow", EffectPiece.art("glow"), 1, SortingLayer.Effects).tinted(Color.hex(light)).glowing(),
                    picture("Flare", EffectPiece.art("spark"), 1, SortingLayer.Effects).scaled(1.5f)))
                .animated(clips).carrying<LaserTower>()
                .carrying<TapBox>(box => (box.offset, box.size) = (pictureBounds(art).center, pictureBounds(art).size));
        }
    }

    /// <summary>Where the tower's picture can be tapped: the building site, or the tower with its crystal.</summary>
    private static Rect pictureBounds(string art) => Sprite.named("towers/building-site").worldBounds
        .union(Sprite.named($"towers/{art}-tower").worldBounds)
        .union(Sprite.named($"towers/{art}-crystal").worldBounds.movedBy(new Vector2(0, crystalY)));

    private static SceneObject beam(string name, string light) => node(name).carrying<LineRenderer>(line =>
    {
        line.sprite = Sprite.named("towers/beam", new Palette((drawnBeamColor, light)));
        (line.spread, line.sortingLayer) = (beamSpread, SortingLayer.Effects);
    });

    /// <summary>
    /// Only Built is faded out here, which leaves the site in view; the other two clips fade Site
    /// instead.
    /// </summary>
    private static Clip unbuilt() => new Clip("unbuilt", 1, ClipKind.Loop).fade("Built", (0, 0));

    /// <summary>
    /// The last key of each moving track equals its first, so the loop has no visible seam.
    /// </summary>
    private static Clip idle() => new Clip("activate", 2.4f, ClipKind.Loop)
        .fade("Site", (0, 0))
        .move("Built/Crystal", (0, 0, -0.04f), (1.2f, 0, 0.1f), (2.4f, 0, -0.04f))
        .fade("Built/Glow", (0, 0.45f), (1.2f, 0.8f), (2.4f, 0.45f));

    /// <summary>
    /// The flare's pulse lasts 0.2 and repeats, so it beats four times in one loop of 0.8 while the
    /// flare makes half a turn.
    /// </summary>
    private static Clip fighting() => new Clip("fight", 0.8f, ClipKind.Loop)
        .fade("Site", (0, 0))
        .stretch("Built/Crystal", (0, 1.1f, 1.1f), (0.4f, 0.6f, 1.15f), (0.8f, 1.1f, 1.1f))
        .scale("Built/Glow", (0, 1), (0.4f, 1.3f), (0.8f, 1))
        .turn("StartVFX/Flare", (0, 0), (0.8f, 180)).linear()
        .scale("StartVFX/Flare", (0, 1), (0.1f, 1.35f), (0.2f, 1)).repeating();
}
