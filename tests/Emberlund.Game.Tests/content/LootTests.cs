/*
 * Pops coins, rubies and drops into a started game and checks where they land, when they vanish
 * and how large they are. New pieces are found by their place at the end of Scene.roots, so
 * nothing else may be added in between.
 */
namespace Emberlund.Game.Tests;

public class LootTests
{
    [Fact]
    public void coinsAndDropsLandOnTheFrontLaneAndThenGo()
    {
        using var game = Games.started();
        var rootsBefore = Scene.roots.Count;
        GeneralHelper.instance.popMoneyIcon(new Vector2(0, -4.3f), isRuby: false);
        GeneralHelper.instance.dropItem(new Vector2(0, -4.3f), UIManager.instance.ruby, isItem: false);
        var loot = Scene.roots.Skip(rootsBefore).ToList();

        game.wait(1.1);
        // Exactly two pieces are expected, one from each call, with their lower edges level.
        Assert.Equal([-4.53f, -4.53f], loot.Select(piece => MathF.Round(piece.get<BoxCollider>().bounds.min.Y, 2)));
        game.wait(0.5);
        Assert.DoesNotContain(loot, piece => piece.exists());
    }

    [Fact]
    public void aPoppedRubyIsAboutAsLargeAsACoin()
    {
        using var game = Games.started();

        Assert.InRange(widthOfPopped(isRuby: true) / widthOfPopped(isRuby: false), 0.9f, 1.25f);

        static float widthOfPopped(bool isRuby)
        {
            GeneralHelper.instance.popMoneyIcon(Vector2.Zero, isRuby);
            return Scene.roots[^1].get<SpriteRenderer>().bounds!.Value.width;
        }
    }
}
