namespace Emberlund.Tools;

/// <summary>Takes a frame's drawing without showing it, so that the painting code runs on every state.</summary>
internal sealed class BlindScreen : IDrawTarget
{
    public static void paint() => Runtime.current.draw(new BlindScreen());

    public void clear(Color color) { }

    public void clip(Rect area) { }

    public void drawQuad(Sprite? sprite, in Rect source, in Quad quad, float magnification, Color color, bool isAdditive) { }

    public void drawText(Label label, in Rect box, in Matrix3x2 toScreen, Color color) { }
}
