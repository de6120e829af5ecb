using static Vantor.Kit;

namespace Vantor;

/// <summary>
/// Tells the player, while the game cannot save, what is wrong, since when nothing has been saved and what to do, until a
/// save succeeds again. It stands above every window without stopping play, and the player can fold it into a small
/// button at the top of the screen and open it again. A close of the game meanwhile asks first.
/// </summary>
public sealed class SaveTroubleNotice : Component
{
    public const string Banner = "SaveTroubleBanner";
    public const string QuitSheet = "SaveTroubleQuitSheet";

    /// <summary>Above every window, and below the sheets, which wait for an answer.</summary>
    private const int AboveWindows = 999;

    private const string Mark = "warning";

    /// <summary>Below the stage's bar, its name and the boss's time, which the battle screens draw at the top.</summary>
    private const float BelowStageBar = FightStagePanel.Top + FightStagePanel.Height + Space.XS;

    private Node? banner;
    private SaveTrouble? shown;
    private SystemLanguage? shownLanguage;
    private bool isFolded;
    private bool guideSpoke;
    private bool givesWay;

    /// <summary>
    /// Asks whether to quit though the last of the play is not saved. "Try again" saves and, where that works, quits;
    /// otherwise it asks again, saying when it tried and why it still cannot save. "Quit anyway" quits. While the game is
    /// still loading, there is no play to lose and no text to ask in, so it quits.
    /// </summary>
    public static void AskBeforeQuit(Func<bool> trySave, Action quit) => Ask(trySave, quit, triedAt: null);

    private static void Ask(Func<bool> trySave, Action quit, DateTimeOffset? triedAt)
    {
        if (Prefs.Trouble is not { } trouble || !Launch.Instance.IsReady)
        {
            quit();
            return;
        }

        SheetPresenter.Show(
            QuitSheet,
            FittedDialog("BG", "Quit without saving?",
                Group("", Space.DialogContent, 120, Rays(170, Palette.Gold), Icon("", Mark, 110)),
                Text("problem", TypeSize.Heading, 580, 48, RefLanguage.GetValue(ProblemKey(trouble.Problem))).Ink(),
                DialogText("text", TypeSize.Body, 260, $"{Since(trouble, triedAt)}\n{RefLanguage.GetValue(AdviceKey(trouble.Problem))}\n"
                    + RefLanguage.GetValue("If you quit now, what you played since then is lost.")),
                SharedRow("buttons", 584, Space.L,
                    TextButton("quit", "Quit anyway", ButtonKind.Close, 280).ForSharedRow(),
                    TextButton("retry", "Try again", ButtonKind.Other, 280).ForSharedRow())),
            ("buttons/retry", () =>
            {
                if (trySave())
                {
                    quit();
                }
                else
                {
                    Ask(trySave, quit, Runtime.Current.Options.WallClock.GetUtcNow());
                }
            }
        ),
            ("buttons/quit", quit));
    }

    /// <summary>Whether the notice is open now, rather than folded or gone.</summary>
    public static bool IsOpen => Scene.Find(Banner)?.Find("BG") is { ActiveInHierarchy: true };

    protected override void OnFrame()
    {
        if (!Launch.Instance.IsReady)
        {
            return;
        }

        var trouble = Prefs.Trouble;
        if (trouble?.Problem != shown?.Problem)
        {
            isFolded = false;
        }

        if (trouble == shown && LanguageMgr.Instance.CurLang == shownLanguage)
        {
            GiveWayToGuide();
            return;
        }

        banner?.Destroy();
        (banner, shown, shownLanguage) = (trouble == null ? null : Build(trouble), trouble, LanguageMgr.Instance.CurLang);
    }

    protected override void OnDestroyed() => banner?.Destroy();

    private Node Build(SaveTrouble trouble)
    {
        var node = Scene.Create(Banner).With(new Canvas { SortingOrder = AboveWindows }).With(
            Panel("BG", Surfaces.Bar, 720, 210,
                Icon("", Mark, 64).Pin(Anchor.Left, Space.M),
                Text("problem", TypeSize.Heading, 420, 44, RefLanguage.GetValue(ProblemKey(trouble.Problem)))
                    .Aligned(Anchor.Left).Pin(Anchor.TopLeft, 100, Space.M),
                Text("text", TypeSize.Body, 420, 130, $"{Since(trouble)}\n{RefLanguage.GetValue(AdviceKey(trouble.Problem))}")
                    .Aligned(Anchor.TopLeft).Pin(Anchor.TopLeft, 100, 62),
                TextButton("hide", "Hide", ButtonKind.Other, 172, 80).Pin(Anchor.Right, Space.M)).Pin(Anchor.Top, 0, BelowStageBar),

            // Beside the counters at the top of the screen, where every state of the game leaves room.
            IconButton("pill", Mark, size: 68).Pin(Anchor.Top, 105, 16));
        Util.AddClickListener(Util.GetChildControl<Button>(node, "BG/hide").Clicked, () => Fold(node, true));
        Util.AddClickListener(Util.GetChildControl<Button>(node, "pill").Clicked, () =>
        {
            givesWay = false;
            Fold(node, false);
        });
        givesWay = guideSpoke = GuideSpeaks;
        Fold(node, isFolded);
        return node;
    }

    /// <summary>
    /// A guide's dialog may stand at the top of the screen, so the notice folds while one speaks, and comes back after it,
    /// unless the player opens it meanwhile.
    /// </summary>
    private static bool GuideSpeaks => WindowMgr.Instance.IsWindowOpen<DialogWindow>();

    private void GiveWayToGuide()
    {
        if (banner != null && GuideSpeaks != guideSpoke)
        {
            givesWay = guideSpoke = !guideSpoke;
            Fold(banner, isFolded);
        }
    }

    private void Fold(Node node, bool folded)
    {
        isFolded = folded;
        node.Find("BG")!.Active = !folded && !givesWay;
        node.Find("pill")!.Active = folded || givesWay;
    }

    private static string Since(SaveTrouble trouble) =>
        RefLanguage.GetValueParam("Nothing has been saved since {0}.", SaveNotice.When(trouble.Since));

    /// <summary>Since when nothing has been saved, and, after a try that failed, when it was, to the second, so that each
    /// try shows.</summary>
    private static string Since(SaveTrouble trouble, DateTimeOffset? triedAt) => triedAt is { } tried
        ? RefLanguage.GetValueParam(
            "Tried again at {0}, but nothing has been saved since {1}.", SaveNotice.When(tried, "T"), SaveNotice.When(trouble.Since))
        : Since(trouble);

    private static string ProblemKey(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "Your disk is full",
        SaveProblem.ReadOnly => "Your save's folder is read-only",
        _ => "Your save cannot be written",
    };

    private static string AdviceKey(SaveProblem problem) => problem switch
    {
        SaveProblem.DiskFull => "Free some space on the disk: the game then saves again by itself.",
        SaveProblem.ReadOnly => "Let the game write to its folder again: it then saves by itself.",
        _ => "Check that the drive is connected: the game keeps trying by itself.",
    };
}
