// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class UIManager
{
    public RaiderData? popupRaiderData;
    /// <summary>
    /// While this is set, hideGroupRaiderEquipment returns without closing, so it must be null
    /// again before the raider window can go and release its part of the touch blocker.
    /// </summary>
    public Item? popupItem;
    public void initGroupItemInfo() { }
    public void hideGroupItemInfo() { }
    public void initAndShowGroupRaidersSelectPopup(bool isShow) { }
    public void initAndShowGroupRaidersPopup(bool isShow, bool asLastSibling) { }
    public void initGroupRaiderEquipment() { }
    public void showAndUpdateGroupRaiderEquipment(RaiderData raiderData, bool asLastSibling) { }
    public void hideGroupRaiderEquipment() { }
    public void updateGroupRaiderEquipmentAbilityInfo(RaiderData raiderData) { }
}
