namespace Vantor.Engine;

/// <summary>
/// Plays clips on its subtree. Whenever it is enabled it starts its entry clip, the first one without a cue, and it comes
/// back to that after a triggered clip. What a clip moved is put back when another clip starts.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<(Track Track, Node Node, float Original)> bindings = [];
    private float time;
    private bool isHeldByFlag;
    private bool isFinished;

    /// <summary>Raised with an event's name when the clip passes its time.</summary>
    public event Action<string>? EventFired;

    public AnimationClip[] Clips { get; set; } = [];
    public float Speed { get; set; } = 1;
    public AnimationClip? Current { get; private set; }

    private AnimationClip? Entry => Array.Find(Clips, static clip => clip.Cue == null);

    public void SetTrigger(string cue) => Play(ClipFor(cue) ?? Current);

    /// <summary>A set flag plays its clip and holds it; clearing it goes back to the entry clip.</summary>
    public void SetFlag(string cue, bool value)
    {
        if (ClipFor(cue) is { } clip && value != (Current == clip))
        {
            Play(value ? clip : Entry);
            isHeldByFlag = value;
        }
    }

    /// <summary>Forgets triggers and flags, and plays the entry clip from its start.</summary>
    public void Restart() => Play(Entry);

    protected override void OnEnabled() => Restart();

    protected override void OnAnimate()
    {
        if (Current is not { } clip || isFinished)
        {
            return;
        }

        var from = time;
        var to = time += Clock.DeltaTime * Speed;
        if (to >= clip.Length && clip.Loops)
        {
            time %= clip.Length;
        }
        else if (to >= clip.Length)
        {
            (isFinished, to) = (true, float.MaxValue);
        }

        Pose();
        foreach (var (at, name) in clip.Events)
        {
            // A loop may also have passed the event since it began again.
            if ((at >= from && at < to) || (clip.Loops && at < to - clip.Length))
            {
                EventFired?.Invoke(name);
            }
        }

        if (isFinished && clip.Cue != null && !clip.Holds && !isHeldByFlag)
        {
            Restart();
        }
    }

    private AnimationClip? ClipFor(string cue) => Clips.FirstOrDefault(clip => clip.Cue == cue);

    private void Play(AnimationClip? clip)
    {
        (time, isFinished, isHeldByFlag) = (0, false, false);
        if (clip != Current)
        {
            Current = clip;
            Bind(clip?.Tracks ?? []);
        }

        Pose();
    }

    private void Bind(Track[] tracks)
    {
        bindings.ForEach(static binding => binding.Track.Write(binding.Node, binding.Original));
        bindings.Clear();
        foreach (var track in tracks)
        {
            if (Node.Find(track.Path) is { } node)
            {
                bindings.Add((track, node, track.Read(node)));
            }
            else
            {
                Log.Error($"The clip {Current} animates \"{track.Path}\", which {Node} lacks.");
            }
        }
    }

    private void Pose()
    {
        for (var i = 0; i < bindings.Count; i++)
        {
            bindings[i].Track.Write(bindings[i].Node, bindings[i].Track.Sample(time));
        }
    }
}
