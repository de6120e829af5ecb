namespace Vantor_Fight;

/// <summary>The passive skill of an equipped relic, which grows with the relic's level.</summary>
public sealed class FightRelicSkillProxy : BasePassiveSkillProxy
{
    public const string Folder = "Behavior/Skill/Relic";

    private int curLv;

    public void SetData(RefRelic refRelic, int lv)
    {
        if (refSkillEffect == null || lv != curLv)
        {
            curLv = lv;
            SetSkillEffect(refRelic.SkillGroupID, lv);
        }

        if (m_bt == null)
        {
            SetData(Folder, refRelic.BTName, $"Relic:{refRelic.Index}");
        }
    }
}
