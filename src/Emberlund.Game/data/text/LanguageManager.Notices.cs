/*
 * Holds the messages about loading and saving in English and Korean, and picks one by the device's
 * language at each call. They are keyed by StoreNotice in a table of their own, apart from the
 * texts looked up by LanguageEnum.
 */
namespace Emberlund.Game;

public sealed partial class LanguageManager
{
    /// <summary>
    /// Each StoreNotice that is passed to getStrBy needs a row here: the lookup has no fallback and
    /// throws a KeyNotFoundException for a missing key, whereas the LanguageEnum overload returns a
    /// number or an empty text.
    /// </summary>
    private static readonly Dictionary<StoreNotice, (string english, string korean)> notices = new()
    {
        [StoreNotice.Restored] = (
            "Saved data was damaged, so the last good save was loaded",
            "저장 데이터가 손상되어 마지막 정상 데이터를 불러왔습니다"),
        [StoreNotice.Lost] = (
            "Some saved data was damaged and starts afresh. The damaged copy was kept",
            "손상된 저장 데이터를 새로 시작합니다. 손상된 데이터는 따로 보관했습니다"),
        [StoreNotice.CloudDamaged] = (
            "Your cloud save is damaged and could not be loaded. This device's progress will be saved in its place",
            "클라우드 저장 데이터가 손상되어 불러오지 못했습니다. 이 기기의 진행 상황을 대신 저장합니다"),
        [StoreNotice.WriteFailed] = (
            "Your progress could not be saved. Check your storage; saving will be retried",
            "진행 상황을 저장하지 못했습니다. 저장 공간을 확인하세요. 저장을 다시 시도합니다"),
        [StoreNotice.CloudFromOtherDevice] = (
            "Your newer progress from another device was loaded",
            "다른 기기에서 진행한 최신 데이터를 불러왔습니다"),
        [StoreNotice.SavingStopped] = (
            "Part of your saved game could not be loaded. Nothing is saved until the game starts again",
            "저장 데이터의 일부를 불러오지 못했습니다. 게임을 다시 시작할 때까지 저장하지 않습니다"),
        [StoreNotice.LostFromCloud] = (
            "The damaged part of your saved data was brought back from your cloud save",
            "손상된 저장 데이터를 클라우드 저장 데이터에서 되살렸습니다"),
    };

    /// <summary>What the player is told about where their saved progress came from, or when loading or saving went wrong.</summary>
    public string getStrBy(StoreNotice notice) => isKorean ? notices[notice].korean : notices[notice].english;
}
