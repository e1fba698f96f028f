// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class CharacteristicUIManager : AbstractUIManager
{
    public static CharacteristicUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public SceneObject buttonCloseForCharacteristic = null!;
    public CharacteristicNode? selectedCharacteristicNode;
    public void initUI() { }
    public void openCharacteristic() { }
    public void showGroupCharacteristicPopup(CharacteristicNode characteristicNode) { }
    public void reduceLearningSecondByAd() { }
    public void setCharacteristicButtonRedDot(bool isOn) { }
}
