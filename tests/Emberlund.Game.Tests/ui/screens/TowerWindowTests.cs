/*
 * Drives the laser tower window: building a tower, timed level-ups, the offer that shortens them,
 * loading stored towers, and opening the window by tapping a tower in the forest. Tests act
 * through taps on named objects, then compare the previewed level and damage, the rubies and the
 * managers' levels. Many call crashFor between steps, so that what they check afterwards must have
 * been saved. The last two tests work on the picture itself and turn a tower's position into a
 * screen point through the camera.
 */
namespace Emberlund.Game.Tests;

public class TowerWindowTests : ScreenTest
{
    private const string levelUp = "GroupTowerUpgrade/ButtonTowerLevelUp";
    private const string timeCut = "GroupTowerUpgrade/ButtonAd";

    /// <summary>
    /// Read from the labels anew at each use, so it shows the tower whose window was opened last.
    /// </summary>
    private (string level, string damage) preview =>
        (game.text("GroupTowerUpgrade/TextLevelValue"), game.text("GroupTowerUpgrade/TextDamageValue"));

    private static IEnumerable<long> levels => TowerUIManager.instance.laserTowers.Select(tower => tower.level);

    [Fact]
    public void aTowerIsBuiltAtOnceAndKeepsItsBeamMode()
    {
        start(rubies: 19);
        game.tap("ButtonTower4");
        // Level 0 means not built yet. Building takes 10 of the 19 rubies and no time, and the 9
        // left cannot pay for the next tap.
        Assert.Equal((("0", "0"), "Activate"), (preview, game.text($"{levelUp}/Text")));
        game.tap(levelUp);
        Assert.Equal(("1", "250"), preview);
        game.tap(levelUp);
        Assert.Equal("Ruby is not enough", toast);
        game.tap("GroupTowerUpgrade/ToggleOff");

        crashFor();
        game.tap("ButtonTower4");
        Assert.Equal((("1", "550"), 9), (preview, rubies));
        Assert.True(game.shown(levelUp));
        game.tap("GroupTowerUpgrade/ToggleOn");
        Assert.Equal(("1", "250"), preview);
    }

    [Fact]
    public void aLevelUpTakesAnHourAndIsCollectedByOpeningItsWindow()
    {
        start(rubies: 10);
        game.tap("ButtonTower1");
        game.tap(levelUp);
        // Turning the clock back a day and then forward again ends two seconds short of the hour,
        // so a backward jump must neither finish nor lengthen the level-up.
        pass(-day);
        pass(day + hour - 2);
        Assert.Equal(("1", "250"), preview);

        crashFor(minute);
        // The end has passed by now, yet the level stays at 1 until the window is opened.
        Assert.Equal([1, 0, 0, 0], levels);
        game.tap("ButtonTower1");
        Assert.Equal((("2", "700"), 0), (preview, rubies));
        crashFor();
        Assert.Equal([2, 0, 0, 0], levels);
    }

    [Fact]
    public void theOfferCutsFiftyMinutesOncePerLevelUp()
    {
        start(rubies: 20);
        game.tap("ButtonTower1");
        game.tap(levelUp);
        game.tap(timeCut);
        crashFor();
        game.tap("ButtonTower1");
        game.tap(timeCut);
        var record = game.stored<LaserTowerDataInfos>().list[0];
        // The hour less one cut of 3000 s leaves 600 s. The second tap, made after the crash, must
        // not shorten it again.
        Assert.Equal((1, 600), (record.level, record.levelUpEndSecond - record.levelUpStartSecond));
        Assert.True(hasSkin(timeCut, Skin.buttonGrey));

        pass(601);
        game.tap(levelUp);
        pass(601);
        // With 601 s gone, 2999 s remain, less than the 3000 s cut, so the offer finishes this
        // level-up at once.
        game.tap(timeCut);
        Assert.Equal("3", preview.level);

        // An offer granted just after the end must not pass for another level-up.
        RewardedAdManager.instance.showRewardedForReduceLaserTowerLearningSecond();
        game.step(2);
        Assert.Equal([3, 0, 0, 0], levels);
    }

    [Fact]
    public void aStoredListIsReadByNumberAndFilledWithDefaults()
    {
        store(new LaserTowerDataInfos { list = [new(3, 7, false, 0, 0, 0), new(9, 2, false, 0, 0, 0), new(3, 5, false, 0, 0, 0)] });
        start();
        // The first of the two records for tower 3 wins with level 7, and number 9 matches no
        // tower. Those without a record get the defaults: level 1 for the first, 0 for the others.
        Assert.Equal([1, 0, 7, 0], levels);
    }

    [Fact]
    public void aTowersPictureOpensItsWindowOutsideFights()
    {
        start();
        // A built tower and a building site; each is tapped on its crystal, well above the number plate.
        foreach (var number in new[] { 1, 4 })
        {
            tapCrystal(number);
            Assert.Equal($"Laser Tower {number}", game.text("GroupTowerUpgrade/WindowTitle/Text"));
            game.tap("GroupTowerUpgrade/ButtonClose");
        }

        game.tap("GroupStart/StartBtn");
        tapCrystal(1);
        Assert.False(game.shown("GroupTowerUpgrade"));
    }

    [Fact]
    public void aDragFromATowerPansTheForestAndOpensNothing()
    {
        start();
        var from = crystalPoint(1);
        var camera = Camera.main.position;
        game.drag(from, from + new Vector2(600, 0));
        Assert.NotEqual(camera, Camera.main.position);
        Assert.False(game.shown("GroupTowerUpgrade"));
    }

    private void tapCrystal(int number)
    {
        var point = crystalPoint(number);
        // Makes sure that no button or window covers the point; otherwise the tap would say
        // nothing about the picture.
        Assert.Equal("TouchPanel", Ui.objectAt(point)?.name);
        game.tapAt(point);
    }

    /// <summary>
    /// Uses the camera as it stands, so a point goes stale once the camera moves.
    /// </summary>
    private Vector2 crystalPoint(int number) =>
        Camera.main.toScreen(game.find($"LaserTower{number}").position + new Vector2(0, TowerContent.crystalY));
}
