namespace Vantor;

/// <summary>A guide that starts on the main battle screen, with the moves that several of them share.</summary>
public abstract class BattleGuide : Guide
{
    protected static SkillPageView SkillPage => CharWindow.Instance.GetPage<SkillPageView>(CharPageType.Skill)!;

    protected virtual bool IsStillDue => GameStateMgr.Instance.curState == GameState.Battle;

    protected virtual bool PausesFight => true;

    protected sealed override IEnumerator<Wait> Script()
    {
        yield return Wait.Until(IsScreenFree);
        if (IsStillDue)
        {
            Pause(PausesFight);
            yield return Wait.For(Lead());
        }
    }

    protected abstract IEnumerator<Wait> Lead();

    /// <summary>
    /// False while a guide would point at covered controls, be covered itself, or close a reward or an offer unseen.
    /// </summary>
    protected virtual bool IsScreenFree() =>
        !FightMgr.InDungeon()
        && !FightCtrl.Instance.Catch.IsRunning
        && !WindowMgr.Instance.IsWindowOpen<MaskWindow>()
        && !WindowMgr.Instance.IsWindowOpen<DungeonRewardWindow>();

    /// <summary>Shakes the lock off a skill or partner slot, counted from 1, under the spotlight.</summary>
    protected static IEnumerator<Wait> ItemPosUnlockAnim(ItemType itemType, int index)
    {
        var slot = (itemType == ItemType.Partner ? PartnerWindow.Instance.viewList : SkillPage.viewList)[index - 1];
        Spotlight.OpenWindow(slot.btn);
        Spotlight.HideHand();
        slot.UnlockAnim();
        yield return Wait.For(slot.tweenerUnlock);
        Spotlight.CloseWindow();
    }

    /// <param name="isNew">Whether the button has only just been unlocked, and should show it.</param>
    protected Wait TapBottomButton(BottomBtnType type, bool isNew = false)
    {
        var view = BottomWindow.Instance.GetBottomView(type);
        if (isNew)
        {
            view?.UnlockAnim();
        }

        return Tap(view?.btnPage);
    }

    protected IEnumerator<Wait> TutorialCharPage(CharPageType page)
    {
        CharWindow.Instance.curSelectType = page;
        yield return TapBottomButton(BottomBtnType.Character);
        yield return CheckWinAnim<CharWindow>();
    }
}
