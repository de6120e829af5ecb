namespace Vantor_Fight;

/// <summary>The passive skill of an equipped relic, which grows with the relic's level.</summary>
public sealed class FightRelicSkillProxy(RefRelic refRelic)
    : BasePassiveSkillProxy(Folder, refRelic.BTName, $"Relic:{refRelic.Index}")
{
    public const string Folder = "Behavior/Skill/Relic";

    public void SetData(int lv) => SetSkillEffect(refRelic.SkillGroupID, lv);
}
