using static Emberlund.Game.Kit;
using static Emberlund.Game.LanguageManager.LanguageEnum;
using static Emberlund.Platform.Ui;

namespace Emberlund.Game;

/// <summary>The title picture that covers the start, and the two notices that can stop it.</summary>
public static class LoadingScreen
{
    /// <summary>These go in front of everything else.</summary>
    public static IEnumerable<SceneObject> build() =>
    [
        panel("LoadingPanel", art("title-picture")).filling().carrying<ScreenCover>().with(
            icon("Glow", "glow", 560).at(Anchor.top, 0, 70).tinted(Color.hex("#ff9a2e", 0.7f)),
            icon("Crest", "crest", 320).at(Anchor.top, 0, -50),
            heading("TextAppTitle", say("Emberlund", "엠버룬드"), 220).at(Anchor.top, 0, -350).sized(1800, 270),
            divider(1200).at(Anchor.top, 0, -630),
            text("TextLoading", say("Loading...", "불러오는 중..."), 48).at(Anchor.bottom, 0, 40).sized(600, 70),
            note("TextVersion").at(Anchor.bottomRight, -32, 16).sized(600, 48).aligned(Anchor.right)),
        notice("GroupCheckNetworkPopup", "offline", textOf(네트워크_연결을_확인하세요)),
        notice("GroupCheckUpdatePopup", "info", say("Please update to the latest version", "최신 버전으로 업데이트가 필요합니다.")),
    ];

    // Below the middle, clear of the title.
    private static SceneObject notice(string name, string artName, string message) =>
        Dialogs.exitNotice(name, artName, message).at(new Vector2(0.5f, 0.2f));
}
