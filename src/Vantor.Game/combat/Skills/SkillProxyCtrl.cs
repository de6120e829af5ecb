/*
 * Keeps one SkillProxy for each entry of the current player's skill list, matched by position, and
 * drives them from OnFrame. Init fills the list before it connects the messages that later
 * refresh, reset or shorten the slots, and Clear disconnects them. Auto-casting runs only during a
 * fight with the option on and an enemy present.
 */
namespace Vantor_Fight;

/// <summary>The hero's skill slots in battle, and the auto-cast that starts one ready skill every quarter second.</summary>
public sealed class SkillProxyCtrl : Component
{
    private const float maxAutoSkillOffsetTime = 0.25f;

    private readonly Wiring wiring = new();
    private float curAutoSkillOffsetTime;

    public List<SkillProxy> proxyList { get; } = [];

    public void Init()
    {
        RefreshList(true);
        wiring.Hear(() => RefreshList(true), SendType.FightTypeChange);
        wiring.Hear(() => RefreshList(false), SendType.PlayerEquipItemChange, SendType.EventsLearn);
        wiring.Hear(ResetSkill, SendType.ResetPlayerSkillCD);
        // The sender must pass a boxed int and then a boxed float, since unboxing to another type
        // throws.
        wiring.Hear(args => ReduceSkillCD((int)args[0], (float)args[1]), SendType.ReduceSkillCD);
        wiring.Hear(RefreshSkillData, SendType.ItemUpgrade, SendType.BuffChange);
        wiring.Connect();
    }

    public void Clear() => wiring.Disconnect();

    public void RefreshList(bool isInit)
    {
        foreach (var (i, slot) in FightMgr.CurPlayerInfo.skillList.Index())
        {
            // Proxies are reused by position, so a slot keeps its running state when the list is
            // refreshed.
            if (i == proxyList.Count)
            {
                proxyList.Add(new SkillProxy());
            }

            proxyList[i].SetData(slot, isInit);
        }
    }

    public void ResetSkill() => proxyList.ForEach(slot => slot.ResetSkill(true));

    public void RefreshSkillData() => proxyList.ForEach(slot => slot.RefreshSkillData());

    /// <summary>Shortens the cool-down of one cooling slot, drawn from those that hold the skill, or from all for 0.</summary>
    public void ReduceSkillCD(int skillIndex, float seconds)
    {
        var cooling = proxyList.FindAll(slot =>
            slot.state == PlayerSkillState.CoolDown && (skillIndex == 0 || slot.itemSID == skillIndex));
        if (cooling.Count > 0)
        {
            cooling[Rng.Range(0, cooling.Count)].ReduceSkillCD(seconds);
        }
    }

    protected override void OnFrame()
    {
        // Slots advance first, so one that becomes ready in this frame can already be cast in it.
        proxyList.ForEach(static slot => slot.OnUpdate());
        var fight = FightCtrl.Instance;
        if (fight.state == FightState.Fight && BattleMgr.Instance.AutoSkill && fight.enemyCtrlView.enemyViews.Count > 0)
        {
            AutoCast();
        }
    }

    private void AutoCast()
    {
        // The timer has to pass the limit before a cast: frames of 0.1 s bring it to 0.3 in three
        // calls, and the fourth casts. It restarts even if no slot was ready, and earlier slots
        // win.
        if (curAutoSkillOffsetTime <= maxAutoSkillOffsetTime)
        {
            curAutoSkillOffsetTime += Clock.DeltaTime;
            return;
        }

        curAutoSkillOffsetTime = 0;
        foreach (var slot in proxyList)
        {
            if (slot.UseSkill())
            {
                return;
            }
        }
    }
}
