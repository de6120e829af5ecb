using SkillBTAction;
using Vantor.Engine.BehaviorTrees;

namespace Vantor_Fight;

/// <summary>A running passive skill: a behaviour tree that decides when its effect is cast and when its buffs end.</summary>
public abstract class BasePassiveSkillProxy
{
    protected BasePassiveSkillProxy(string folder, string treeName, string nodeName)
    {
        m_bt = SkillBehaviorCtrl.Instance.AddBT(folder, treeName.Length > 0 ? treeName : "Base");
        m_bt.Node.Name = nodeName;
        m_bt.FindTask<UseSkill>()?.UseSkillAction = UseSkill;
        m_bt.FindTask<ClearSkill>()?.ClearSkillAction = ClearSkill;
    }

    protected BehaviorTree m_bt { get; }

    protected RefSkillEffect? refSkillEffect { get; private set; }

    public void Reset() => SkillBehaviorCtrl.ResetBT(m_bt);

    /// <summary>Ends the skill for good, and its buffs with it.</summary>
    public void ClearData()
    {
        ClearSkill();
        SkillBehaviorCtrl.Instance.Recycle(m_bt);
    }

    protected void SetSkillEffect(int skillGroupID, int lv) => refSkillEffect = RefSkillEffect.GetSkiilLvRef(skillGroupID, lv);

    private void UseSkill()
    {
        if (QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.particlepackage, false))
        {
            SkillCtrl.Instance.SpawnSkillView(refSkillEffect);
        }
    }

    private void ClearSkill()
    {
        foreach (var buff in refSkillEffect?.Buffs() ?? [])
        {
            BuffCtrl.Instance.RecycleBuff(buff.SkillGroupID);
        }
    }
}
