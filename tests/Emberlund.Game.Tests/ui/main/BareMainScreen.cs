namespace Emberlund.Game.Tests;

/// <summary>The least scene that the main screen can bind itself to, for tests that do not start the whole game.</summary>
public static class BareMainScreen
{
    private static readonly string[] otherObjects =
    [
        "GroupRaidersPopup", "GroupRaidersSelectPopup", "GroupRaiderEquipment", "GroupItemInfo", "GroupIRaiderLevelUpInfo",
        "CastTargetPositionCircle", "Light2D", "DebugPanel",
    ];

    private static readonly string[] otherTemplates =
        ["ContentRaidersPopupTemplate", "ContentSpellInfoTabTemplate", "GroupBottomLevelupInfoTemplate"];

    public static void build()
    {
        InterfaceSprites.register();
        Dialogs.register();
        FloatingWidgets.register();
        foreach (var name in otherTemplates) Catalogue.add("Sprite/UI/Template/" + name, () => Ui.group(name));
        Scene.canvas.with(MainScreen.build()).with(PowerSavingScreen.build()).with(LoadingScreen.build())
            .with(otherObjects.Select(Ui.group));
    }
}
