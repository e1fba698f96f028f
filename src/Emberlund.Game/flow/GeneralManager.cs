// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class GeneralManager : Component
{
    public static GeneralManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public Template moneyIconTemplate = null!;
    public Template dropItemTemplate = null!;
    public Template tower1LaserEndVFXTemplate = null!;
    /// <summary>
    /// While true, and with power saving off, CameraManager.onTick moves the casting circle under
    /// the pointer instead of panning the camera.
    /// </summary>
    public bool stopEveryThing;
    public bool isUseFirstSpell;
    public bool isInitComplete;
    public long appStartSecond;
    public void init() { }
    public bool useCost(long cost) => default;
    public bool useRuby(long ruby, bool playSound) => default;
    public long getUpgradeCost(long level) => default;
    public long getUpgradeCostPlus10(long level) => default;
    /// <summary>
    /// On a phone the aim that follows ends when the finger lifts from the touch panel, unless
    /// isCastByTouch is set, or once more than 10 seconds of game time have been counted.
    /// </summary>
    public void stopEveryThingForCasting(Raider caster, SpellData.SpellType spellType) { }
}
