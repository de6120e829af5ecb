/*
 * Fills the weapon, armour and skill icons from the product's items, then turns on the equipment
 * root or the skill root, or neither when there is none of the three.
 */
namespace Vantor;

/// <summary>A package card that pictures its weapon and armour or, when it has neither, its skill.</summary>
public sealed class ShopEquipPackageView(Node itemGO) : ShopPackageView(itemGO)
{
    protected override void ShowPicture(List<RefItem> items)
    {
        var hasWeapon = ShowIcon("BG/EquipRoot/weapon", ItemType.Weapon);
        var hasArmor = ShowIcon("BG/EquipRoot/armor", ItemType.Armor);
        var hasSkill = ShowIcon("BG/SkillRoot/skill/icon", ItemType.Skill);
        Child<Node>("BG/EquipRoot").Active = hasWeapon || hasArmor;
        // Equipment wins: a weapon together with a skill shows EquipRoot alone.
        Child<Node>("BG/SkillRoot").Active = hasSkill && !hasWeapon && !hasArmor;

        bool ShowIcon(string path, ItemType type)
        {
            var icon = Child<Image>(path);
            // With several items of one type, the last in the list is pictured.
            var item = items.FindLast(candidate => candidate.ItemType == type);
            if (item is not null)
            {
                ItemMgr.SetIcon(icon, item);
            }

            return icon.Node.Active = item is not null;
        }
    }
}
