namespace Emberlund.Platform;

/// <summary>An interface object that can be tapped. It lights up under the pointer and darkens while pressed.</summary>
public abstract class Control : Component
{
    internal bool isHovered { get; set; }
    internal bool isPressed { get; set; }
    internal UiEvents.Moment shownSince { get; set; }

    internal Color shade => isPressed && isHovered ? new Color(0.72f, 0.72f, 0.78f) : Color.white;

    protected internal override void onCreate()
    {
        sceneObject.rect.control = this;
        sceneObject.rect.stopsRays = true;
    }

    internal abstract void tap();

    internal override void onRunningChanged()
    {
        isHovered = isPressed = false;
        Runtime.current.uiEvents.noteChange(this);
    }
}
