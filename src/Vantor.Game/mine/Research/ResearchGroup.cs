namespace Vantor;

/// <summary>One research tree, in which one node at a time is researched.</summary>
public sealed class ResearchGroup
{
    private const float maxCheckTime = 5;

    private readonly OrderedDictionary<int, List<ResearchInfo>> stepIDDic = [];
    private readonly List<int> steps = [];
    private readonly List<ResearchInfo> nodes = [];
    private readonly IntervalTimer checkTimer = new(maxCheckTime);

    public ResearchGroup(ResearchType type)
    {
        this.type = type;
        InitList();
    }

    public ResearchType type { get; }

    /// <summary>The nodes, step by step.</summary>
    public IReadOnlyList<ResearchInfo> Nodes => nodes;

    /// <summary>The node whose research runs, or has finished and waits to be claimed.</summary>
    public ResearchInfo? researchingInfo { get; internal set; }

    /// <summary>The numbers of the tree's rows, in the order in which the table first names them.</summary>
    /// <remarks>A list of their own: going through the ordered table's keys compiles code as the window first opens.</remarks>
    public IReadOnlyList<int> Steps => steps;

    public IReadOnlyList<ResearchInfo> GetStepList(int step) => stepIDDic.GetValueOrDefault(step) ?? [];

    public ResearchInfo? GetInfo(int index) => nodes.Find(node => node.refResearch.Index == index);

    public string GetSaveKey(string suffix) => $"Research_{type}_{suffix}";

    public void OnUpdate()
    {
        if (checkTimer.Tick())
        {
            CheckData();
        }
    }

    /// <summary>
    /// The node that the player most likely came for, and its place among <see cref="Nodes"/>. A finished tree gives its last
    /// node and the place past the end.
    /// </summary>
    public ResearchInfo GetOpenSelectInfo(out int index)
    {
        var node = researchingInfo ?? nodes.Find(node => node.HasNextLevel);
        index = node is null ? nodes.Count : nodes.IndexOf(node);
        return node ?? nodes[^1];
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

    private void InitList()
    {
        foreach (var row in RefResearch.cacheMap.Values)
        {
            var node = new ResearchInfo(this, row);
            if (stepIDDic.TryAdd(row.Step, []))
            {
                steps.Add(row.Step);
            }

            stepIDDic[row.Step].Add(node);
            researchingInfo = node.InResearching ? node : researchingInfo;
        }

        nodes.AddRange(stepIDDic.Values.SelectMany(step => step));
    }

    private void CheckData()
    {
        foreach (var node in nodes)
        {
            if (node.Time > 0)
            {
                node.CheckDate();
            }
        }
    }
}
