namespace Vantor;

/// <summary>One research tree, in which one node at a time is researched.</summary>
public sealed class ResearchGroup
{
    private const float maxCheckTime = 5;

    private readonly List<ResearchInfo> nodes;
    private float curCheckTime;

    public ResearchGroup(ResearchType type)
    {
        this.type = type;
        nodes = [.. RefResearch.cacheMap.Values.GroupBy(row => row.Step)
            .SelectMany(step => step, (_, row) => new ResearchInfo(this, row))];
        researchingInfo = nodes.FindLast(node => node.InResearching);
    }

    public ResearchType type { get; }

    /// <summary>The nodes, step by step.</summary>
    public IReadOnlyList<ResearchInfo> Nodes => nodes;

    /// <summary>The node whose research runs, or has finished and waits to be claimed.</summary>
    public ResearchInfo? researchingInfo { get; internal set; }

    public ResearchInfo? GetInfo(int index) => nodes.Find(node => node.refResearch.Index == index);

    public string GetSaveKey(string suffix) => $"Research_{type}_{suffix}";

    public void OnUpdate()
    {
        if ((curCheckTime += Clock.DeltaTime) < maxCheckTime)
        {
            return;
        }

        curCheckTime = 0;
        foreach (var node in nodes)
        {
            if (node.Time > 0)
            {
                node.CheckDate();
            }
        }
    }

    /// <summary>The node that the player most likely came for, and its place among <see cref="Nodes"/>.</summary>
    public ResearchInfo GetOpenSelectInfo(out int index)
    {
        var node = researchingInfo ?? nodes.Find(node => node.HasNextLevel) ?? nodes[^1];
        index = nodes.IndexOf(node);
        return node;
    }

    public double GetGlobalEffect(ExtraPlayerDataType kind)
    {
        double total = 0;
        foreach (var node in nodes)
        {
            total += node.refResearch.ExtraPlayerDataType == kind ? node.GetValue(node.Lv) : 0;
        }

        return total;
    }

    /// <summary>Whether the player has the ore for the next level of some node.</summary>
    public bool CanResearch() => nodes.Exists(node => node.CanResearch() && node.HasNextLevel);
}
