/*
 * Draws one skill slot from its proxy. SetData binds the proxy, shows the parts that depend on
 * unlocking and equipment, and forces a full redraw of the state. From then on OnUpdate compares
 * the proxy's state with the one last drawn: nodes are switched on or off only when it changes,
 * while the duration ring or the cooldown cover is filled again every frame. A click casts an
 * equipped skill that is idle, or leads from an empty slot to the skill page.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>One skill button: locked, empty, ready, active or cooling down.</summary>
public sealed class BattleSkillUIView
{
    private const float Size = 94;

    private readonly Node lockTr;
    private readonly Node unlockTr;
    private readonly Image imgFrame;
    private readonly Node animRotBg;
    private readonly Node imgAddSign;
    private readonly Image imgIcon;
    private readonly Image imgDurationPercent;
    private readonly Image imgCoolDown;
    private readonly Label txtCoolDown;
    private readonly Node psBuff;
    private SkillProxy? skillProxy;
    /// <summary>
    /// The state last drawn, which OnUpdate compares with the proxy's own to notice a change.
    /// </summary>
    private PlayerSkillState m_state;
    /// <summary>
    /// The number last written to the label. Shown seconds are never below 0, so -1 makes the first
    /// one count as new.
    /// </summary>
    private int shownSeconds = -1;

    public BattleSkillUIView(Node itemGO)
    {
        ItemGO = itemGO;
        lockTr = Util.GetChildControl<Node>(itemGO, "skill/lock");
        unlockTr = Util.GetChildControl<Node>(itemGO, "skill/unlock");
        imgFrame = Util.GetChildControl<Image>(unlockTr, "frame");
        animRotBg = Util.GetChildControl<Node>(unlockTr, "skillRotBg");
        imgAddSign = Util.GetChildControl<Node>(unlockTr, "addsign");
        imgIcon = Util.GetChildControl<Image>(unlockTr, "icon");
        imgDurationPercent = Util.GetChildControl<Image>(unlockTr, "durationPercent");
        imgCoolDown = Util.GetChildControl<Image>(unlockTr, "coolDownPercent");
        txtCoolDown = Util.GetChildControl<Label>(unlockTr, "coolDownPercent/Text");
        psBuff = Util.GetChildControl<Node>(unlockTr, "buffRing");
        Util.AddClickListener(itemGO.Get<Button>()!.Clicked, OnBtnClick);
    }

    public Node ItemGO { get; }

    public static Node Template(string name) => Panel(name, Surfaces.Glass, Size, Size, Layer("skill",
        Icon("lock", "lock", 40),
        Layer("unlock",
            Backdrop("frame", Surfaces.Rank(1)),
            Art("skillRotBg", "Fx/rays", Size - 10).Spinning(2),
            Icon("addsign", "plus", 36),
            Art("icon", null, 72),
            Sweep("durationPercent", Surfaces.Selection, FillMode.Clockwise).Fill(-3).Tinted(Palette.Gold),
            Sweep("coolDownPercent", Surfaces.Rounded, FillMode.CounterClockwise).Fill(3).Tinted(Palette.Dim.WithAlpha(0.6f))
                .With(Text("Text", TypeSize.Heading + 2, 80, 48)),
            Group("buffRing").With(new ParticleSystem
            {
                Sprite = SpriteAt("Fx/sparkle"),
                Color = Palette.Gold,
                Loops = true,
                Rate = 8,
                Lifetime = 0.7f,
                Size = (14, 24),
                Radius = Size / 2,
                Orbit = -140,
            })))).Clickable();

    public void SetData(SkillProxy proxy)
    {
        skillProxy = proxy;
        Refresh(proxy);
        // Forced, because a new proxy may be in the same state as the one before it, and a
        // comparison would then leave the nodes as they were.
        RefreshState(proxy, changed: true);
    }

    public void OnUpdate()
    {
        if (skillProxy != null)
        {
            // The comparison is made before the call, which overwrites m_state.
            RefreshState(skillProxy, changed: skillProxy.state != m_state);
        }
    }

    /// <summary>
    /// The package is checked first, so no cast is tried without it. The result is also false when
    /// no proxy is bound or the proxy refuses.
    /// </summary>
    public bool UseSkill(bool showMsg) =>
        QZPADMgr.Instance.IsAssetBundleReady(AssetBundleType.particlepackage, showMsg) && skillProxy?.UseSkill() == true;

    private static Node Sweep(string name, Sprite surface, FillMode mode) =>
        Backdrop(name, surface).Set<Image>(image => image.FillMode = mode);

    private void Refresh(SkillProxy slot)
    {
        unlockTr.Active = slot.IsUnlock();
        lockTr.Active = !unlockTr.Active;
        imgAddSign.Active = !slot.HasEquip();
        imgIcon.Node.Active = imgFrame.Node.Active = slot.HasEquip();
        if (slot.skillInfo is { } skill)
        {
            imgIcon.ShowIcon(skill);
            imgFrame.ShowFrame(skill);
        }
    }

    private void RefreshState(SkillProxy slot, bool changed)
    {
        m_state = slot.state;
        if (changed)
        {
            // The rays, the ring and the sparkles belong to the active state alone; in the idle
            // state these and the cooldown cover are all off.
            animRotBg.Active = psBuff.Active = imgDurationPercent.Node.Active = m_state == PlayerSkillState.InUse;
            imgCoolDown.Node.Active = m_state == PlayerSkillState.CoolDown;
        }

        // Runs whether or not the state changed, since the fill moves on within a state.
        if (m_state == PlayerSkillState.InUse)
        {
            RefreshDuration(slot);
        }
        else if (m_state == PlayerSkillState.CoolDown)
        {
            RefreshCoolDown(slot);
        }
    }

    private void RefreshDuration(SkillProxy slot) => imgDurationPercent.FillAmount = slot.GetDuration();

    private void RefreshCoolDown(SkillProxy slot)
    {
        // The cover is the part still to wait: at a cooldown progress of 0.25 it fills 0.75, and
        // it shrinks to nothing as the progress nears 1.
        imgCoolDown.FillAmount = 1 - slot.GetCoolDown();
        // Rounds to the nearest second, with halves going to the even number: 3.4 shows 3, 2.5
        // shows 2, and 0.4 already shows 0. A negative time counts as 0.
        var seconds = (int)Math.Round(Math.Max(0, slot.SecondsToReady));
        // This runs every frame, but the text is built and set only when the whole second changes.
        if (seconds != shownSeconds)
        {
            shownSeconds = seconds;
            txtCoolDown.Text = seconds.ToString();
        }
    }

    private void OnBtnClick()
    {
        // The pattern fails for a missing proxy as well as for a skill in use or cooling down, so
        // all of these ignore the click.
        if (skillProxy is not { state: PlayerSkillState.Idle } || !skillProxy.IsUnlock())
        {
            return;
        }

        if (skillProxy.HasEquip())
        {
            UseSkill(showMsg: false);
        }
        else if (FightMgr.curFightType == FightType.Mission)
        {
            // Set before the page is selected, so that the choice of tab is already in place when
            // the character page opens.
            CharWindow.Instance.curSelectType = CharPageType.Skill;
            BottomWindow.Instance.SelectPage(BottomBtnType.Character);
        }
    }
}
