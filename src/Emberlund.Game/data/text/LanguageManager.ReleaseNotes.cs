/*
 * Holds the release notes in both languages as constants, which the manager exposes through
 * updatesStringEng and updatesStringKor; no language is chosen here.
 */
namespace Emberlund.Game;

public sealed partial class LanguageManager
{
    // The newest release comes first, with a blank line between releases.
    private const string releaseNotesEnglish =
        "1.0.113\r\n" +
        "- Welcome to Emberlund! Hold the forest against the portals\r\n" +
        "- 20 raiders in four classes, in up to three parties\r\n" +
        "- A world map to conquer\r\n" +
        "  - 9 elite castles that drop equipment\r\n" +
        "  - 1,142 caves that pay gold every minute\r\n" +
        "- A trait tree, 4 laser towers and 14 quests";

    /// <summary>
    /// Carries the same version and entries as the English text, so a change to one belongs in
    /// both.
    /// </summary>
    private const string releaseNotesKorean =
        "1.0.113\r\n" +
        "- 엠버룬드에 오신 것을 환영합니다! 포탈로부터 숲을 지켜주세요\r\n" +
        "- 4개 직업, 20명의 공격대원으로 최대 3개 파티 구성\r\n" +
        "- 월드 지도 추가\r\n" +
        "  - 장비를 드랍하는 정예 몬스터의 성 9개\r\n" +
        "  - 1분마다 골드를 주는 동굴 1,142개\r\n" +
        "- 특성 트리, 레이저 타워 4개, 퀘스트 14개 추가";
}
