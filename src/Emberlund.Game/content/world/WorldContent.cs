namespace Emberlund.Game;

/// <summary>The places that the camera can show: the forest or a cave, the world map above them and the trait tree above that.</summary>
public static class WorldContent
{
    public static void build()
    {
        // The backdrops measure their scrolling from where the camera stands as they are made.
        Camera.main.position = new Vector2(-7, 0);
        Outline.node("Light2D").carrying<SceneLight>();
        Floors.build();
        Backdrops.build();
        Forest.build();
        WorldMap.build();
        TraitTree.build();
    }
}
