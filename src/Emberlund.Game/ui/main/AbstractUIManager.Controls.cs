namespace Emberlund.Game;

// The offer buttons, switches and red dots that several windows have.
public abstract partial class AbstractUIManager
{
    /// <summary>Gold while the button has something to give, grey once that is used up.</summary>
    protected static void setOfferSkin(SceneObject button, bool isOnOffer) =>
        button.get<Image>().sprite = isOnOffer ? UIManager.instance.goldButton : UIManager.instance.inactiveButton;

    protected static void showOfferIcon(SceneObject button) => button.get<Image>("Image").sprite = UIManager.instance.getAdIcon();

    /// <summary>A switch is two buttons in one place, of which the one that pictures its state shows.</summary>
    protected static void drawSwitch(SceneObject holder, bool isOn)
    {
        holder.child("ToggleOn").isActive = isOn;
        holder.child("ToggleOff").isActive = !isOn;
    }

    /// <summary>The click follows the change, so that switching the sound effects off is silent and switching them on is heard.</summary>
    protected static void bindSwitch(SceneObject holder, Action<bool> change)
    {
        bindTap(holder.child("ToggleOn"), () => turn(false));
        bindTap(holder.child("ToggleOff"), () => turn(true));

        void turn(bool isOn)
        {
            change(isOn);
            drawSwitch(holder, isOn);
            AudioManager.instance.playDefaultClick();
        }
    }

    protected static void setMenuRedDot(string buttonName, bool isOn)
    {
        var menu = UIManager.instance.groupMenuButtons;
        if (menu.exists()) menu.child("GroupButton").child(buttonName).child("RedDot").isActive = isOn;
    }
}
