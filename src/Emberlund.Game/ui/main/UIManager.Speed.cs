/*
 * Controls how fast a fight runs, and its pausing, resuming and giving up. Two pairs of flags are
 * kept: the choice, which is stored even outside a fight, and the speed in force, which runAt sets
 * along with GameTime.scale and the button's look. Pausing changes the scale alone, so resumeFight
 * can restore the speed from the flags.
 */
namespace Emberlund.Game;

// Every "2x" here names the fastest speed, which is three times the normal one.
public sealed partial class UIManager
{
    private const float normalSpeed = 1;
    private const float fastSpeed = 1.5f;
    private const float fastestSpeed = 3;

    /// <summary>The speed chosen for fights, which the next fight starts at.</summary>
    public bool isPlay15xOnFight, isPlay2xOnFight;

    /// <summary>The speed in force in the running fight, paused or not.</summary>
    public bool isPlay15x, isPlay2x;

    public void setPlay1x()
    {
        chooseSpeed(normalSpeed);
        if (!isInFight) return;
        show(groupPlayButton);
        hide(group2xPlayButton);
    }

    public void setPlay15x()
    {
        chooseSpeed(fastSpeed);
        if (isInFight) show(groupPlayButton);
    }

    public void setPlay2x()
    {
        chooseSpeed(fastestSpeed);
        if (isInFight) hide(group2xPlayButton);
    }

    /// <summary>Stops a running fight behind the confirmation popup, unless that popup is in use.</summary>
    public void pause()
    {
        if (!isInFight || groupYesNoPopup.isActive) return;
        // The speed flags stay untouched, since resumeFight needs them.
        GameTime.scale = 0;
        showGroupYesNoPopup(YesOrNoPopupType.PAUSE);
    }

    private void initPlayPauseButton()
    {
        bindClick(group2xPlayButton, () =>
        {
            // The fight is stopped before the shop covers it.
            pause();
            ShopUIManager.instance.showGroupShop(true);
        });
        bindTap(groupPlayButton, tapSpeed);
        bindClick(groupPauseButton, pause);
        hide(groupPlayButton, group2xPlayButton, groupPauseButton, groupYesNoPopup);
    }

    /// <summary>
    /// Call it once isInFight is true; before that, the setters store the choice without applying
    /// it.
    /// </summary>
    private void setFightSpeedForStart()
    {
        show(groupPlayButton, groupPauseButton);
        if (isPlay15xOnFight) setPlay15x();
        else if (isPlay2xOnFight) setPlay2x();
    }

    private void tapSpeed()
    {
        // A scale of 0 means paused, and changing the speed would set time running behind the
        // popup. Otherwise taps go from 1 to 1.5 to 3 and back to 1.
        if (GameTime.scale == 0) return;
        AudioManager.instance.playDefaultClick();
        if (isPlay15x) setPlay2x();
        else if (isPlay2x) setPlay1x();
        else setPlay15x();
    }

    /// <summary>
    /// Both flags false stands for normal speed; 1.5 gives (true, false) and 3 gives (false, true).
    /// </summary>
    private void chooseSpeed(float speed)
    {
        (isPlay15xOnFight, isPlay2xOnFight) = (speed == fastSpeed, speed == fastestSpeed);
        if (isInFight) runAt(speed);
    }

    private void runAt(float speed)
    {
        (isPlay15x, isPlay2x) = (speed == fastSpeed, speed == fastestSpeed);
        GameTime.scale = speed;
        var (picture, caption) = isPlay2x ? (play3xIcon, "3 x") : isPlay15x ? (play15xIcon_3, "1 . 5 x") : (playIcon_3, "1 x");
        groupPlayButton.get<Image>("Image3").sprite = picture;
        setText(groupPlayButton, "Text", caption);
    }

    private void resumeFight()
    {
        // A fight paused at 1.5 still has isPlay15x set and so resumes at 1.5.
        GameTime.scale = isPlay2x ? fastestSpeed : isPlay15x ? fastSpeed : normalSpeed;
        var speedBuf = AdManager.instance.adBufStartDic.GetValueOrDefault(AdManager.AdBufType.PLAY2x);
        if (isPlay15x && speedBuf is { isOn: true }) hide(group2xPlayButton);
        hideGroupYesNoPopup();
    }

    private void giveUpFight()
    {
        // Time must run again before the stage fails, as the pause left it at 0. The chosen speed
        // is kept for the next fight.
        GameTime.scale = normalSpeed;
        hideGroupYesNoPopup();
        StageManager.instance.failStage();
    }
}
