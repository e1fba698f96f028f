namespace Emberlund.Platform;

/// <summary>An on/off control. Below a <see cref="ToggleGroup"/> it is one of several choices.</summary>
public sealed class Toggle : Control
{
    /// <summary>Told of every change, by tap or by code. Assign to replace the listeners, null to remove them.</summary>
    public Action<bool>? changed { get; set; }

    /// <summary>The skins of the object's image.</summary>
    public Sprite? offSkin { get; set; }
    public Sprite? onSkin { get; set; }

    /// <summary>Shown while the toggle is on.</summary>
    public SceneObject? mark { get; set; }

    public bool isOn
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            showState();
            if (value) sceneObject.tryGetAbove<ToggleGroup>()?.switchOthersOff(this);
            changed?.Invoke(value);
        }
    }

    protected internal override void onCreate()
    {
        base.onCreate();
        showState();
    }

    internal override void tap() => isOn = !isOn || sceneObject.tryGetAbove<ToggleGroup>() != null;

    private void showState()
    {
        if (onSkin != null && sceneObject.graphic is { } graphic) graphic.sprite = isOn ? onSkin : offSkin;
        mark?.isActive = isOn;
    }
}

/// <summary>Of the toggles whose nearest group this is, at most one is on, and a tap never switches that one off.</summary>
public sealed class ToggleGroup : Component
{
    internal void switchOthersOff(Toggle chosen)
    {
        foreach (var toggle in sceneObject.getAllBelow<Toggle>())
            if (toggle != chosen && toggle.sceneObject.tryGetAbove<ToggleGroup>() == this) toggle.isOn = false;
    }
}
