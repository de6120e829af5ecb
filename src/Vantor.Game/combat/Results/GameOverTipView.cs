/*
 * Drives one card of the defeat panel. The constructor binds to the nodes that Template lays out,
 * so the names and paths in both must agree. Each time the window opens it calls Reset on the
 * cards in order, which hides a card or parks its content off screen; for a defeat, Show then
 * slides the active ones in and fills in the blessing cards. A click closes other windows, then
 * opens the page that suits the type or claims the blessing.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>A card of the defeat panel that leads to one way of growing stronger.</summary>
public sealed class GameOverTipView
{
    private const float SlideSeconds = 0.5f;
    private static readonly Vector2 OffScreen = new(-1000, 0);

    private readonly GameOverTipType type;
    private readonly Node rootTr;
    private readonly Label txtDesc;
    private readonly Node imgBtn;
    private readonly Node txtBtn;
    private readonly Image btnFace;
    private Tween? slide;

    public GameOverTipView(Node itemGO)
    {
        ItemGO = itemGO;
        // The node's name carries the type: Template writes it with ToString, and a name that is
        // no member of the enum throws here.
        type = Enum.Parse<GameOverTipType>(itemGO.Name);
        rootTr = Util.GetChildControl<Node>(itemGO, "Root");
        txtDesc = Util.GetChildControl<Label>(rootTr, "bg/txt");
        imgBtn = Util.GetChildControl<Node>(rootTr, "Btn/Image");
        txtBtn = Util.GetChildControl<Node>(rootTr, "Btn/txt");
        btnFace = Util.GetChildControl<Image>(rootTr, "Btn");
        Util.AddClickListener(Util.GetChildControl<Button>(rootTr, "Btn").Clicked, OnBtnClick);
    }

    public Node ItemGO { get; }

    /// <summary>
    /// Looked up afresh on each read, and null for the four types that are not blessings.
    /// </summary>
    private BlessInfo? Bless => type switch
    {
        GameOverTipType.BlessAtk => BlessMgr.Instance.GetInfo(BlessType.ATK),
        GameOverTipType.BlessSkillCD => BlessMgr.Instance.GetInfo(BlessType.SkillCD),
        _ => null,
    };

    /// <summary>A blessing's card has no fixed text: it is written when the card is shown.</summary>
    public static Node Template(GameOverTipType type, string icon, string? key) => Group(type.ToString(), 640, 124, Layer("Root",
        Backdrop("bg", Surfaces.Card,
            Backdrop("", Surfaces.Well, Art("", icon, 76)).Sized(96, 96).Pin(Anchor.Left, 14),
            (key == null ? Text("txt", TypeSize.Body, 330, 96) : Caption("txt", key, TypeSize.Body, 330, 96))
                .Ink().Aligned(Anchor.Left).Pin(Anchor.Left, 126)),
        TextButton("Btn", key == null ? "Free" : "Go", key == null ? ButtonKind.Confirm : ButtonKind.Other, 150, 80, "txt")
            .With(Icon("Image", "ad", 54).At(0, ButtonLift).Hidden()).Pin(Anchor.Right, 18)));

    /// <summary>
    /// A slide still running from the last opening is killed first, or it would go on moving the
    /// card after it is parked. Only the Root child moves; the Active flag of ItemGO is what the
    /// window counts against its limit.
    /// </summary>
    public void Reset(bool isFull)
    {
        slide?.Kill();
        rootTr.AnchoredPosition = OffScreen;
        ItemGO.Active = !isFull && IsUnlock();
    }

    public void Show()
    {
        slide = rootTr.TweenAnchoredMove(Vector2.Zero, SlideSeconds);
        // Cards of other types, and a blessing without a current row, keep the text and button
        // they have.
        if (Bless is { curRefBless: { } row } bless)
        {
            // The length stands out as a label of its own, which a line's end does not split.
            var length = RefLanguage.GetValueParam("{0} minutes", bless.durationMinute).Replace(' ', '\u00A0');
            Util.SetNormalText(txtDesc, $"{RefLanguage.GetValue(row.Desc)} {EffectText.Tint(length, Palette.OrangeInk.ToHex())}");
            // The label and the advertisement icon exclude each other, so the button shows one of
            // them.
            txtBtn.Active = bless.CanFree || NotAdsMgr.Instance.CanSkipAD();
            imgBtn.Active = !txtBtn.Active;
            // A free blessing is claimed; one that an advertisement pays for is blue, as every advertisement is.
            btnFace.Sprite = Surfaces.Button(txtBtn.Active ? ButtonKind.Confirm : ButtonKind.Other);
        }
    }

    /// <summary>
    /// Only CanFree claims at once. A card labelled free because advertisements can be skipped
    /// still goes through ShowRewardAD, which gets the claim as its callback.
    /// </summary>
    private static void GetBless(BlessInfo bless)
    {
        if (bless.CanFree)
        {
            bless.Use();
        }
        else
        {
            var reward = bless.type == BlessType.SkillCD ? VTRADRewardType.BlessSkillCD : VTRADRewardType.BlessAtk;
            QZSDKMgr.Instance.ShowRewardAD(reward, bless.Use);
        }
    }

    /// <summary>
    /// A blessing already in use is not offered, which leaves its place to a later card.
    /// </summary>
    private bool IsUnlock() => type switch
    {
        GameOverTipType.Summon or GameOverTipType.Upgrade => true,
        GameOverTipType.Relic => UnlockSystemMgr.Instance.IsUnlock(UnlockSystemType.Remains, 0),
        GameOverTipType.Dungeon => UnlockSystemMgr.Instance.IsUnlock(UnlockSystemType.DungeonIcon, 0),
        _ => UnlockSystemMgr.Instance.IsUnlock(UnlockSystemType.BlessIcon, 0) && Bless is { InUse: false },
    };

    private void OnBtnClick()
    {
        BattleMgr.Instance.CloseOtherWindow("");
        switch (type)
        {
            case GameOverTipType.Summon:
                BottomWindow.Instance.SelectPage(BottomBtnType.Shop);
                break;
            case GameOverTipType.Upgrade:
                BattleWindow.Instance.upgradePanel.ShowUpgradePage(true, true);
                break;
            case GameOverTipType.Relic:
                CharWindow.Instance.curSelectType = CharPageType.Relic;
                BottomWindow.Instance.SelectPage(BottomBtnType.Character);
                break;
            case GameOverTipType.Dungeon:
                BottomWindow.Instance.SelectPage(BottomBtnType.Dungeon);
                break;
            default:
                // Only the two blessing types get here, the ones for which Bless does a lookup.
                GetBless(Bless!);
                break;
        }
    }
}
