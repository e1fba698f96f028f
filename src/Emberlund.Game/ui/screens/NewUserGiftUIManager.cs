// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class NewUserGiftUIManager : AbstractUIManager
{
    public static NewUserGiftUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public partial class NewUserGiftData
    {
        public long newUserGiftStartSecond;
        public long newUserGiftEndSecond;
        public long gift1EndSecond;
        public long gift2EndSecond;
        public long gift3EndSecond;
        public long gift4EndSecond;
        public bool receiveGift1;
        public bool receiveGift2;
        public bool receiveGift3;
        public bool receiveGift4;
    }
    public SceneObject groupNewUserGift = null!;
    public SceneObject buttonNewUserGift = null!;
    public NewUserGiftData? newUserGiftData;
    public void initUI() { }
    public void init() { }
    public void showButtonNewUserGift() { }
    public void reduceNewUserGiftReceiveSecond() { }
}
