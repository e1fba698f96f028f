using System.Text.Json;
using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

/// <summary>The client of the ranking server. Each request is a routine, which its caller starts on a component of its own.</summary>
public sealed partial class APIAgent
{
    private const float cacheDuration = 60;
    private const string failurePrefix = "HTTP 요청 실패: ";

    /// <summary>The next top-100 request goes to the server, however fresh the cache is.</summary>
    public bool forceRefresh;

    private RankingDataInfos? cachedRankingData;
    private double lastRequestTime;

    public static APIAgent inst => Runtime.current.single<APIAgent>();

    private static RemoteServicesBinder remote => RemoteServicesBinder.inst;
    private static GameServicesBinder player => GameServicesBinder.inst;
    private static bool hasConsent => SettingUIManager.instance.isAvailableSaveDataToServer;

    public IEnumerator<Wait> updateRank(long currentWave)
    {
        if (!hasConsent || remote.apiKey == null) yield break;
        var request = send(HttpMethod.Post, "/update-rank", rankBody(currentWave));
        yield return request.completion;
        // Withdrawing consent meanwhile has emptied the label, and it stays so.
        if (hasConsent) showRank(request);
    }

    /// <summary>Without consent the player's id and name stay on the device, so there is no rank to show either.</summary>
    public IEnumerator<Wait> getRank(long currentWave)
    {
        if (!hasConsent) yield break;
        var request = send(HttpMethod.Get, "/get-rank", rankBody(currentWave));
        yield return request.completion;
        if (hasConsent) showRank(request);
    }

    /// <summary>Opens the ranking board.</summary>
    public IEnumerator<Wait> getRankingData()
    {
        if (!forceRefresh && cachedRankingData != null && GameTime.elapsed - lastRequestTime <= cacheDuration)
        {
            RankingUIManager.instance.showGroupRanking(cachedRankingData.list);
            yield break;
        }

        var request = send(HttpMethod.Get, "/get-rank-top-100");
        yield return request.completion;
        var rows = request.error == null ? parse<List<RankingData>>(request.text) : null;
        if (rows != null || request.error != null) forceRefresh = false;
        if (rows == null)
        {
            UIManager.instance.showGroupBottomAlarmPopup(textOf(랭킹_서버_점검_중_입니다));
            yield break;
        }
        (cachedRankingData, lastRequestTime) = (new RankingDataInfos { list = rows }, GameTime.elapsed);
        RankingUIManager.instance.showGroupRanking(rows);
    }

    public IEnumerator<Wait> addCheckLog(CheckLog checkLog)
    {
        if (!remote.isOnCheckLog || !hasConsent || player.isGuest) yield break;
        yield return send(HttpMethod.Post, "/add-check-log", RecordJson.write(checkLog)).completion;
    }

    /// <summary>What the main screen says of a rank: "21 st", or nothing for a player without one.</summary>
    public static string rankText(int rank)
    {
        if (rank == 0) return "";
        var suffix = textOf(위);
        return $"{GeneralHelper.instance.changeStringWithComma(rank)} {(suffix == "" ? englishSuffix(rank) : suffix)}";
    }

    private static string englishSuffix(int rank) => (rank % 100, rank % 10) switch
    {
        (11 or 12 or 13, _) => "th",
        (_, 1) => "st",
        (_, 2) => "nd",
        (_, 3) => "rd",
        _ => "th",
    };

    private static WebRequest send(HttpMethod method, string path, string body = "") =>
        WebRequest.send(method, remote.apiHost + path, body, ("apiKey", remote.apiKey ?? ""));

    private static string rankBody(long currentWave)
    {
        var (id, name) = (RecordJson.write(player.userId), RecordJson.write(player.userName));
        return Invariant($$"""{"userId": {{id}}, "userName": {{name}},  "currentWave": {{currentWave}}}""");
    }

    private static void showRank(WebRequest request)
    {
        if (request.error != null) Log.write(failurePrefix + request.error);
        else if ((request.text == "" ? new RankResponse() : parse<RankResponse>(request.text)) is { } answer)
            UIManager.instance.groupRankInfo.get<Label>("TextRank").text = rankText(answer.rank);
    }

    private static T? parse<T>(string answer) where T : class
    {
        try
        {
            return RecordJson.read<T>(answer);
        }
        catch (JsonException)
        {
            // Not the parser's message: it can quote the whole answer, and an answer can echo the request's key.
            Log.write(failurePrefix + "The answer is not the JSON that was asked for.");
            return null;
        }
    }
}
