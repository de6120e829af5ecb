/*
 * Ties a curve of keys to one number of a node. When a clip starts, the animator calls Read to
 * remember the number as it was; on each pose it hands the result of Sample to Write; when another
 * clip takes over, it writes the remembered number back. Read and Write therefore have to agree on
 * where each channel's number lives.
 */
namespace Vantor.Engine;

/// <summary>One curve of a clip, for the node at a path below the animator; "" is the animator's own node.</summary>
public sealed class Track(string path, Channel channel, params Keyframe[] keys)
{
    public string Path { get; } = path;
    public Channel Channel { get; } = channel;

    /// <summary>
    /// Needs at least one key, since a time at or past the last key answers with that key's value.
    /// </summary>
    internal float Sample(float time) => Keyframe.Sample(keys, time);

    internal float Read(Node node) => Channel switch
    {
        Channel.X => node.AnchoredPosition.X,
        Channel.Y => node.AnchoredPosition.Y,
        Channel.Scale or Channel.ScaleX => node.LocalScale.X,
        Channel.ScaleY => node.LocalScale.Y,
        Channel.Rotation => node.LocalEuler.Z,
        Channel.Alpha => node.Get<FadeGroup>()?.Alpha ?? node.Get<Visual>()?.Color.A ?? 1,
        _ => node.Active ? 1 : 0,
    };

    internal void Write(Node node, float value)
    {
        switch (Channel)
        {
            case Channel.X:
                node.AnchoredPosition = node.AnchoredPosition with { X = value };
                break;
            case Channel.Y:
                node.AnchoredPosition = node.AnchoredPosition with { Y = value };
                break;
            case Channel.Scale:
                node.LocalScale = new Vector3(value);
                break;
            case Channel.ScaleX:
                node.LocalScale = node.LocalScale with { X = value };
                break;
            case Channel.ScaleY:
                node.LocalScale = node.LocalScale with { Y = value };
                break;
            case Channel.Rotation:
                node.LocalEuler = node.LocalEuler with { Z = value };
                break;
            // The fade group comes before the visual, as in Read; a node with neither is left as
            // it is.
            case Channel.Alpha when node.Get<FadeGroup>() is { } group:
                group.Alpha = value;
                break;
            case Channel.Alpha when node.Get<Visual>() is { } visual:
                visual.Color = visual.Color.WithAlpha(value);
                break;
            case Channel.Active:
                node.Active = value >= 0.5f;
                break;
        }
    }
}
