/*
 * Follows a launch from the title to the forest, also under conditions that could stop it: no
 * network, an outdated build, damaged records and a fault while loading. A test builds a GameHost
 * or gets one from Games, sets its options or stored records, then steps or waits and looks at
 * what is shown and stored. The phone tests take their options from a helper that writes the
 * remote configuration into the test's temporary folder.
 */
using System.Text.Json.Nodes;

namespace Emberlund.Game.Tests;

public sealed class StartUpTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so no case sees another's configuration or
    /// cloud folder. A host declared with using is disposed before Dispose deletes the folder.
    /// </summary>
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("emberlund-start-");

    public void Dispose() => folder.Delete(recursive: true);

    [Theory]
    [InlineData("en-US", "Emberlund")]
    [InlineData("ko-KR", "엠버룬드")]
    public void aDesktopGoesFromTheTitleStraightToTheForestAsAGuest(string culture, string title)
    {
        using var game = new GameHost(new LaunchOptions { cultureName = culture });
        game.launch();
        game.step();
        Assert.True(game.shown("LoadingPanel"));
        Assert.Equal((title, "Version : 1.0.113"), (game.text("TextAppTitle"), game.text("LoadingPanel/TextVersion")));

        game.step(2);

        Assert.False(game.shown("LoadingPanel"));
        Assert.True(game.shown("GroupStart") && GameServicesBinder.inst.isGuest && Device.keepsScreenAwake);
        Assert.Equal(new Vector2(-7, 0), Camera.main.position);
        Assert.NotNull(NewUserGiftUIManager.instance.newUserGiftData);
        Assert.NotNull(RaiderManager.instance.guide!.showSpeechBubbleRoutine);
    }

    [Fact]
    public void withoutANetworkAPhoneLoadsBehindANoticeWhoseButtonQuits()
    {
        using var game = new GameHost(phone(minVersion: 0) with { isOffline = true });
        game.launch();
        game.wait(2.9);
        Assert.True(game.shown("GroupCheckNetworkPopup") && game.shown("LoadingPanel"));

        // The game goes on loading under the notice, which must still be there to tap once the
        // forest is ready.
        game.until("GroupStart", 15);
        game.tap("GroupCheckNetworkPopup/ButtonExit");

        Assert.False(game.isRunning);
    }

    [Fact]
    public void anOutdatedBuildLeadsOnlyToTheStorePage()
    {
        // The build's version ends in 113, so 114 is the lowest minimum that shuts it out, and
        // 113, used in the sign-in test, the highest that lets it in.
        using var game = new GameHost(phone(minVersion: 114));
        game.launch();
        game.wait(5);
        Assert.True(game.shown("LoadingPanel"));

        game.tap("GroupCheckUpdatePopup/ButtonExit");

        Assert.Equal(["market://details?id=" + BuildSettings.applicationId], game.openedUrls);
        // The missing raider record shows that the start was held back before the game's records
        // were written.
        Assert.False(game.isRunning || game.preferences.has("RaiderDataInfos"));
    }

    [Theory]
    [InlineData("Ada")]
    [InlineData(null)]
    public void aBuildThatIsJustNewEnoughSignsInOrPlaysAsAGuest(string? player)
    {
        using var game = Games.started(options: phone(minVersion: 113) with { player = player });

        var account = GameServicesBinder.inst;
        Assert.Equal((player == null, player ?? ""), (account.isGuest, account.userName));
        Assert.Equal(account.userId, game.preferences.getText("userId"));
    }

    [Fact]
    public void doubledAndUnknownEntriesInAnySavedListStopNeitherTheStartNorAFight()
    {
        using var game = Games.late(stage: 5);
        game.quit();
        // These three lists are given an entry of their own, since the loop below copies the first
        // entry and would throw on an empty list.
        SampleSaves.put(game.preferences, new CharacteristicDataInfos { list = [new(default, true, false, 0, 0, 0)] });
        SampleSaves.put(game.preferences, new QuestDataInfos { list = [new(default, 2, 0, 0, 0, 0)] });
        SampleSaves.put(game.preferences, new AdBufStartInfos { list = [new(default, true, 0, long.MaxValue)] });
        var lists = game.preferences.keys.Where(key => key.EndsWith("Infos") && key != "BagDataInfos")
            .ToDictionary(key => key, game.preferences.getText);
        foreach (var (key, text) in lists)
        {
            var record = JsonNode.Parse(text)!;
            var list = record["list"]!.AsArray();
            // Every entry begins with the type or the number that it is filed under.
            var unknown = list[0]!.DeepClone().AsObject();
            unknown[0] = 99_999;
            // The first entry is doubled before the unknown one goes to the front, or the unknown
            // one would be doubled instead. It is cloned because a JSON node can have only one
            // parent.
            list.Add(list[0]!.DeepClone());
            list.Insert(0, unknown);
            game.preferences.setText(key, record.ToJsonString());
        }

        game.start();
        foreach (var window in new[] { "ButtonShop", "ButtonQuest" })
        {
            game.tap("GroupEtcButtons/GroupButton/" + window);
            game.wait(1.5);
            game.restart();
        }

        game.tap("GroupStart/StartBtn");
        game.until("GroupStart", 120);

        // One won fight takes stage 5 to 6. The counts of raiders and towers show that the doubled
        // and unknown entries neither added any nor pushed any out.
        Assert.Equal((6, 15), (StageManager.instance.currentStage, RaiderManager.instance.attendanceRaiders.Count));
        Assert.Equal([40, 40, 40, 40], TowerUIManager.instance.laserTowers.Select(tower => tower.level));
    }

    [Fact]
    public void aDamagedBagSizeIsCutToWhatTheWindowCanShow()
    {
        using var game = Games.started(store => SampleSaves.put(store, new CommonData { currentStage = 5, bagItemTotalCount = 20_000 }));

        game.tap("ButtonBag");

        Assert.Equal("0 / 1000", game.text("GroupBag/TextCount"));
    }

    [Fact]
    public void minimisingPausesOnlyAFight()
    {
        using var game = Games.started();
        game.minimise();
        Assert.Equal(1, GameTime.scale);

        game.tap("GroupStart/StartBtn");
        game.minimise();

        Assert.Equal((0, true), (GameTime.scale, game.shown("GroupYesNoPopup")));
    }

    // The fault is still a fault, and fails the run; but the player gets the forest, and the records are not saved over.
    [Fact]
    public void aFaultInTheLoadingLeavesTheForestPlayableAndSavesNothingOverTheRecords()
    {
        using var game = new GameHost();
        SampleSaves.putProgress(game.preferences, stage: 7);
        game.launch();
        // Destroyed after the launch but before the first step, so that the loading itself runs
        // into the missing object.
        game.find("ButtonSetting/Text").destroy();
        Assert.Throws<CallbackException>(() => game.step(2));

        game.until(() => !game.shown("LoadingPanel"), 1);
        game.until("GroupBottomAlarmPopup", 1);
        Assert.Equal("Part of your saved game could not be loaded. Nothing is saved until the game starts again",
            game.text("GroupBottomAlarmPopup/Text"));
        game.tap("GroupStart/StartBtn");
        Assert.True(StageManager.instance.isOnFightStage);
        // A change made after the fault, followed by a regular quit, must still leave the stored
        // stage at 7.
        CommonDataManager.instance.setCurrentStage(8);
        game.quit();
        Assert.Equal(7, RecordJson.read<CommonData>(game.preferences.getText(nameof(CommonData))).currentStage);
    }

    private LaunchOptions phone(int minVersion)
    {
        var configuration = Path.Combine(folder.FullName, "configuration.json");
        // Only doubled braces are filled in here, so 114 is written as {"min_version": 114}.
        File.WriteAllText(configuration, $$"""{"min_version": {{minVersion}}}""");
        return new LaunchOptions
        {
            platform = DevicePlatform.Android,
            remoteConfig = configuration,
            cloudFolder = Path.Combine(folder.FullName, "cloud"),
        };
    }
}
