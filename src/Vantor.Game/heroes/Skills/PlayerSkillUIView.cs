namespace Vantor;

/// <summary>One of the six slots on the skill page.</summary>
public sealed class PlayerSkillUIView(Node itemGO, LoadoutPanel panel, PlayerSkillData slot) : BaseSlotUIView(itemGO, panel, slot)
{
    protected override void ShowPicture(BasePlayerItemInfo? item)
    {
        GetIconView(ItemUIType.Skill)?.Show(item is not null);
        txtLv?.Node.Active = item is not null;
    }
}
