/*
 * Walks the player from the bottom bar through the dungeon list and the info window into the one
 * dungeon the step was built for. Lead is an iterator, so each yielded wait has to end before the
 * code after it touches the next window.
 */
namespace Vantor;

/// <summary>Leads into a dungeon. The step is done when the run is over, however it went.</summary>
public sealed class TutorialDungeon(TutorialInfo step, FightType dungeon) : StepGuide(step)
{
    private string Line => dungeon switch
    {
        FightType.BossRush => "Defeat the corrupted Mireling Lord and claim the diamonds!",
        FightType.GoldRush => "Let's borrow some coins from the wealthy Mireling Lord!",
        FightType.RuinsAdventure => "The corrupted ruins still hold a vast number of magical relics.",
        _ => "Through trials, you can obtain a great amount of treasure.",
    };

    protected override IEnumerator<Wait> Lead()
    {
        CloseOthers();
        yield return TapBottomButton(BottomBtnType.Dungeon, isNew: dungeon == FightType.BossRush);
        Say(Line, GuideFace.Earnest);
        // Scrolling comes before the tap, so that the entry is in view when its button is pointed
        // out.
        DungeonWindow.Instance.ScrollToView(dungeon);
        yield return CheckWinAnim<DungeonWindow>();
        yield return Tap(DungeonWindow.Instance.GetView(dungeon)?.btn);
        Spotlight.CloseWindow();
        yield return CheckWinAnim<DungeonInfoWindow>();
        yield return Tap(DungeonInfoWindow.Instance.btnEnter);
        Spotlight.CloseWindow();
        Pause(false);
        // The step stays open during the run and is marked only once the current fight type reads
        // Mission.
        yield return Wait.Until(() => FightMgr.curFightType == FightType.Mission);
        MarkComplete();
    }
}
