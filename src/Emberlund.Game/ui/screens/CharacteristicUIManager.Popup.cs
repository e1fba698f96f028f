/*
 * Runs the popup of one trait node, from locked through learning to unlocked.
 * showGroupCharacteristicPopup stores the node in selectedCharacteristicNode and draws the popup
 * from its state; learn, finishNow and reduceLearningSecondByAd change the node and then call it
 * again. While a node is selected, onTick passes it to followLearning, which keeps the time and
 * the price current. hideGroupCharacteristicPopup clears the selection and so ends that.
 */
using static System.FormattableString;
using static Emberlund.Game.LanguageManager.LanguageEnum;

namespace Emberlund.Game;

// The popup of a tapped node: what it gives, and learning it.
public sealed partial class CharacteristicUIManager
{
    private const long learningPrice = 50;
    /// <summary>
    /// The toast in learn names this number in its own text, so the two have to change together.
    /// </summary>
    private const int mostLearningAtOnce = 2;
    private const long offerHours = 10;

    /// <summary>The node whose popup is open.</summary>
    public CharacteristicNode? selectedCharacteristicNode;

    private SceneObject groupCharacteristicPopup = null!;
    private SceneObject? doNotTouchPanel;
    private SceneObject buttonLevelUp = null!;
    private SceneObject buttonAd = null!;
    private SceneObject bar = null!;
    private TimerBar learningBar = null!;
    /// <summary>
    /// The Unix second last drawn, which lets followLearning skip the frames in between.
    /// </summary>
    private long shownSecond;

    /// <summary>Opens the popup for a node, or redraws it.</summary>
    public void showGroupCharacteristicPopup(CharacteristicNode characteristicNode)
    {
        var popup = groupCharacteristicPopup;
        var node = selectedCharacteristicNode = characteristicNode;
        AudioManager.instance.playDefaultClick();
        // A redraw keeps its blocker: a new one would dim the toast that tells of the learned trait.
        if (!popup.isActive) openOverBlocker(popup, ref doNotTouchPanel);
        describe(node);

        // A node without a parent counts as not reached, the same as one whose parent is still
        // locked.
        var isReached = node.parent is { isUnLock: true };
        buttonLevelUp.isActive = isReached && !node.isUnLock;
        // During learning the button takes the mirrored X of the ad button, so that the two stand
        // on opposite sides; otherwise it stands alone at 0.
        buttonLevelUp.inFooter(node.isLearning ? -buttonAd.rect.anchoredPosition.X : 0);
        popup.child("GroupDuration").isActive = buttonLevelUp.isActive && !node.isLearning;
        setText(popup, "GroupDuration/Text", GeneralHelper.instance.secToHourMinSecString(node.getLearningSecond()));
        setText(buttonLevelUp, "Text", node.isLearning ? $"{textOf(즉시)}\n{textOf(완료)}" : textOf(습득));
        // For a learning node this is only provisional: showTimeLeft writes the finishing price
        // over it, so that call has to come later.
        setText(buttonLevelUp, "Ruby/Text", plain(learningPrice));
        setText(popup, "TextUnlockComplete", node.isUnLock ? textOf(습득) + textOf(완료) : "");
        popup.child("GroupLocked").isActive = !isReached;

        bar.isActive = buttonAd.isActive = node.isLearning;
        setOfferSkin(buttonAd, node.isUnLock || node.adCount < 1);
        showOfferIcon(buttonAd);
        setText(buttonAd, "Text", Invariant($"{offerHours} {textOf(시간_단축)}"));
        // The tap is bound only while adCount is below 1; after one granted offer null is passed
        // instead.
        bindTap(buttonAd, node.adCount < 1 ? RewardedAdManager.instance.showRewardedForReduceLearningSecond : null);

        updateUnlockButtonListener();
        if (node.isLearning) showTimeLeft(node);
    }

    public void hideGroupCharacteristicPopup()
    {
        closeWithBlocker(groupCharacteristicPopup, ref doNotTouchPanel);
        selectedCharacteristicNode = null;
    }

    public void updateUnlockButtonListener()
    {
        if (selectedCharacteristicNode is { } node) bindTap(buttonLevelUp, node.isLearning ? () => finishNow(node) : () => learn(node));
    }

    /// <summary>Grants the offer: ten hours off the selected node's learning.</summary>
    public void reduceLearningSecondByAd()
    {
        // The popup may have closed or the learning ended before the reward arrives, and then
        // nothing is granted.
        if (selectedCharacteristicNode is not { isLearning: true } node) return;
        const long cut = offerHours * TimeSpan.SecondsPerHour;
        node.adCount++;
        // With 9 hours left the node unlocks at once. With 12 hours, or 43,200 seconds, the cut of
        // 36,000 leaves 7,200; with exactly 10 hours the end is moved to the present second.
        if (node.endLearningSecond - Device.unixSeconds < cut)
        {
            node.unlock();
        }
        else
        {
            node.endLearningSecond -= cut;
            // The node and its record both hold these values, so they are copied across before the
            // manager is told to update.
            var record = CharacteristicNodeManager.instance.characteristicDataDic[node.characteristicNodeType];
            (record.adCount, record.endLearningSecond) = (node.adCount, node.endLearningSecond);
            CharacteristicNodeManager.instance.updateCharacteristicDataInfos();
        }
        showGroupCharacteristicPopup(node);
    }

    private static long finishPrice(CharacteristicNode node) => CharacteristicData.getDirectUnlockCost(node.endLearningSecond);

    private void findPopup()
    {
        groupCharacteristicPopup = Scene.find("GroupCharacteristicPopup");
        buttonLevelUp = groupCharacteristicPopup.child("ButtonLevelUp");
        buttonAd = groupCharacteristicPopup.child("ButtonAd");
        bar = groupCharacteristicPopup.child("Bar");
        learningBar = new TimerBar(bar, "TextTime");
    }

    private void describe(CharacteristicNode node)
    {
        var popup = groupCharacteristicPopup;
        var className = CharacteristicData.getRaiderTypeName(node.characteristicNodeType);
        // The text is built in order: the class in brackets if it has a name, the spell in
        // brackets if there is one, then the explanation.
        var description = className == "" ? "" : $"[{className}]\n";

        popup.get<Image>("SpellIcon/ImageIcon").sprite = node.icon?.get<SpriteRenderer>().sprite;
        popup.child("RaiderIcon").isActive = node.spellType != SpellData.SpellType.NONE;
        if (node.spellType != SpellData.SpellType.NONE)
        {
            var spell = SpellManager.instance.spellDataDic[node.spellType];
            description += $"[{spell.spellName}]\n";
            popup.get<Image>("RaiderIcon/ImageIcon").sprite = RaiderManager.instance.raiderDataDic[spell.raiderType].getRaiderIcon();
        }
        setText(popup, "TextExplanation", description + CharacteristicData.getExplanation(node.characteristicNodeType));
    }

    private void learn(CharacteristicNode node)
    {
        // Tested before payment, so a refused third learning costs no rubies.
        if (CharacteristicNodeManager.instance.getLearningCount() >= mostLearningAtOnce)
        {
            AudioManager.instance.playButtonFail();
            toast(동시에_2개까지_습득가능합니다);
            return;
        }
        if (!GeneralManager.instance.useRuby(learningPrice, true)) return;
        node.learningStart();
        showGroupCharacteristicPopup(node);
    }

    private void finishNow(CharacteristicNode node)
    {
        if (!GeneralManager.instance.useRuby(finishPrice(node), true)) return;
        node.unlock();
        showGroupCharacteristicPopup(node);
    }

    private void followLearning(CharacteristicNode node)
    {
        // This runs on every tick, yet the time is redrawn at most once for each new second.
        if (node.isLearning && shownSecond != Device.unixSeconds) showTimeLeft(node);
        // Learning can end while the popup is open. The bar is switched off here as well, so its
        // own flag keeps this from repeating.
        if (bar.isActive && node is { isLearning: false, isUnLock: true })
            bar.isActive = buttonLevelUp.isActive = buttonAd.isActive = false;
    }

    private void showTimeLeft(CharacteristicNode node)
    {
        shownSecond = Device.unixSeconds;
        learningBar.showRunning(node.startLearningSecond, node.endLearningSecond, shownSecond);
        setText(buttonLevelUp, "Ruby/Text", plain(finishPrice(node)));
    }
}
