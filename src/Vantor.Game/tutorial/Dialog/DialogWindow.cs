using System.Collections.Immutable;

namespace Vantor;

/// <summary>Shows the queued lines of a guide one by one, a press anywhere moving on, and closes after the last.</summary>
public sealed partial class DialogWindow : WiredWindow<DialogWindow>
{
    private const float PopStageSeconds = 0.25f;
    private const float DodgeSpeed = 16;

    /// <summary>How far the arrow hangs out of the box, towards what it points at.</summary>
    private const float ArrowHang = -8;

    private static readonly ImmutableArray<float> PopScales = [1.1f, 0.95f, 1];

    private readonly Queue<GuideDialogData> waitShowList = [];
    private Node root = null!;
    private Node imgBG = null!;
    private Node charGuideTr = null!;
    private Node minerGuideTr = null!;
    private Node minerFacesTr = null!;
    private Node dialogTr = null!;
    private Node arrow = null!;
    private Label txtDialog = null!;
    private Button btnSkip = null!;
    private Tween? pop;
    private (Node Node, float RestY)[] speakers = [];
    private float place;
    private float mirror = 1;
    private bool arrowUp;

    /// <summary>False while a line pops in, so that the press meant for the one before does not take it away unread.</summary>
    public bool TakesPress => hasOpen && pop is null;

    /// <summary>The controls that the line on the screen speaks of, which the window keeps clear of.</summary>
    public IReadOnlyList<Node> Names => hasOpen && waitShowList.TryPeek(out var line) ? line.names : [];

    /// <summary>
    /// Queues a line, which keeps clear of the controls it <paramref name="names"/>. The background and the mirroring are
    /// the window's, and change at once.
    /// </summary>
    public void OpenWindow(
        GuideCharType type, string dialog, int faceID, bool showBG, int charScaleX, IReadOnlyList<Node>? names = null)
    {
        waitShowList.Enqueue(new GuideDialogData(type, faceID, dialog, names ?? []));
        imgBG.Active = showBG;
        mirror = charScaleX;
        charGuideTr.LocalScale = minerGuideTr.LocalScale = new Vector3(charScaleX, 1, 1);
        StandAt(charScaleX < 0 ? 1 : -1);
        Open();
    }

    /// <summary>Gives the line and Skip the part of the box that the speaker leaves, at its end -1 (left) or 1 (right).</summary>
    private void StandAt(int side)
    {
        txtDialog.Node.AnchoredPosition = txtDialog.Node.AnchoredPosition with { X = -side * TextShift };
        btnSkip.Node.Pin(side < 0 ? Anchor.BottomRight : Anchor.BottomLeft, SkipInset, SkipDrop);
    }

    public void NextDialog()
    {
        if (!waitShowList.TryDequeue(out _))
        {
            return;
        }

        SettingsMgr.Instance.BtnVibrate();
        if (waitShowList.Count == 0)
        {
            Close();
        }
        else
        {
            ShowGuide();
        }
    }

    protected override void InitCtrl()
    {
        root = Child<Node>("Root");
        imgBG = Child<Node>("Root/BG");
        charGuideTr = Child<Node>("Root/charGuide");
        minerGuideTr = Child<Node>("Root/minerGuide");
        speakers = [(charGuideTr, charGuideTr.AnchoredPosition.Y), (minerGuideTr, minerGuideTr.AnchoredPosition.Y)];
        minerFacesTr = Child<Node>("Root/minerGuide/minerGuide");
        dialogTr = Child<Node>("Root/fade/dialog");
        arrow = Child<Node>("Root/fade/dialog/arrow");
        txtDialog = Child<Label>("Root/fade/dialog/Text");
        btnSkip = Child<Button>("Root/fade/dialog/Skip");
        Wiring.Click(btnSkip, TutorialMgr.Instance.SkipCur);
    }

    protected override void OnPreOpen()
    {
        dialogTr.LocalScale = Vector3.Zero;
        FollowBox();
        place = LowPlace;
        KeepClear();
        root.AnchoredPosition = new Vector2(0, place);
    }

    protected override void OnOpen() => ShowGuide();

    protected override void OnClose()
    {
        base.OnClose();
        waitShowList.Clear();
    }

    protected override void OnFrame()
    {
        KeepClear();
        FollowBox();
        var share = MathF.Min(1, DodgeSpeed * Clock.DeltaTime);
        root.AnchoredPosition = new Vector2(0, float.Lerp(root.AnchoredPosition.Y, place, share));
        if (TakesPress && Pointer.WentDown && IsMeantForLine(Pointer.PressedNode))
        {
            NextDialog();
        }
    }

    /// <summary>Grows and shrinks the speakers with the box that they stand in, about its middle, as it pops.</summary>
    private void FollowBox()
    {
        var scale = dialogTr.LocalScale.Y;
        foreach (var (speaker, restY) in speakers)
        {
            speaker.LocalScale = new Vector3(mirror * scale, scale, 1);
            speaker.AnchoredPosition = speaker.AnchoredPosition with { Y = BoxMiddle + (scale * (restY - BoxMiddle)) };
        }
    }

    private static void ShowOnly(Node faces, int index)
    {
        foreach (var face in faces.Children)
        {
            face.Active = face.SiblingIndex == index;
        }
    }

    /// <summary>Skip must live to see its release, and the consent form and its like lie above the whole game.</summary>
    private bool IsMeantForLine(Node? pressed) =>
        pressed is null || (pressed != btnSkip.Node && pressed.IsWithin(UIRootTwoD.Instance.Node));

    /// <summary>
    /// Moves the window, if it covers them, off the spotlight that asks for a tap, the controls that the line names and the
    /// title and close button of the dialog that the spotlight shines in: to the low place, the high one, or else the lowest
    /// place that is clear, out to the screen's edges.
    /// </summary>
    private void KeepClear()
    {
        var kept = KeptClear().ToList();
        if (!kept.Exists(span => Covers(place, span)))
        {
            PointArrow(kept.Count > 0 && kept[0].Center.Y > place);
            return;
        }

        var sides =
            from span in kept
            from side in new[] { span.Y - ReachUp, span.YMax + ReachDown }
            where side >= LowestPlace && side <= HighestPlace
            orderby side
            select side;
        var clear = new[] { LowPlace, HighPlace }.Concat(sides).Where(side => !kept.Exists(span => Covers(side, span)));
        place = clear.Cast<float?>().FirstOrDefault() ?? (kept[0].Center.Y < 0 ? HighPlace : LowPlace);
        PointArrow(kept[0].Center.Y > place);
    }

    /// <summary>Turns the arrow to the edge of the box that faces what the guide points at, above it or below.</summary>
    private void PointArrow(bool up)
    {
        if (up == arrowUp)
        {
            return;
        }

        arrowUp = up;
        arrow.Pin(up ? Anchor.Top : Anchor.Bottom, 0, ArrowHang).LocalEuler = new Vector3(0, 0, up ? 180 : 0);
    }

    /// <summary>What the window keeps clear of, measured from the middle of the screen.</summary>
    private IEnumerable<Rect> KeptClear()
    {
        if (UnlockSystemMaskWindow.Instance is { hasOpen: true, hasClick: false, Hole: var hole })
        {
            yield return hole;
        }

        foreach (var control in Names.Concat(FrameShone()).Where(control => control.ActiveInHierarchy))
        {
            yield return UnlockSystemMaskWindow.AreaOf(control);
        }
    }

    /// <summary>The title and the close button of the dialog that the spotlight shines in, which tell the player where he is.</summary>
    private static IEnumerable<Node> FrameShone()
    {
        if (UnlockSystemMaskWindow.Instance is not { hasOpen: true, ShinesIn: { } window } || window.windowInfo.windowType != WindowType.Modal)
        {
            return [];
        }

        var titles = window.Node.FindAllInChildren<Label>().Where(label => label.FontSize >= TypeSize.Title).Select(label => label.Node);
        var closes = window.Node.FindAllInChildren<Button>().Where(button => button.Node.Name == "close").Select(button => button.Node);
        return titles.Concat(closes);
    }

    private static bool Covers(float top, Rect area) => area.Y < top + ReachUp && area.YMax > top - ReachDown;

    private void ShowGuide()
    {
        if (!waitShowList.TryPeek(out var line))
        {
            return;
        }

        charGuideTr.Active = line.charType == GuideCharType.Normal;
        minerGuideTr.Active = line.charType == GuideCharType.Miner;
        ShowOnly(charGuideTr, line.faceID);
        ShowOnly(minerFacesTr, line.faceID - 1);
        Util.SetText(txtDialog, line.dialog);
        ShowDialogAnim(0);
    }

    private void ShowDialogAnim(int stage)
    {
        pop?.Kill();
        pop = stage < PopScales.Length
            ? dialogTr.TweenScale(PopScales[stage], PopStageSeconds).OnComplete(() => ShowDialogAnim(stage + 1))
            : null;
    }
}
