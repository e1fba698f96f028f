namespace Emberlund.Platform;

/// <summary>Plays one of its clips at a time. A trigger is a clip's name, and stays set until it is used or reset.</summary>
public sealed class Animator : Component
{
    private const float blendSeconds = 0.08f;

    private readonly List<Joint> joints = [];
    private readonly List<int> triggered = [];
    private Joint[]?[] jointsByClip = [];
    private int playing;
    private float blend = 1;
    private int nextEvent;
    private bool isPosed;

    /// <summary>The first one plays from the start, and whenever nothing else does.</summary>
    public IReadOnlyList<Clip> clips { get; set; } = [];

    public float speed { get; set; } = 1;

    public Clip clip => clips[playing];
    public float time { get; private set; }

    /// <summary>A trigger that names no clip of this animator does nothing.</summary>
    public void setTrigger(string name)
    {
        var index = indexOf(name);
        if (index < 0) return;
        triggered.Remove(index);
        // At once, or a walk that resets "idle" in this same frame would leave a revived figure lying down.
        if (index == 0 && clip.kind == ClipKind.Hold) start(0);
        else triggered.Add(index);
    }

    public void resetTrigger(string name) => triggered.Remove(indexOf(name));

    /// <summary>Jumps to a moment of a clip, past its earlier events, and drops every trigger.</summary>
    public void play(string name, float at = 0)
    {
        triggered.Clear();
        start(indexOf(name));
        (time, blend) = (at, 1);
        while (nextEvent < clip.events.Count && clip.events[nextEvent].time < at) nextEvent++;
        pose();
    }

    protected internal override void onCreate()
    {
        jointsByClip = new Joint[clips.Count][];
        if (clips.Count > 0) pose();
    }

    internal void advance()
    {
        if (clips.Count == 0) return;
        useTriggers();
        var step = GameTime.delta * speed;
        if (step > 0 && !isAtEnd)
        {
            time += step;
            blend = Math.Min(1, blend + step / blendSeconds);
            isPosed = false;
            fireEvents();
        }
        // Nobody sees the world under a cover, and posing is most of what animation costs.
        if (!isPosed && isAlive && !Runtime.current.painter.isWorldCovered) pose();
    }

    private bool isAtEnd => clip.kind != ClipKind.Loop && time >= clip.duration;

    private void useTriggers()
    {
        if (firstTriggered(ClipKind.Hold) is int cutIn)
        {
            // What was asked for before the cut is void; what was asked for after it still stands.
            triggered.RemoveRange(0, triggered.IndexOf(cutIn) + 1);
            if (cutIn != playing) start(cutIn);
            return;
        }
        if (clip.kind == ClipKind.Hold)
        {
            if (triggered.Remove(0)) start(0);
            return;
        }
        if (clip.kind == ClipKind.Once && !isAtEnd && playing != 0) return;

        if (firstTriggered(ClipKind.Once) is int action)
        {
            triggered.Remove(action);
            start(action);
            return;
        }
        var loop = triggered.Count > 0 ? triggered[^1] : isAtEnd ? 0 : playing;
        triggered.Clear();
        if (loop != playing) start(loop);
    }

    private int? firstTriggered(ClipKind kind)
    {
        foreach (var index in triggered)
            if (clips[index].kind == kind) return index;
        return null;
    }

    private void start(int index)
    {
        (playing, time, nextEvent, blend, isPosed) = (index, 0, 0, 0, false);
        foreach (var joint in joints) joint.beginBlend();
    }

    private void fireEvents()
    {
        while (isAlive)
        {
            if (nextEvent < clip.events.Count && clip.events[nextEvent].time <= time) fire(clip.events[nextEvent++].name);
            else if (clip.kind == ClipKind.Loop && time >= clip.duration) (time, nextEvent) = (time - clip.duration, 0);
            else return;
        }
    }

    private void fire(string eventName)
    {
        for (var i = 0; i < sceneObject.components.Length && isAlive; i++)
            Runtime.current.guard(
                (component: sceneObject.components[i], eventName), static call => call.component.onAnimationEvent(call.eventName));
    }

    private void pose()
    {
        var tracks = clip.tracks;
        var targets = jointsByClip[playing] ??= bind(tracks);
        var moment = Math.Min(time, clip.duration);
        for (var i = 0; i < targets.Length; i++) targets[i].sample(tracks[i], moment);
        foreach (var joint in joints) joint.apply(isAtEnd ? 1 : blend);
        isPosed = true;
    }

    private Joint[] bind(List<Track> tracks)
    {
        var targets = new Joint[tracks.Count];
        for (var i = 0; i < targets.Length; i++)
            targets[i] = jointOf(tracks[i].path == "" ? sceneObject : sceneObject.child(tracks[i].path));
        return targets;
    }

    private Joint jointOf(SceneObject target)
    {
        foreach (var joint in joints)
            if (joint.target == target) return joint;
        joints.Add(new Joint(target));
        return joints[^1];
    }

    private int indexOf(string name)
    {
        for (var i = 0; i < clips.Count; i++)
            if (clips[i].name == name) return i;
        return -1;
    }
}
