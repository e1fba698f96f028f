/*
 * Running bodies and boxes are kept in creation order and moved in fixed steps, however long the
 * frame. Each step runs the components' physics callbacks, then the bodies, then the contacts.
 * Around the steps, restore takes back the blended positions of the last frame and blend sets new
 * ones.
 */
namespace Emberlund.Platform;

internal sealed class PhysicsWorld
{
    private readonly List<Body> bodies = [];
    private readonly List<BoxCollider> boxes = [];
    private readonly Dictionary<string, (List<BoxCollider> boxes, int version)> byTag = [];
    private readonly Contacts contacts = new();
    /// <summary>
    /// Raising this makes each cached tag list stale at once; a list is refilled when its tag is
    /// next asked for.
    /// </summary>
    private int version;
    private double unstepped;

    public float?[] floors { get; } = new float?[32];
    public List<TapBox> tapBoxes { get; } = [];

    public void track(Body body) => bodies.keepListed(body);

    public void track(BoxCollider box)
    {
        boxes.keepListed(box);
        // Done on starting and stopping alike, so a trigger that runs again begins its contacts
        // anew.
        contacts.forget(box);
        if (box.sceneObject.tag != null) forgetTags();
    }

    public void forgetTags() => version++;

    public List<BoxCollider> boxesTagged(string? tag)
    {
        if (tag == null) return boxes;
        if (byTag.TryGetValue(tag, out var known) && known.version == version) return known.boxes;
        var tagged = known.boxes ?? [];
        tagged.Clear();
        foreach (var box in boxes)
            if (box.sceneObject.tag == tag) tagged.Add(box);
        byTag[tag] = (tagged, version);
        return tagged;
    }

    public void advance(FrameClock time, Schedule schedule)
    {
        var frameDelta = time.delta;
        // At a time scale of 0 the objects keep their blended places, and the remainder waits.
        if (frameDelta == 0) return;
        foreach (var body in bodies) body.restore();
        time.delta = Physics.stepSeconds;
        // With 0.01 left over and a frame of 0.035, two steps run and about 0.005 remains, a blend
        // share of 0.25.
        for (unstepped += frameDelta; unstepped >= Physics.stepSeconds; unstepped -= Physics.stepSeconds)
        {
            schedule.physicsSteps.run(static component => component.onPhysicsStep());
            foreach (var body in bodies) body.step(floors[body.sceneObject.layer], time.frame);
            contacts.update(boxes);
        }
        time.delta = frameDelta;
        foreach (var body in bodies) body.blend((float)(unstepped / Physics.stepSeconds));
    }
}
