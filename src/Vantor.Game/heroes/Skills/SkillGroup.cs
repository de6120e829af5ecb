namespace Vantor;

/// <summary>All active skills, in table order.</summary>
public sealed class SkillGroup : BasePlayerItemGroup
{
    public override void InitList() => infoList.AddRange(RefSkill.cacheMap.Values.Select(row => new SkillInfo(row)));

    /// <summary>Every skill of a rank, owned or not.</summary>
    public List<SkillInfo> GetRankSkill(int rank) => [.. infoList.Cast<SkillInfo>().Where(skill => skill.GetRank() == rank)];
}
