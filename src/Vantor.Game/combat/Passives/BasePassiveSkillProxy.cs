using SkillBTAction;
using Vantor.Engine.BehaviorTrees;

namespace Vantor_Fight;

/// <summary>A passive skill: a behaviour tree that decides when its effect is cast and when its buffs end.</summary>
public abstract class BasePassiveSkillProxy
{
    private List<RefBuff> buffList = [];

    protected BehaviorTree? m_bt { get; private set; }

    protected RefSkillEffect? refSkillEffect { get; private set; }

    public void Reset()
    {
        if (m_bt != null)
        {
            SkillBehaviorCtrl.ResetBT(m_bt);
        }
    }

    /// <summary>Ends the skill, and its buffs with it.</summary>
    public void ClearData()
    {
        ClearSkill();
        if (m_bt != null)
        {
            m_bt.FindTask<UseSkill>()?.UnregisterMsg(UseSkill);
            m_bt.FindTask<ClearSkill>()?.UnregisterMsg(ClearSkill);
            SkillBehaviorCtrl.Instance.Recycle(m_bt, removeList: true);
        }

        (m_bt, refSkillEffect, buffList) = (null, null, []);
    }

    /// <summary>Starts the named tree, or else the folder's plain one, and hooks its first cast and clear tasks.</summary>
    protected BehaviorTree SetData(string folder, string treeName, string nodeName)
    {
        m_bt = SkillBehaviorCtrl.Instance.AddBT(folder, treeName.Length > 0 ? treeName : "Base");
        m_bt.Node.Name = nodeName;
        m_bt.FindTask<UseSkill>()?.RegisterMsg(UseSkill);
        m_bt.FindTask<ClearSkill>()?.RegisterMsg(ClearSkill);
        return m_bt;
    }

    protected void SetSkillEffect(int skillGroupID, int lv)
    {
        refSkillEffect = RefSkillEffect.GetSkiilLvRef(skillGroupID, lv);
        buffList = [.. refSkillEffect?.Buffs() ?? []];
    }

    private void UseSkill()
    {
        if (QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.particlepackage, false))
        {
            SkillCtrl.Instance.SpawnSkillView(refSkillEffect);
        }
    }

    private void ClearSkill()
    {
        foreach (var buff in buffList)
        {
            BuffCtrl.Instance.GetInUseBuff(buff.SkillGroupID)?.Recycle(totalRecycle: false);
        }
    }
}
