// DECLARATIONS ONLY
namespace Emberlund.Game;

public partial class WaveSkipUIManager : AbstractUIManager
{
    public static WaveSkipUIManager instance { get; private set; } = null!;
    protected override void onCreate() => instance = this;
    public void showGroupWaveSkipForStart() { }
}
