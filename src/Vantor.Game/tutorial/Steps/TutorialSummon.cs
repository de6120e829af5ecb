/*
 * Opens the shop, scrolls to the banner of the given kind and completes the step through its
 * larger summon button. The scroll comes before the waits, so the banner is in place when its
 * button is pointed out.
 */
namespace Vantor;

/// <summary>Leads to the big pull of one banner in the shop.</summary>
public sealed class TutorialSummon(TutorialInfo step, ShopSummonType kind) : StepGuide(step)
{
    private string Line => kind switch
    {
        ShopSummonType.Equip => "We need some equipment to protect ourselves.",
        ShopSummonType.Skill => "Summon powerful skills to make it easier to combat dark magic.",
        _ => "Perhaps we need some companions to lend a hand.",
    };

    protected override IEnumerator<Wait> Lead()
    {
        CloseOthers();
        yield return TapBottomButton(BottomBtnType.Shop, isNew: kind == ShopSummonType.Equip);
        Say(Line, GuideFace.Earnest);
        var page = ShopWindow.Instance.GetPage<ShopSummonPageView>(ShopPageType.Summon);
        page?.ScrollToSummonView(kind);
        yield return CheckWinAnim<ShopWindow>();
        yield return Wait.For(CompleteWith(page?.GetSummonView(kind)?.btnSummonPlus.btn));
        // Summon steps lead on, so the equip step that follows is checked only after the result
        // window has gone.
        yield return CheckWin<SummonResultWindow>(show: false);
    }
}
