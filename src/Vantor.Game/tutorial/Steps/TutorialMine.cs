namespace Vantor;

/// <summary>The miner leads into the mine and to its first ore.</summary>
public sealed class TutorialMine(TutorialInfo step) : StepGuide(step)
{
    private const int FirstOre = 1;

    private static MineView? Board => MineCtrl.Instance.mineView;

    protected override IEnumerator<Wait> Lead()
    {
        yield return Wait.For(TutorialTerritory());
        MinerSays("We've discovered a mine cave. Let's go and see what's inside!", MinerFace.Plain);
        yield return Tap(TerritoryWindow.Instance.GetView(TerritoryType.Mine).btn);
        yield return CheckWinAnim<MineWindow>();
        if (Board is { } board && board.GetCanTouchTypeView(FirstOre) is { } ore)
        {
            // The board reads the pointer by itself, so the tap on the spotlight is also the one that digs.
            board.tutorialView = ore;
            Spotlight.OpenWindow(ore.UIPosition.X, ore.UIPosition.Y);
            var tools = MineWindow.Instance.DiggingControls;
            MinerSays("There's a gemstone mine inside! Let's quickly dig it open!", MinerFace.Amazed, mirrored: true, tools);
            yield return UntilTapped();
            MinerSays("Let's continue exploring deeper into the mine!", MinerFace.Glad, names: tools);
        }

        Spotlight.CloseWindow();
        MarkComplete();
    }

    protected override void OnEnd() => Board?.tutorialView = null;

    private static void MinerSays(string line, MinerFace face, bool mirrored = false, IReadOnlyList<Node>? names = null) =>
        BattleMgr.OpenMinerDialog(line, (int)face, showBG: false, mirrored ? -1 : 1, names);
}
