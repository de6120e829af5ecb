namespace Vantor.Tests.Heroes;

public sealed class ItemLevelTests : HeroTest
{
    private static SkillInfo Skill => SkillMgr.Instance.skillGroup.GetInfo<SkillInfo>(SkillMgr.Instance.skillGroup.infoList[0].Index)!;

    private static BasePlayerItemInfo Relic => RelicMgr.Instance.GetGroup(RelicType.Physics)!.infoList[0];

    private static MasteryInfo Unlimited => MasteryMgr.Instance.groupDic[MasteryType.Common].Nodes.Last(node => node.IsUnlimited);

    [Fact]
    public void A_level_beyond_the_table_reads_as_the_highest_that_the_item_can_reach()
    {
        RestartWith(
            (Skill.GetSaveKey("LV"), int.MaxValue),
            (Relic.GetSaveKey("LV"), 1_000_000_000),
            ("Role_10001_LV", 1_000_000_000),
            (Unlimited.GetSaveKey("LV"), 1_000_000_000));

        Assert.Equal((Skill.maxLv, Relic.maxLv), (Skill.Lv, Relic.Lv));
        Assert.Equal(Skill.maxLv, Skill.GetSkillEffect(Skill.Lv)!.Lv);

        // Each star lifts the hero's cap, and the save's stars may be the damaged value.
        Assert.Equal(Hero.maxLv + (RoleInfo.maxStarLv * RoleMgr.PromotionAddLv), Hero.Lv);
        Assert.Equal(RoleInfo.maxStarLv * RoleMgr.PromotionAddLv, Held(CurrencyType.EpicMasteryPoint));

        // An unlimited node is paid with points that the heroes earn, and refunds them at a reset.
        var everyCommonPoint = RoleMgr.Instance.infoList.Count * (RoleMgr.LastCommonMasteryLv - 1);
        Assert.InRange(Unlimited.SpentPoints, 1, everyCommonPoint);
    }
}
