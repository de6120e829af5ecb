/*
 * Shows a partner slot as locked, empty or equipped, and reads the charge from its proxy in every
 * OnUpdate. SetData has to bind a proxy first; until then frames and clicks do nothing. A hop is
 * two tweens, up and then down, which share one field so that StopHop can end either and put the
 * picture back at rest.
 */
using static Vantor.Kit;

namespace Vantor;

/// <summary>One partner's button. It fills as the partner's shot charges, and the partner hops when it fires.</summary>
public sealed class BattlePetUIView
{
    public const float Size = 74;
    private const float HopHeight = 20;
    /// <summary>
    /// Time for the rise and again for the fall, so a whole hop takes twice this.
    /// </summary>
    private const float atkPosAnimTime = 0.1f;

    private readonly Node lockTr;
    private readonly Node baseTr;
    private readonly Node addSignTr;
    private readonly Image cdMask;
    private readonly Image imgPercent;
    private readonly Image imgChar;
    /// <summary>
    /// Read once, before any hop. Heights count from it, so hops that are cut short don't add up to
    /// a drift.
    /// </summary>
    private readonly Vector3 defaultCharPos;
    private readonly Action drop;
    private PartnerProxy? partnerProxy;
    private Tween? tweenerAtk;

    public BattlePetUIView(Node itemGO)
    {
        ItemGO = itemGO;
        lockTr = Util.GetChildControl<Node>(itemGO, "locked");
        baseTr = Util.GetChildControl<Node>(itemGO, "Base");
        addSignTr = Util.GetChildControl<Node>(baseTr, "addsign");
        cdMask = Util.GetChildControl<Image>(baseTr, "CD_Mask");
        imgPercent = Util.GetChildControl<Image>(baseTr, "CD_Mask/percent");
        imgChar = Util.GetChildControl<Image>(baseTr, "char");
        defaultCharPos = imgChar.Node.LocalPosition;
        drop = () => Hop(0, null);
        Util.AddClickListener(itemGO.Get<Button>()!.Clicked, OnBtnClick);
    }

    public Node ItemGO { get; }

    public static Node Template(string name) => Panel(name, Surfaces.Pill, Size, Size,
        Layer("locked", Icon("lock", "lock", 32)),
        Layer("Base",
            Layer("addsign", Icon("+", "plus", 30)),
            Backdrop("CD_Mask", Surfaces.Medal, Backdrop("percent", Surfaces.Disc).Fill(3).Tinted(Color.White.WithAlpha(0.55f))
                .Set<Image>(image => image.FillMode = FillMode.Clockwise)),
            Art("char", null, 68))).Clickable();

    public void SetData(PartnerProxy proxy, bool isInit)
    {
        partnerProxy = proxy;
        // A plain refresh keeps the charge of an equipped partner. An empty slot has to be zeroed
        // here, because OnUpdate skips it and would leave the old fill.
        if (isInit || !proxy.HasEquip())
        {
            ResetFight();
        }

        Refresh(proxy);
    }

    public void ResetFight()
    {
        StopHop();
        imgPercent.FillAmount = 0;
    }

    public void AttackAnim()
    {
        // A shot may come while the last hop is still running, so the picture is put back first
        // and each hop starts from rest.
        StopHop();
        Hop(HopHeight, drop);
    }

    public void OnUpdate()
    {
        if (partnerProxy?.HasEquip() == true)
        {
            imgPercent.FillAmount = partnerProxy.GetAtkPercent();
        }
    }

    private void Refresh(PartnerProxy slot)
    {
        baseTr.Active = slot.IsUnlock();
        lockTr.Active = !baseTr.Active;
        // The plus sign is a child of Base, so in a locked slot it stays out of sight even when
        // this turns it on.
        addSignTr.Active = !slot.HasEquip();
        cdMask.Node.Active = imgChar.Node.Active = slot.HasEquip();
        if (slot.partnerInfo is { } partner)
        {
            imgChar.ShowIcon(partner);
            // Ranks count from 1 and the palette from 0: rank 1 takes entry 0, and a rank below 1
            // would be out of range.
            cdMask.Color = Palette.Ranks[partner.GetRank() - 1];
        }
    }

    /// <summary>
    /// The goal is a fixed height above rest, not a step from where the picture is: 20 lifts it,
    /// and 0 brings it back down.
    /// </summary>
    private void Hop(float height, Action? then) =>
        MyToolMgr.SetTweener(imgChar.Node.TweenLocalMoveY(defaultCharPos.Y + height, atkPosAnimTime), then, ref tweenerAtk);

    private void StopHop()
    {
        MyToolMgr.TweenerKill(tweenerAtk);
        imgChar.Node.LocalPosition = defaultCharPos;
    }

    private void OnBtnClick()
    {
        if (partnerProxy != null && partnerProxy.IsUnlock() && !partnerProxy.HasEquip()
            && FightMgr.curFightType == FightType.Mission)
        {
            BottomWindow.Instance.SelectPage(BottomBtnType.Partner);
        }
    }
}
