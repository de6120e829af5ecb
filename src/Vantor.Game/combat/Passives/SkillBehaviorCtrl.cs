using Vantor.Engine.BehaviorTrees;

namespace Vantor;

/// <summary>Runs the behaviour trees of the passive skills, tells them of combat events and answers their questions.</summary>
public sealed class SkillBehaviorCtrl : SingletonMonoBehavior<SkillBehaviorCtrl>
{
    /// <summary>The tasks and variable types that a skill's tree may name.</summary>
    public static readonly TreeReader Reader = new(typeof(SkillBehaviorCtrl).Assembly);

    private readonly Wiring wiring = new();
    private readonly List<BehaviorTree> inUseList = [];
    private readonly Queue<BehaviorTree> poolList = [];
    private readonly Dictionary<string, int> labelPartnerDic = [];
    private Node inUseParent = null!;
    private Node poolParent = null!;
    private float curPlayerHPPercent = 1;

    /// <summary>Trees count only the time spent fighting.</summary>
    public static float deltaTime => FightCtrl.Instance.state == FightState.Fight ? SpeedUpCtrl.deltaTime : 0;

    public static float speedMul => SpeedUpCtrl.speedMul;

    /// <summary>Starts a tree over, with its counts, its unheard events and its "InUse" latch cleared.</summary>
    public static void ResetBT(BehaviorTree tree)
    {
        tree.Restart();
        tree.GetVariable<bool>("InUse")?.Value = false;
    }

    public void Init()
    {
        Node.AddChild(inUseParent = Kit.Group("InUse"));
        Node.AddChild(poolParent = Kit.Group("Pool"));
        wiring.Hear(ConditionTriggerMsg, SendType.ConditionTriggerMsg);
        wiring.Hear(labelPartnerDic.Clear, SendType.PartnerChange, SendType.EventsLearn, SendType.FightTypeChange);
        wiring.Hear(() => curPlayerHPPercent = 1, SendType.FightRestart);
        wiring.Connect();
    }

    public void Clear() => wiring.Disconnect();

    /// <summary>Starts a tree from its asset. A missing asset is logged and gives a tree that does nothing.</summary>
    public BehaviorTree AddBT(string path, string name)
    {
        var text = Assets.LoadText($"{path}/{name}");
        if (text == null)
        {
            Log.Error($"No behaviour tree at {path}/{name}");
        }

        var tree = GetBehaviorTree();
        tree.Load(text == null ? null : Reader.Read(text));
        tree.Enabled = true;
        inUseList.Add(tree);
        return tree;
    }

    public void Recycle(BehaviorTree tree, bool removeList)
    {
        ResetBT(tree);
        tree.Enabled = false;
        if (removeList)
        {
            inUseList.Remove(tree);
        }

        poolList.Enqueue(tree);
        tree.Node.SetParent(poolParent, keepWorldPose: false);
    }

    public int GetPartnerCount(string label)
    {
        if (!labelPartnerDic.TryGetValue(label, out var count))
        {
            labelPartnerDic[label] = count = PartnerMgr.Instance.GetLabelPartner(label, true).Count;
        }

        return count;
    }

    /// <summary>The hero's share of health after the last hit on it, and 1 after a restart.</summary>
    public float GetPlayerHPPercent() => curPlayerHPPercent;

    private BehaviorTree GetBehaviorTree()
    {
        var tree = poolList.TryDequeue(out var idle) ? idle : Scene.Create(nameof(BehaviorTree)).Add<BehaviorTree>();
        tree.Node.SetParent(inUseParent, keepWorldPose: false);
        return tree;
    }

    private void ConditionTriggerMsg(object[] args)
    {
        switch ((SkillConditionType)args[0])
        {
            case SkillConditionType.PlayerHPPercent:
                curPlayerHPPercent = (float)args[1];
                break;
            case SkillConditionType.FightStart:
                SendEvent("FightStart", null);
                break;
            case SkillConditionType.PlayerHurt:
                SendEvent("PlayerHurt", null);
                break;
            case SkillConditionType.PartnerHit:
                SendEvent("PartnerHit", args[1..]);
                break;
            case SkillConditionType.UseSkill:
                SendEvent("UseSkill", args[1..]);
                break;
            case SkillConditionType.SkillKill:
                SendEvent("SkillKill", args[1..]);
                break;
        }
    }

    private void SendEvent(string name, IReadOnlyList<object>? values)
    {
        foreach (var tree in inUseList)
        {
            tree.SendEvent(name, values);
        }
    }
}
