/*
 * Drives the camera with drags and taps in a running game and checks where Camera.main ends up.
 * Drags are given in screen points, and Camera.main.toWorld turns such a point into the world
 * place under it. Several tests run with a mouse and again with phone, since a finger drags by its
 * own factor and has a time limit when aiming. The aiming helper starts a fight, picks the mage's
 * spell and returns the game frozen; its caller must dispose of that game.
 */
using static Emberlund.Game.RaiderData;

namespace Emberlund.Game.Tests;

public class CameraTests
{
    private const string menu = "GroupEtcButtons/GroupButton/";
    private const string mageButton = "GroupRaiderButtons1/GroupButton/#2";
    private static readonly Vector2 middle = new(1600, 700);
    private static readonly LaunchOptions phone = new() { platform = DevicePlatform.Android };

    [Theory]
    [InlineData(null, 60)]
    [InlineData(null, 20)]
    [InlineData("ButtonMap", 60)]
    [InlineData("ButtonCharacteristic", 60)]
    public void theWorldStaysUnderADraggingMouse(string? view, int framesPerSecond)
    {
        using var game = Games.started();
        game.framesPerSecond = framesPerSecond;
        if (view != null) game.tap(menu + view);
        game.step();
        // Looks for a starting point that is on the draggable panel, trying 20 heights in steps of
        // 20; First throws if none is.
        var from = Enumerable.Range(0, 20).Select(i => middle + new Vector2(0, 20 * i))
            .First(point => CameraManager.instance.isTouchOnPanelBy(point.X, point.Y));
        var to = from + new Vector2(-700, 150);
        // The world place under the pointer before the drag. If the view follows the mouse
        // exactly, the same place lies under the end point afterwards, at 20 frames per second as
        // at 60.
        var grabbed = Camera.main.toWorld(from);

        game.drag(from, to);

        Assert.Equal(grabbed.X, Camera.main.toWorld(to).X, 0.01f);
        // The forest moves sideways only, although the drag also rises by 150. The map and the
        // trait tree follow in both directions.
        if (view == null) Assert.Equal(0, Camera.main.position.Y);
        else Assert.Equal(grabbed.Y, Camera.main.toWorld(to).Y, 0.01f);
    }

    [Fact]
    public void theForestEndsSoonerDuringAFightAndControlsDoNotDrag()
    {
        using var game = Games.atStage(9);
        var (right, left) = (new Vector2(2300, 700), new Vector2(100, 700));
        // Starts on the start button, so the camera must stay at its opening x of -7.
        game.drag(game.find("GroupStart/StartBtn").rect.screenBounds.center, left);
        Assert.Equal(-7, Camera.main.position.X);

        // Three long drags are more than the way to the limit, so the camera stops at 30 exactly.
        // Once the fight has started the limit is 6.
        for (var i = 0; i < 3; i++) game.drag(right, left);
        Assert.Equal(30, Camera.main.position.X);

        game.tap("GroupStart/StartBtn");
        game.wait(1);
        game.drag(right, left);
        Assert.Equal(6, Camera.main.position.X);
    }

    [Fact]
    public void aFingerDragsByItsOwnFactor()
    {
        using var game = Games.started(options: phone);

        game.drag(middle, middle - new Vector2(600, 100));

        // 600 points times 0.3, divided by 60, are 3 units, so the camera goes from -7 to -4. A
        // drag to the left moves it to the right.
        Assert.Equal(-7 + 600 * 0.3f / 60, Camera.main.position.X, 0.01f);
    }

    // The pointer's rise in canvas units; a finger that goes down leads the camera up.
    [Theory]
    [InlineData(true, -3, 0, 0)]
    [InlineData(true, -3, -200, 0)]
    [InlineData(true, -3, 200, -3)]
    [InlineData(true, 3, 200, 0)]
    [InlineData(true, 3, -200, 3)]
    [InlineData(false, -3, -200, -3)]
    public void aFingerBringsTheForestBackToTheGroundWhenItLeadsThatWay(bool isPhone, float height, float rise, float after)
    {
        using var game = Games.started(options: isPhone ? phone : null);
        // Puts the camera off the ground by hand. From -3, a finger going down 200 brings it to
        // exactly 0, and one going up leaves it at -3; from 3 it is the other way round. The mouse
        // case stays at -3.
        Camera.main.position = Camera.main.position with { Y = height };

        game.drag(middle, middle + new Vector2(-300, rise));

        Assert.Equal(after, Camera.main.position.Y);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aCameraOutsideItsBoundsIsLeftAloneByADragThatLeadsFurtherOut(bool isPhone)
    {
        using var game = Games.started(options: isPhone ? phone : null);
        Camera.main.position = new Vector2(35, 0);

        game.drag(middle, middle - new Vector2(600, 0));
        // The drag leads further out, so the camera must neither move nor jump back to the limit.
        // The opposite drag below brings it inside.
        Assert.Equal(35, Camera.main.position.X);

        game.drag(middle, middle + new Vector2(600, 0));
        Assert.InRange(Camera.main.position.X, CameraManager.instance.minMoveX, CameraManager.instance.maxMoveX);
    }

    [Fact]
    public void theTraitTreeDragsOnlyUntilItsOutermostNodesComeIntoView()
    {
        using var game = Games.started();
        game.tap(menu + "ButtonCharacteristic");
        var opening = Camera.main.position;
        // World positions of the nodes; the outermost of them mark where dragging has to end.
        var nodes = game.find("CharacteristicTopNode").getAllBelow<CharacteristicNode>().Select(node => node.sceneObject.position).ToList();
        (Vector2 from, Vector2 to, Func<Rect, float> gap, float room)[] ends =
        [
            (new(2800, 700), new(400, 700), view => view.max.X - nodes.Max(node => node.X), Camera.main.view.width / 4),
            (new(1600, 1200), new(1600, 200), view => view.max.Y - nodes.Max(node => node.Y), Camera.main.view.height / 4),
            (new(1600, 200), new(1600, 1200), view => nodes.Min(node => node.Y) - view.min.Y, Camera.main.view.height / 4),
        ];
        // 25 drags are meant to reach the end in each direction. A gap below 0 would leave the
        // outermost node out of sight, and one above a quarter of the view would show too much
        // empty space.
        foreach (var (from, to, gap, room) in ends)
        {
            for (var i = 0; i < 25; i++) game.drag(from, to);
            Assert.InRange(gap(Camera.main.view), 0, room);
        }

        // There is no room to the left: the tree opens at that limit already.
        for (var i = 0; i < 25; i++) game.drag(new Vector2(400, 700), new Vector2(2800, 700));
        Assert.Equal(opening.X, Camera.main.position.X);
    }

    [Theory]
    [InlineData(0, false)]
    [InlineData(1, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void anAimedSpellLandsWhereThePointerLetGoAtEverySpeed(int speedTaps, bool isPhone)
    {
        using var game = aiming(speedTaps, isPhone);
        var release = new Vector2(700, 500);

        game.drag(middle, release);

        // The release point is turned into a world place after the drag, which is valid because
        // aiming must not move the camera, as the check for -7 confirms.
        var target = Camera.main.toWorld(release).X;
        Assert.False(GeneralManager.instance.stopEveryThing);
        Assert.Equal(-7, Camera.main.position.X);
        Meteor? meteor = null;
        // The meteor appears some time after the release, so the game runs on until one is among
        // the scene's roots.
        game.until(
            () => (meteor = Scene.roots.Select(root => root.tryGet<Meteor>()).FirstOrDefault(found => found != null)) != null, 10);
        Assert.Equal(target, Games.raider(RaiderType.MAGE_1).targetPosition.X, 0.001f);
        // The meteor itself is placed one unit to the right of the spot it was aimed at.
        Assert.Equal(target + 1, meteor!.sceneObject.x, 0.001f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void aimingFreezesTheFightAndOnlyAFingerRunsOutOfTime(bool isPhone)
    {
        using var game = aiming(0, isPhone);
        game.wait(0.2);
        var monsters = MonsterManager.instance.createdMonsterListOnStage;
        // ToList copies the positions now; a lazy query would read the moved monsters later and
        // compare them with themselves.
        var places = monsters.Select(monster => monster.x).ToList();

        game.wait(9.5);
        // Without this, two empty lists would count as a frozen fight.
        Assert.NotEmpty(places);
        Assert.Equal(places, monsters.Select(monster => monster.x));

        // 9.7 seconds have passed with the fight still frozen; this makes 10.2. By then a finger's
        // aim has run out, so the meteor is cast and the fight goes on, while a mouse may keep
        // aiming.
        game.wait(0.5);
        Assert.Equal(isPhone, Games.raider(RaiderType.MAGE_1).castSpellType == SpellData.SpellType.Meteor);
        Assert.Equal(isPhone, !GeneralManager.instance.stopEveryThing);
    }

    [Fact]
    public void shakesLeaveTheCameraWhereItBelongs()
    {
        using var game = Games.started();
        var camera = CameraManager.instance;
        var spell = new SceneObject("Spell").add<Camera>();
        spell.startRoutine(camera.shakeCamera());
        game.step(2);
        Assert.NotEqual(camera.cameraStartPosition, Camera.main.position);
        // Starts a second shake during the first and then destroys the object that runs both. The
        // camera must still return to its start, not to a shaken position, and not stay displaced.
        spell.startRoutine(camera.shakeCamera());
        spell.sceneObject.destroy();
        game.wait(1);
        Assert.Equal(camera.cameraStartPosition, Camera.main.position);

        camera.startRoutine(camera.shakeCamera());
        game.step();
        // A move during a shake wins: when the shake ends, it must not pull the camera back to
        // where it began.
        camera.moveToMap(new Vector2(3, 2_000));
        game.wait(1);
        Assert.Equal(new Vector2(3, 2_000), Camera.main.position);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void onlyALongSwipeEndsPowerSaving(bool isPhone)
    {
        using var game = Games.started(options: isPhone ? phone : null);
        game.tap(menu + "ButtonPowerSaving");

        // The limit is 800 points: 799 keeps power saving on. The swipe that ends it must not drag
        // the forest as well, hence the check for -7.
        game.drag(middle, middle + new Vector2(799, 0));
        Assert.True(PowerSavingUIManager.instance.isOnPowerSaving);

        game.drag(middle, middle + new Vector2(800, 0));
        Assert.False(PowerSavingUIManager.instance.isOnPowerSaving);
        Assert.Equal(-7, Camera.main.position.X);
    }

    private static GameHost aiming(int speedTaps, bool isPhone)
    {
        var game = Games.started(options: isPhone ? phone : null);
        game.tap("GroupStart/StartBtn");
        for (var i = 0; i < speedTaps; i++) game.tap("GroupPlayButton");
        // Waits for more than 12 monsters, so that there is something to freeze and to aim at.
        game.until(() => MonsterManager.instance.createdMonsterListOnStage.Count > 12, 10);
        game.tap(mageButton);
        Assert.True(GeneralManager.instance.stopEveryThing);
        return game;
    }
}
