/*
 * Fills the asset catalogue and then builds the world, the interface and the managers from code.
 * The catalogue comes first because components such as SpellManager look up their templates by
 * path as soon as they are created. The managers' node comes last, when the world and the canvas
 * are already in place.
 */
namespace Emberlund.Game;

/// <summary>Everything a run starts with: the asset catalogue and the one scene.</summary>
public static class GameContent
{
    public static void build()
    {
        fillCatalogue();
        buildWorld();
        buildInterface();
        // The music source and the effect source, in the order that the sound manager takes them.
        Outline.node("Managers").carrying<SoundSource>().carrying<SoundSource>().carrying<LoadingScene>();
    }

    /// <summary>
    /// Touches no scene, so it can also be called alone by code that needs just the assets.
    /// </summary>
    public static void fillCatalogue()
    {
        InterfaceSprites.register();
        Dialogs.register();
        FloatingWidgets.register();
        RaiderLists.register();
        RaiderPages.register();
        LevelUpLine.register();
        BagWindow.register();
        MapScreen.register();
        EliteScreens.register();
        TraitScreen.register();
        ShopWindow.register();
        RankingScreen.register();
        SpellArt.register();
        ItemArt.register();
        QuestArt.register();
        Figures.register();
        // Stores a builder for each path; the effects themselves are made when a template is
        // cloned.
        EffectContent.register();
        Sounds.register();
    }

    private static void buildWorld()
    {
        WorldContent.build();
        TowerContent.build();
        AimMarkers.buildCastCircle();
    }

    /// <summary>Back to front.</summary>
    private static void buildInterface()
    {
        // The order of these calls is the drawing order, so a new window must be put in at the
        // depth where it should appear.
        Scene.canvas.with(MainScreen.build());
        Scene.canvas.with(RaiderLists.build());
        Scene.canvas.with(RaiderWindow.build(), BagWindow.build(), ItemPopup.build(), LevelUpLine.buildPanel());
        Scene.canvas.with(MapScreen.build());
        Scene.canvas.with(EliteScreens.build());
        Scene.canvas.with(TraitScreen.build());
        Scene.canvas.with(GiftWindow.buildButton(), GiftWindow.build());
        Scene.canvas.with(ShopWindow.build(), WaveSkipWindow.build(), TowerWindow.build(), QuestWindow.build());
        Scene.canvas.with(DamageMeterPanel.build(), PowerSavingScreen.build());
        Scene.canvas.with(SettingsScreen.build());
        Scene.canvas.with(RankingScreen.build());
        // Added last so that it covers the other screens while it shows.
        Scene.canvas.with(LoadingScreen.build());
    }
}
