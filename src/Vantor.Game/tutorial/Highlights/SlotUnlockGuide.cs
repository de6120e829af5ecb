namespace Vantor;

/// <summary>Shows a further skill or partner slot opening, while the fight goes on.</summary>
public sealed class SlotUnlockGuide(ItemType itemType, int slot) : BattleGuide
{
    protected override bool PausesFight => false;

    protected override IEnumerator<Wait> Lead()
    {
        CloseOthers();
        if (itemType == ItemType.Partner)
        {
            BottomWindow.Instance.SelectPage(BottomBtnType.Partner);
            yield return CheckWinAnim<PartnerWindow>();
        }
        else
        {
            yield return Wait.For(TutorialCharPage(CharPageType.Skill));
        }

        yield return Wait.For(ItemPosUnlockAnim(itemType, slot));
    }
}
