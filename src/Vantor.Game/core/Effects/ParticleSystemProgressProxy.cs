namespace MyTool;

/// <summary>An effect's timeline: its length, and its named moments announced on the game-speed clock.</summary>
public sealed class ParticleSystemProgressProxy : Component
{
    public List<PSProgressAction> actionList = [];

    /// <summary>The systems that make up the effect; all the active ones below it unless the template lists them.</summary>
    public List<PSProgressInfo> psList = [];

    private Action<string>? psAction;
    private int curActionID;
    private float curTime;

    /// <summary>The length in seconds of the effect's longest particle system.</summary>
    public float totalTime { get; private set; }

    /// <summary>Whether a named moment has yet to be announced.</summary>
    public bool HasActionsLeft => curActionID < actionList.Count;

    public void InitMsg(Action<string> action) => psAction += action;

    public void ClearMsg(Action<string> action) => psAction -= action;

    public void InitPsList()
    {
        if (psList.Count == 0)
        {
            psList = [.. Node.FindAllInChildren<ParticleSystem>().Select(system => new PSProgressInfo { ps = system })];
        }

        totalTime = psList.Count == 0 ? 0 : psList.Max(info => info.totalTime);
    }

    public void Reset()
    {
        curActionID = 0;
        curTime = 0;
        foreach (var info in psList)
        {
            info.ps.Play();
        }
    }

    protected override void OnCreated()
    {
        actionList = InTimeOrder(actionList);
        InitPsList();
    }

    protected override void OnEnabled() => Reset();

    /// <summary>
    /// A copy in the order of time; moments that fall together keep their order. Sorted by hand, since a query keyed by
    /// time would be compiled during the battle's frame that first casts the effect.
    /// </summary>
    private static List<PSProgressAction> InTimeOrder(List<PSProgressAction> actions)
    {
        List<PSProgressAction> sorted = [.. actions];
        for (var i = 1; i < sorted.Count; i++)
        {
            var (action, place) = (sorted[i], i);
            for (; place > 0 && sorted[place - 1].time > action.time; place--)
            {
                sorted[place] = sorted[place - 1];
            }

            sorted[place] = action;
        }

        return sorted;
    }

    // One action a frame: moments that fall together still land as separate hits.
    protected override void OnFrame()
    {
        if (!HasActionsLeft)
        {
            return;
        }

        curTime += SpeedUpCtrl.deltaTime;
        if (curTime >= actionList[curActionID].time)
        {
            var action = actionList[curActionID++];
            psAction?.Invoke(action.actionStr);
        }
    }
}
