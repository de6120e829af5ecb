using System.Runtime.CompilerServices;
using Qorzen;

namespace Vantor.Playtest.Play;

/// <summary>All that the player can do to the game: tap, hold and scroll what is visible, and wait.</summary>
internal sealed class Hands(TestGame game)
{
    public const float ReactionTime = 0.4f;
    private const float Patience = 5;
    private const float LongestHold = 30;

    /// <summary>A control that moves less than this in a frame can be aimed at.</summary>
    private const float SteadyDistance = 12;

    public TestGame Game => game;

    private static bool IsAdShown => Scene.Find(SheetPresenter.AdSheet) is not null;

    public void Tap<TWindow>(string path) where TWindow : BaseWindow => Tap(game.Find<TWindow>(path));

    public void Tap(Component control) => Tap(control.Node);

    public void Tap(Node node) => game.TapAt(Reach(node));

    /// <summary>Holds a repeating button down for as long as the condition lasts.</summary>
    public void Hold(Node node, Func<bool> wantsMore)
    {
        game.PressAt(Reach(node));
        game.TryRunUntil(() => !wantsMore() || Popups.Interrupt(game) || !TestGame.CanTap(node), LongestHold);
        game.Release();
    }

    /// <summary>Taps an entry of the recycling list under a node, or a part of that entry.</summary>
    public void TapEntry(Node list, int index, string path = "")
    {
        var cells = list.FindInChildren<QZUILoopList>()!.inUseCellList;
        Await(() => index < cells.Count);
        Tap(cells[index], path);
    }

    /// <summary>Taps a node of the mastery or the research tree.</summary>
    public void Tap(BaseLoopListStepPanel tree, int step, int id) => Tap(tree.stepViewDic[step].GetCell(id)!, "");

    /// <summary>Brings a page of the bottom bar up, unless it is up already.</summary>
    public void OpenPage(BottomBtnType page)
    {
        var (shown, view) = PlayerInPlay.IsEvents
            ? (EventsBottomWindow.Instance.curSelectType, EventsBottomWindow.Instance.GetBottomView(page))
            : (BottomWindow.Instance.curSelectType, BottomWindow.Instance.GetBottomView(page));
        if (shown != page)
        {
            Tap(view!.btnPage);
        }
    }

    /// <summary>Accepts the offer of an advertisement if one is made, and sits through the advertisement.</summary>
    public void WatchAd()
    {
        if (game.IsOpen<ConfirmWindow>())
        {
            Tap<ConfirmWindow>("Root/menuBG/btnBottom/getBtn");
        }

        Await(() => IsAdShown);
        game.RunUntil(() => !IsAdShown);
    }

    public void Await(
        Func<bool> condition, float seconds = Patience, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!WaitFor(condition, seconds))
        {
            throw new SetbackException($"waited in vain for {what}");
        }
    }

    private bool WaitFor(Func<bool> condition, float seconds)
    {
        var holds = false;
        game.TryRunUntil(() => (holds = !game.IsGuided && condition()) || Popups.Interrupt(game), seconds);
        return holds;
    }

    private void Tap(QZUILoopListCellView cell, string path)
    {
        game.Run(ReactionTime);
        Await(() => !ScrollToward(cell.ItemGO) && cell.child is not null);
        Tap(cell.child!.Find(path)!);
    }

    private Vector2 Reach(Node node)
    {
        game.Run(ReactionTime);
        var last = new Vector2(float.MaxValue);
        return WaitFor(IsInReach, Patience) ? last : throw new SetbackException(TestGame.WhyUntappable(node));

        bool IsInReach() => node.ActiveInHierarchy && !ScrollToward(node)
            && Vector2.Distance(last, last = TestGame.PointOf(node)) < SteadyDistance && TestGame.CanTap(node);
    }

    /// <summary>Turns the wheel over the list that hides the node, and answers whether there is one.</summary>
    private bool ScrollToward(Node node)
    {
        if (node.Parent?.FindInParents<ScrollView>() is not { } list || list.Viewport.Covers(node.Center))
        {
            return false;
        }

        var way = node.Center - list.Viewport.Center;
        game.TurnWheel(TestGame.PointOf(list.Viewport), MathF.Sign(list.Vertical ? way.Y : -way.X));
        return true;
    }
}
