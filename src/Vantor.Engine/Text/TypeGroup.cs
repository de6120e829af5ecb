namespace Vantor.Engine;

/// <summary>
/// Labels that are drawn at one size, as the captions of a row of like buttons are: the largest at which every one of
/// them that is shown fits its box.
/// </summary>
public sealed class TypeGroup
{
    private readonly List<Label> members = [];

    public IReadOnlyList<Label> Members => members;

    internal void Join(Label label) => members.Add(label);

    internal void Leave(Label label) => members.Remove(label);

    /// <summary>The size that the members share, or none while no member is shown.</summary>
    internal int? SharedSize()
    {
        int? shared = null;
        foreach (var member in members)
        {
            if (member.IsLive && member.Text.Length > 0)
            {
                shared = Math.Min(shared ?? int.MaxValue, member.SizeAlone());
            }
        }

        return shared;
    }
}
