namespace Emberlund.Game;

/// <summary>The base of every screen: reaching a window's parts, filling them, and opening it over a touch blocker.</summary>
public abstract partial class AbstractUIManager : Component
{
    /// <summary>The component of the descendant that the names lead to, shown or hidden; the root's own without names.</summary>
    public static T findComponent<T>(SceneObject root, params string[] names) where T : Component =>
        names.Aggregate(root, (reached, name) => reached.child(name)).get<T>();

    /// <summary>With thousands separators.</summary>
    protected static string withCommas(long amount) => GeneralHelper.instance.changeStringWithComma(amount);

    /// <summary>Without separators.</summary>
    protected static string plain(long amount) => FormattableString.Invariant($"{amount}");

    protected static void setText(SceneObject root, string path, string text) => root.get<Label>(path).text = text;

    protected static void setText(SceneObject root, string path, LanguageManager.LanguageEnum id) => setText(root, path, textOf(id));

    /// <summary>Replaces the button's tap actions by the click sound and this action; without an action a tap does nothing.</summary>
    protected static void bindClick(SceneObject button, Action? action) => button.get<Button>().tapped = action == null ? null : () =>
    {
        AudioManager.instance.playDefaultClick();
        action();
    };

    /// <summary>Replaces the button's tap actions by one that makes its own sound, or none.</summary>
    protected static void bindTap(SceneObject button, Action? action) => button.get<Button>().tapped = action;

    /// <summary>Replaces the toggle's listeners by an action for its being switched on.</summary>
    protected static void bindChoice(Toggle toggle, Action action) => toggle.changed = isOn =>
    {
        if (isOn) action();
    };

    /// <summary>A choice that clicks.</summary>
    protected static void bindTab(Toggle tab, Action chosen) => bindChoice(tab, () =>
    {
        AudioManager.instance.playDefaultClick();
        chosen();
    });

    protected static void toast(LanguageManager.LanguageEnum id) => UIManager.instance.showGroupBottomAlarmPopup(textOf(id));

    /// <summary>Gives a window that x, and the whole height between its anchors.</summary>
    protected static void placeAtFullHeight(SceneObject window, float x) => window.at(x, 0).sized(window.rect.extraSize.X, 0);

    protected static void showInFront(SceneObject window)
    {
        window.isActive = true;
        window.moveToFront();
    }

    /// <summary>Shows the window in front of a new touch blocker, which takes the place of any that it had.</summary>
    protected static void openOverBlocker(SceneObject window, ref SceneObject? blocker)
    {
        blocker?.destroy();
        blocker = UIManager.instance.createAndLastSiblingDoNotTouchPanel();
        showInFront(window);
    }

    protected static void closeWithBlocker(SceneObject window, ref SceneObject? blocker)
    {
        window.isActive = false;
        blocker?.destroy();
        blocker = null;
    }
}
