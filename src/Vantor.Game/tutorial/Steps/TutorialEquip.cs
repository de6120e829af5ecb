/*
 * Takes the player to the page for one item kind and completes the step through the equip button
 * there. Lead picks one of three routes. The weapon route goes through the hero page and its own
 * equip window, while skills and partners share FillFirstSlot, which ends in the item info window.
 */
namespace Vantor;

/// <summary>Has the player put on the best weapon, skill or partner that the summons before it brought.</summary>
public sealed class TutorialEquip(TutorialInfo step, ItemType kind) : StepGuide(step)
{
    /// <summary>
    /// Not an iterator itself: the shop check and CloseOthers run as soon as Lead is called, before
    /// the first wait of the returned route.
    /// </summary>
    protected override IEnumerator<Wait> Lead()
    {
        // The guide usually goes on from the shop. Started late, it may find its own window open at another page.
        if (!WindowMgr.Instance.IsWindowOpen<ShopWindow>())
        {
            CloseOthers();
        }

        return kind switch
        {
            ItemType.Weapon => EquipWeapon(),
            ItemType.Skill => EquipSkill(),
            _ => EquipPartner(),
        };
    }

    private IEnumerator<Wait> EquipWeapon()
    {
        yield return Wait.For(TutorialCharPage(CharPageType.Hero));
        yield return Tap(CharWindow.Instance.GetPage<HeroPageView>(CharPageType.Hero)?.equipDic[ItemType.Weapon].btn);
        yield return CheckWinAnim<EquipWindow>();
        Say("Equip weapons to become stronger.", GuideFace.Glad);
        yield return Wait.For(CompleteWith(EquipWindow.Instance.basePanel.btnEquip));
    }

    private IEnumerator<Wait> EquipSkill()
    {
        yield return Wait.For(TutorialCharPage(CharPageType.Skill));
        yield return Wait.For(FillFirstSlot(SkillPage.GetPowerestItemView, "Show they what you're made of!"));
    }

    private IEnumerator<Wait> EquipPartner()
    {
        yield return TapBottomButton(BottomBtnType.Partner, isNew: true);
        yield return CheckWinAnim<PartnerWindow>();
        yield return Wait.For(
            FillFirstSlot(PartnerWindow.Instance.GetPowerestItemView, "Bring your companions along and let's fight together!"));
    }

    /// <summary>
    /// Takes a function instead of a view because the strongest item is looked up only after the
    /// animation for slot 1 has ended. If there is none, Tap gets a null button.
    /// </summary>
    private IEnumerator<Wait> FillFirstSlot(Func<ListItemUIView?> strongest, string line)
    {
        yield return Wait.For(ItemPosUnlockAnim(kind, 1));
        yield return Tap(strongest()?.btn);
        yield return CheckWinAnim<ItemInfoWindow>();
        Say(line, GuideFace.Glad, mirrored: true);
        yield return Wait.For(CompleteWith(ItemInfoWindow.Instance.basePanel.btnEquip));
    }
}
