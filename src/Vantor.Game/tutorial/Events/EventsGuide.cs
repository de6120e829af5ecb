/*
 * Leads the player through one step of the events guide per run, chosen by the number that
 * EventsTutorialMgr keeps. Each step raises that number, which saves it and sends a message; a run
 * stopped before then repeats its step next time. When a run reaches its end, the manager checks
 * at once whether the next step is due.
 */
namespace Vantor;

/// <summary>The script of the step that the events guide has reached.</summary>
public sealed class EventsGuide(EventsTutorialMgr progress) : Guide
{
    protected override IEnumerator<Wait> Script()
    {
        Pause(true);
        yield return Wait.Until(() => !FightCtrl.Instance.InChangeGameAnim);
        // The step is read once, after the animation. Feed can be the default because CanShow
        // starts nothing for a number past it.
        yield return Wait.For(progress.tutorialType switch
        {
            EventsTutorialType.Welcome => Welcome(),
            EventsTutorialType.Gacha => Gacha(),
            EventsTutorialType.Learn => Learn(),
            _ => Feed(),
        });
    }

    private IEnumerator<Wait> Welcome()
    {
        Say("This is the legendary dragon ruins...", GuideFace.Glad, showBG: true);
        Say("Try to find the treasures they left behind.", GuideFace.Earnest, showBG: true);
        yield return CheckWin<DialogWindow>(show: false);
        progress.TutorialID++;
    }

    private IEnumerator<Wait> Gacha()
    {
        yield return Wait.For(ClickBottomBtn(BottomBtnType.E_Gacha));
        yield return Wait.For(CompleteWith(EventsCharWindow.Instance.GetPage<EventsGachaPage>(EventsPageType.Gacha)?.btnGacha));
    }

    private IEnumerator<Wait> Learn()
    {
        yield return CheckWin<ShopIAPResultWindow>(show: false);
        yield return Wait.For(ClickBottomBtn(BottomBtnType.E_Learn));
        var page = EventsCharWindow.Instance.GetPage<EventsLearnPage>(EventsPageType.Learn);
        yield return Wait.For(CompleteWith(page?.learnPageView.learnViews[0].btnLearn));
    }

    private IEnumerator<Wait> Feed()
    {
        EventsBottomWindow.Instance.SelectPage(BottomBtnType.None);
        CloseOthers();
        // Only a girl at step 0 is still to be hatched. With no current girl, or one at another
        // step, the guide step is counted without any tap.
        if (EventsMgr.Instance.CurrentGirl is not { Step: 0 })
        {
            progress.TutorialID++;
            yield break;
        }

        // The manager lets a run go on in the EventsRoom state as well as in Events, so entering
        // the room does not stop it.
        yield return Tap(EventsBattleWindow.Instance.btnRoom);
        var care = GirlRoomWindow.Instance.CareControls;
        Say("Wow! It's a dragon egg!", GuideFace.Glad, showBG: true, names: care);
        Say("Let's try to hatch it.", GuideFace.Earnest, showBG: true, names: care);
        yield return CheckWin<DialogWindow>(show: false);
        // The step counts from this tap, so a run stopped during the hatching or the last line is
        // not repeated.
        yield return Wait.For(CompleteWith(GirlRoomWindow.Instance.btnFeed));
        yield return Wait.Until(() => DragonGirlRoomCtrl.Instance.roomView?.coDelayStepUp is null);
        Say("So cute, take her on your adventure.", GuideFace.Earnest, showBG: true);
        yield return CheckWin<DialogWindow>(show: false);
    }

    private IEnumerator<Wait> ClickBottomBtn(BottomBtnType type)
    {
        yield return Tap(EventsBottomWindow.Instance.GetBottomView(type)?.btnPage);
        yield return CheckWinAnim<EventsCharWindow>();
    }

    private IEnumerator<Wait> CompleteWith(Button? control)
    {
        yield return Tap(control);
        Spotlight.CloseWindow();
        progress.TutorialID++;
    }
}
