/*
 * Plays the game against a ranking server and checks what it sends, shows and keeps to itself.
 * Tests of stored ranks use a real server process with a database, while tests of request forms,
 * retries and bad answers use FakeServer, which records requests and answers as told. In both
 * cases useServer writes the shared configuration first, because a phone reads it when it starts.
 * The helpers at the end then play by tapping the interface: win a wave, read the board, withdraw
 * consent.
 */
namespace Emberlund.Game.Tests;

public sealed class RankingTests : Phones
{
    private const string rankLabel = "GroupRankInfo/TextRank";
    private const string boardButton = "GroupEtcButtons/GroupButton/ButtonRanking";
    private const string boardRows = "GroupRanking/ScrollView/Viewport/Contents";
    /// <summary>
    /// These two paths name the state the toggle shows, not the one a tap leads to: tapping
    /// ToggleOn withdraws consent, and tapping ToggleOff gives it.
    /// </summary>
    private const string consentOn = settingRows + "ToggleAvailableDataSave/ToggleOn";
    private const string consentOff = settingRows + "ToggleAvailableDataSave/ToggleOff";
    private const string oneRow = """[{"currentWave":7,"rank":1,"userName":"Ann","userId":""}]""";

    [Fact]
    public async Task aPlayerWinsAWaveIsRankedAndLeavesTheBoardWithTheirConsent()
    {
        // Quotes, a backslash, Korean letters and SQL punctuation, all of which must come back
        // unchanged through JSON, the database and the board.
        const string name = "\"불꽃\" \\ 기사'); --";
        using var server = new ServerProcess(pathOf("ranks.db"));
        await server.update("rival", 1_000_000, "Rival");
        // Keeps scheme, host and port only, without a trailing slash.
        useServer((await server.url).GetLeftPart(UriPartial.Authority));
        var game = startedPhone(name, stage: 5, raidLevel: 500);
        Assert.Equal("", game.text(rankLabel));

        // Winning wave 5 moves the player to 6, the number that is reported, which ranks second
        // behind the rival's 1,000,000.
        winWave(game);
        Assert.Equal("2 nd", game.text(rankLabel));
        Assert.Equal(["1|Rival|1,000,000", $"2|{name}|6"], readBoard(game));

        // The options are replaced as a whole, and the new culture shows after the restart, where
        // the rank is fetched again and takes the Korean suffix.
        game.options = game.options with { cultureName = "ko-KR" };
        game.restart();
        Assert.Equal("2 위", game.text(rankLabel));
        Assert.Equal(2, readBoard(game).Length);

        withdrawConsent(game);
        Assert.Equal("", game.text(rankLabel));
        Assert.Equal(["1|Rival|1,000,000"], readBoard(game));

        // The withdrawal outlasts the restart: this win is not reported, so the server still holds
        // the rival alone.
        game.restart();
        winWave(game);
        Assert.Single(await server.top());
    }

    /// <summary>
    /// Compares whole requests, spacing included, such as the two spaces before "currentWave". The
    /// quote in the player's name must arrive escaped.
    /// </summary>
    [Fact]
    public void requestsKeepTheirFormAndNothingIsReportedWithoutConsent()
    {
        using var server = new FakeServer();
        useServer(server.url);
        var game = startedPhone("A\"n", raidLevel: 500);
        var id = GameServicesBinder.inst.userId;
        winWave(game);
        game.restart();
        // Drops what the start, the win and the restart sent, so the list below begins with the
        // first reports.
        server.requests.Clear();
        sendReports(game);
        withdrawConsent(game);
        // The same two reports as before, now without consent, must add nothing to the three
        // expected requests.
        sendReports(game);
        // Without consent not even the rank is asked for at a start.
        game.restart();
        game.wait(1);

        // FakeServer joins content type, key and body with "|", so the deletion, which has no
        // body, ends right after this.
        const string headers = "|application/json|" + ServerProcess.key + "|";
        Assert.Equal(
            [
                $$"""POST|/update-rank{{headers}}{"userId": "{{id}}", "userName": "A\"n",  "currentWave": 9}""",
                $"POST|/add-check-log{headers}"
                    + $$"""{"checkType":"USER_DATA","userId":"{{id}}","userName":"A\"n","language":"en-US","log":"x"}""",
                $"POST|/delete-user-data?userId={id}{headers}",
            ],
            server.requests);
    }

    [Fact]
    public async Task aWithdrawalMadeWhileTheServerIsDownReachesItAtTheNextStart()
    {
        var database = pathOf("ranks.db");
        // Not a using declaration, because the server is stopped halfway and the variable then
        // takes a second one.
        var server = new ServerProcess(database);
        await server.update("rival", 1_000, "Rival");
        useServer((await server.url).GetLeftPart(UriPartial.Authority));
        var game = startedPhone("Ann", stage: 5, raidLevel: 500);
        var id = GameServicesBinder.inst.userId;
        winWave(game);
        var log = new APIAgent.CheckLog(APIAgent.CheckType.USER_DATA, "save");
        // Puts a log beside the rank, so that the deletion has two kinds of record to remove.
        UIManager.instance.startRoutine(APIAgent.inst.addCheckLog(log));
        game.wait(1);
        Assert.Equal(2, await server.rankOf(id));
        Assert.Equal(1, countLogs());

        server.Dispose();
        withdrawConsent(game);
        game.wait(1);
        // A crash rather than a quit: the pending deletion must already be stored, with no orderly
        // end to save it.
        game.crash();

        // The same database, so the old records are still there, but the address may differ and is
        // configured again before the start.
        using (server = new ServerProcess(database))
        {
            useServer((await server.url).GetLeftPart(UriPartial.Authority));
            game.start();
            game.until(() => countLogs() == 0, 5, "The deletion");
            // Rank 0 means the player is no longer listed, and the rival moves up from first of
            // two to first of one with its record untouched.
            Assert.Equal((0, 1), (await server.rankOf(id), await server.rankOf("rival")));
        }

        int countLogs()
        {
            // Without pooling the file is released as soon as the connection closes, so it does
            // not stay open behind the server or the clean-up of the folder.
            using var connection = new Microsoft.Data.Sqlite.SqliteConnection($"Data Source={database};Pooling=False");
            connection.Open();
            using var query = new Microsoft.Data.Sqlite.SqliteCommand("SELECT count(*) FROM check_logs WHERE user_id = $id", connection);
            query.Parameters.AddWithValue("$id", id);
            return Convert.ToInt32(query.ExecuteScalar());
        }
    }

    /// <summary>
    /// The counts are totals since the queue was cleared. Withdrawing sends one, a retry follows
    /// about 30 seconds later, and the next takes longer: at a steady 30 seconds the count after 92
    /// seconds would be 4, not 3.
    /// </summary>
    [Fact]
    public void anUnacknowledgedDeletionIsSentAgainUntilTheServerTakesItOrConsentReturns()
    {
        using var server = new FakeServer { status = 503 };
        useServer(server.url);
        var game = startedPhone("Ann", stage: 5);
        var deletion = $"POST|/delete-user-data?userId={GameServicesBinder.inst.userId}|";
        int deletions() => server.requests.Count(request => request.StartsWith(deletion, StringComparison.Ordinal));
        game.wait(1);
        // Leaves out the requests of the start, made while consent still stood, which the check
        // for "/get-rank|" would otherwise find.
        server.requests.Clear();

        withdrawConsent(game);
        game.wait(1);
        Assert.Equal(1, deletions());
        game.wait(29);
        Assert.Equal(1, deletions());
        game.wait(2);
        Assert.Equal(2, deletions());
        game.wait(60);
        Assert.Equal(3, deletions());

        // Each start sends it again, and the retries go on until one is acknowledged.
        game.crash();
        game.start();
        game.wait(1);
        Assert.Equal(4, deletions());
        server.status = 200;
        // The restart brought back the short first delay, so 31 seconds are enough for the fifth,
        // which is acknowledged. An hour and another restart then add none.
        game.wait(31);
        Assert.Equal(5, deletions());
        game.wait(3600);
        game.restart();
        game.wait(60);
        Assert.Equal(5, deletions());
        Assert.DoesNotContain(server.requests, request => request.Contains("/get-rank|", StringComparison.Ordinal));

        // Consent given again drops a deletion that has not gone through.
        server.status = 503;
        game.tap("ButtonSetting");
        // Gives consent, withdraws it, which sends the sixth deletion and fails, and gives it
        // again. The hour and the restart below must not retry it.
        game.tap(consentOff);
        game.tap(consentOn);
        game.tap(consentOff);
        game.tap("GroupSettings/ButtonClose");
        game.wait(3600);
        game.restart();
        game.wait(60);
        Assert.Equal(6, deletions());
    }

    /// <summary>
    /// Two wins lead from 999 over 1000 to 1001. The save is sent on reaching 1000, and the rank
    /// only once the run is given up.
    /// </summary>
    [Fact]
    public void aContinuousRunReportsItsRankOnceAtItsEndAndItsSaveAtEachThousandthWave()
    {
        using var server = new FakeServer();
        useServer(server.url);
        var game = startedPhone("Ann", stage: 999, raidLevel: 5_000);
        server.requests.Clear();

        StageManager.instance.isContinueFight = true;
        StageManager.instance.startStage();
        for (var wave = 0; wave < 2; wave++)
        {
            game.winFight();
            game.playFinish();
        }
        game.giveUp();
        game.playFinish();

        // Collection demands exactly these two requests in this order, so a rank sent after each
        // wave would fail here.
        Assert.Collection(
            server.requests,
            log => Assert.Matches("""/add-check-log.*USER_DATA.*currentStage\W+1000\b""", log),
            rank => Assert.Matches("/update-rank.*currentWave\\W+1001}", rank));
    }

    /// <summary>
    /// Looks at 0 and 55 seconds share one fetch, the look at about 61 makes the second, and the
    /// win forces the third.
    /// </summary>
    [Fact]
    public void theBoardIsCachedForAMinuteOrUntilAWaveIsWon()
    {
        using var server = new FakeServer { answer = oneRow };
        useServer(server.url);
        var game = startedPhone("Ann", stage: 5, raidLevel: 500);

        Assert.Equal(1, fetchesAfterLooking());
        game.wait(55);
        Assert.Equal(1, fetchesAfterLooking());
        game.wait(6);
        Assert.Equal(2, fetchesAfterLooking());
        winWave(game);
        Assert.Equal(3, fetchesAfterLooking());

        int fetchesAfterLooking()
        {
            Assert.Equal(["1|Ann|7"], readBoard(game));
            // Counts every fetch since the start, not only those of this look.
            return server.requests.Count(request => request.Contains("top-100"));
        }
    }

    /// <summary>
    /// Status 0 means that nothing listens at the address. The 500 carries a good row that must not
    /// be used, two bodies are not valid JSON, and null never answers.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(500, oneRow)]
    [InlineData(200, "<html>")]
    [InlineData(200, """[],"list":""" + oneRow)]
    [InlineData(200, null)]
    public void aServerThatIsDownSilentOrAnswersGarbageCostsOnlyAToast(int status, string? answer)
    {
        using var server = new FakeServer { status = status, answer = answer };
        useServer(status == 0 ? "http://127.0.0.1:1" : server.url);
        var game = phone("Ann", stage: 5, raidLevel: 500);
        if (answer == null) game.patience = shortPatience;
        game.start();
        game.tap(boardButton);
        if (answer == null)
        {
            // A silent server is given up after about ten seconds: no toast at 9.8, but one within
            // the next half second.
            game.wait(9.8);
            Assert.False(game.shown(toast));
        }
        game.until(toast, 0.5);
        Assert.Equal("Ranking server is under maintenance", game.text(toast + "/Text"));
        Assert.False(game.shown("GroupRanking"));

        winWave(game);
        // Leaves time for the rank request after the win to run into the same limit; the win
        // itself counts regardless.
        game.wait(11);
        Assert.Equal("", game.text(rankLabel));
    }

    /// <summary>
    /// 11, 12, 13 and 112 take "th" despite their last digit, 0 gives no text, and thousands are
    /// grouped.
    /// </summary>
    [Fact]
    public void ranksTakeTheirEnglishSuffix()
    {
        using var host = new DataHost();
        Assert.Equal(
            ["", "1 st", "4 th", "11 th", "12 th", "13 th", "21 st", "22 nd", "23 rd", "112 th", "1,231 st"],
            new[] { 0, 1, 4, 11, 12, 13, 21, 22, 23, 112, 1231 }.Select(APIAgent.rankText));
    }

    private static void winWave(GameHost game)
    {
        // Taken before the tap, since the win is recognised by the stage rising above it.
        var stage = StageManager.instance.currentStage;
        game.tap("GroupStart/StartBtn");
        game.until(() => StageManager.instance.currentStage > stage, 120, "The win");
        // Gives the end of the fight and the reporting of the rank time to finish.
        game.wait(4);
    }

    private static string[] readBoard(GameHost game)
    {
        game.tap(boardButton);
        game.until("GroupRanking", 1);
        // One string for each row, its label texts joined with "|", collected before the board
        // closes.
        string[] rows = [.. game.find(boardRows).children
            .Select(row => string.Join('|', row.getAllBelow<Label>().Select(label => label.text)))];
        game.tap("GroupRanking/ButtonClose");
        return rows;
    }

    /// <summary>
    /// Works only while consent is given, since it taps the toggle that shows it as on.
    /// </summary>
    private static void withdrawConsent(GameHost game)
    {
        game.tap("ButtonSetting");
        game.tap(consentOn);
        game.tap("GroupSettings/ButtonClose");
    }

    private static void sendReports(GameHost game)
    {
        UIManager.instance.startRoutine(APIAgent.inst.updateRank(9));
        // A frame between the two keeps the rank request ahead of the log, the order the test
        // expects.
        game.step();
        UIManager.instance.startRoutine(APIAgent.inst.addCheckLog(new APIAgent.CheckLog(APIAgent.CheckType.USER_DATA, "x")));
        game.step();
    }

    /// <summary>
    /// Overwrites config.json for all phones of the test; a running game sees it at its next start.
    /// </summary>
    private void useServer(string host) =>
        configure(new { host, api_key = ServerProcess.key, is_on_rank_server = true, is_on_check_log = true });
}
