/*
 * Builds the trait tree as chains of scene objects in which each node is a child of the one it
 * grows from. The build method makes the top node and hands it to grow once per branch; grow walks
 * the limbs and families of the table, asks placeOf for a place, and keeps what addNode returns as
 * the tip for the next node. A branch must list its stem first, because its other limbs start from
 * stem nodes.
 */
using static Emberlund.Platform.Outline;
using NodeType = Emberlund.Game.CharacteristicData.CharacteristicNodeType;

namespace Emberlund.Game;

/// <summary>The trait tree: five branches that grow to the right out of the heart of an old tree.</summary>
public static partial class TraitTree
{
    private const float firstNodeX = 6;
    private const float nodeGap = 3.2f;
    private const float laneGap = 2.8f;
    /// <summary>
    /// A float, so that the division in placeOf keeps its fraction; with an int, steps 1 and 2
    /// would stay at the start height.
    /// </summary>
    private const float nodesToLevelOut = 3;
    private const float iconSize = 1.44f;

    private const int elderTreeOrder = 2;
    private const int boughOrder = 3;
    private const int lineOrder = 4;
    private const int sprigOrder = 5;
    private const int socketOrder = 6;
    private const int haloOrder = 7;
    private const int iconOrder = 8;

    /// <summary>
    /// The area below repeats this height in plain numbers (4890 + 220 / 2 = 5000), so the two must
    /// move together.
    /// </summary>
    public static readonly Vector2 root = new(0, 5000);

    /// <summary>What the camera can see from within its bounds.</summary>
    private static readonly Rect area = new(-110, 4890, 1030, 220);

    /// <summary>
    /// Nodes of a family come in order of enum value, and are chained in that order. A table entry
    /// that is not a key here yields an empty group, so it adds no nodes and raises no error.
    /// </summary>
    private static readonly ILookup<NodeType, NodeType> members = Enum.GetValues<NodeType>().ToLookup(CharacteristicData.getFamily);

    public static void build()
    {
        var topNode = lit(picture("CharacteristicTopNode", art("heart"), iconOrder));
        node("TraitTree").at(root.X, root.Y).carrying<Region>(region => region.area = area).with(
            node("TraitSky").carrying<TraitSky>(sky => sky.area = area),
            picture("ElderTree", art("elder-tree"), elderTreeOrder),
            topNode.carrying<CharacteristicNode>(top => top.characteristicNodeType = NodeType.TopNode));
        foreach (var branch in branches) grow(branch, topNode);
    }

    private static void grow(Branch branch, SceneObject topNode)
    {
        var colour = Color.hex(branch.colour);
        var stem = new List<SceneObject>();
        foreach (var limb in branch.limbs)
        {
            var isStem = limb.lane == 0;
            // Fork counts stem nodes from 0, not families: fork 3 hangs from the fourth node and
            // its first node takes step 4. A fork beyond the stem's end throws.
            var (tip, step) = isStem ? (topNode, 0) : (stem[limb.fork], limb.fork + 1);
            foreach (var family in limb.families)
            {
                foreach (var type in members[family.first])
                {
                    tip = addNode(tip, placeOf(branch, limb, step++), type, family.spell, colour);
                    if (isStem) stem.Add(tip);
                }
            }
        }
    }

    private static Vector2 placeOf(Branch branch, Limb limb, int step)
    {
        var stemHeight = float.Lerp(branch.startHeight, branch.height, Math.Min(1, step / nodesToLevelOut));
        // A limb moves out one lane per step until it reaches its own: lane -2 with fork 3 gives
        // -1, -2, -2 at steps 4, 5, 6.
        var lanesOut = Math.Sign(limb.lane) * Math.Min(Math.Abs(limb.lane), step - limb.fork);
        var bend = 0.3f * MathF.Sin(step * 1.1f + limb.lane * 0.9f);
        return root + new Vector2(firstNodeX + step * nodeGap, stemHeight + lanesOut * laneGap + bend);
    }

    private static SceneObject addNode(SceneObject parent, Vector2 place, NodeType type, SpellData.SpellType spell, Color colour)
    {
        // Measured from the parent, which the node will hang from; reversed, it leads the bough
        // and the line back there.
        var offset = place - parent.position;
        var made = lit(picture(type.ToString(), art("halo"), haloOrder)).at(offset.X, offset.Y).with(
            reaching(picture("Bough", art("bough"), boughOrder), -offset),
            reaching(lit(picture("Line", art("vein"), lineOrder)), -offset),
            picture("Sprig", art("sprig"), sprigOrder).at(-0.7f, 0.7f).rotated(45).scaled(0.7f).tinted(colour),
            picture("Socket", art("socket"), socketOrder).tinted(colour),
            picture("Icon", TraitArt.icon(type), iconOrder).scaled(iconSize));
        made.setParent(parent);
        return made.carrying<CharacteristicNode>(trait => (trait.characteristicNodeType, trait.spellType) = (type, spell));
    }

    /// <summary>Turns and stretches a picture that is drawn to the right of its pivot, so that it ends at the target.</summary>
    private static SceneObject reaching(SceneObject line, Vector2 target) => line
        .rotated(float.RadiansToDegrees(MathF.Atan2(target.Y, target.X)))
        .scaled(target.Length() / line.get<SpriteRenderer>().sprite!.worldBounds.width, 1);

    private static SceneObject lit(SceneObject target) => target.adjusting<SpriteRenderer>(renderer => renderer.isLit = true);

    private static Sprite art(string name) => Sprite.named($"tree/{name}");
}
