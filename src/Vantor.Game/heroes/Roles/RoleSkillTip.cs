/*
 * Runs the one tip that all cells of a skill row share. Toggle receives the tapped cell, closes
 * whatever is open and, for a different cell, places the arrow, fills in the texts from that cell
 * and starts a pulse. The cell being explained is remembered in curTipSkillView, which is null
 * while the tip is hidden.
 */
namespace Vantor;

/// <summary>The bubble that points at a passive skill and says what it gives and when it unlocks.</summary>
public sealed class RoleSkillTip : PanelView
{
    private const float PulseScale = 0.9f;

    private readonly Node rectInfoTipBg;
    private readonly Node rectInfoTipArrow;
    private readonly Label txtSkillEffect;
    private readonly Node txtGlobal;
    private readonly Node infoTipLockTr;
    private readonly Label txtUnlockLv;
    private readonly Label txtUnlockStar;
    private readonly Node unlockLvBg;
    private readonly Node unlockStarBg;
    private RoleSkillUIView? curTipSkillView;
    private Tween? tweenerTip;

    public RoleSkillTip(Node itemGO)
        : base(itemGO)
    {
        rectInfoTipBg = Child<Node>("bg");
        rectInfoTipArrow = Child<Node>("arrow");
        txtSkillEffect = Child<Label>("bg/txtEffect");
        txtGlobal = Child<Node>("bg/txtGlobal");
        infoTipLockTr = Child<Node>("bg/lock");
        unlockLvBg = Child<Node>("bg/lock/lvbg");
        txtUnlockLv = Child<Label>("bg/lock/lvbg/Text");
        unlockStarBg = Child<Node>("bg/lock/star");
        txtUnlockStar = Child<Label>("bg/lock/star/num");
    }

    public void Hide()
    {
        // A pulse still running would go on scaling the node after it is hidden.
        tweenerTip?.Kill();
        curTipSkillView = null;
        ItemGO.Active = false;
    }

    public void Toggle(Vector3 worldPos, RoleSkillUIView view)
    {
        // Must be read before Hide, which clears the remembered cell.
        bool wasShown = view == curTipSkillView;
        Hide();
        if (wasShown)
        {
            return;
        }

        curTipSkillView = view;
        // A pulse that was killed midway can leave another scale behind, so it is reset before the
        // position is converted and the next pulse starts.
        ItemGO.LocalScale = Vector3.One;
        ItemGO.Active = true;
        PointAt(ItemGO.ToLocal(worldPos).X);
        Describe(view);
        ScreenParts.Pulse(ItemGO, PulseScale, tween => tweenerTip = tween);
    }

    /// <summary>The bubble stays centred for as long as the arrow falls within it.</summary>
    private void PointAt(float x)
    {
        // Positive only when the arrow lies beyond the bubble's edge. With a bubble 600 wide and
        // an arrow 36 wide, x = -320 gives an overhang of 20 and a shift of -(20 + 72) = -92: the
        // edge moves to -392, two arrow widths past the arrow.
        float overhang = Math.Abs(x) - (rectInfoTipBg.Size.X / 2);
        float shift = overhang > 0 ? Math.Sign(x) * (overhang + (2 * rectInfoTipArrow.Size.X)) : 0;
        rectInfoTipBg.AnchoredPosition = new Vector2(shift, 0);
        Util.SetPosX(rectInfoTipArrow, x);
    }

    private void Describe(RoleSkillUIView view)
    {
        var skill = view.skillInfo;
        Util.SetNormalText(txtSkillEffect, EffectText.Increase(skill.type, EffectText.WholePercent(view.Bonus)));
        txtGlobal.Active = !skill.roleInfo.IsEvents;
        infoTipLockTr.Active = !view.IsLit;
        unlockLvBg.Active = !skill.isStarLock;
        unlockStarBg.Active = skill.isStarLock;
        txtUnlockLv.Text = EffectText.Level(view.UnlockAt);
        txtUnlockStar.Text = view.UnlockAt.ToString();
    }
}
