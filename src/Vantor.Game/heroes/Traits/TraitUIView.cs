/*
 * Draws one trait slot from its TraitInfo and passes taps on to TraitMgr as lock changes. The page
 * calls Refresh after a reroll and ScaleAnim for each half of a flip; the tap's pulse scales the
 * same node, so both share tweenerScale and stop the tween before them.
 */
namespace Vantor;

/// <summary>One trait slot. A tap locks or unlocks the trait that it holds.</summary>
public sealed class TraitUIView : PanelView
{
    public readonly TraitInfo traitInfo;

    private const float PulseScale = 1.025f;

    private readonly TraitPageView pageView;
    private readonly Node rectRoot;
    private readonly StateLook bgChangeList;
    private readonly Image imgRank;
    private readonly Image imgType;
    private readonly Label txtDesc;
    private readonly Node imgUnlock;
    private readonly Node imgLock;
    private readonly Node imgNone;
    private Tween? tweenerScale;

    public TraitUIView(Node itemGO, TraitPageView page, TraitInfo slot)
        : base(itemGO)
    {
        pageView = page;
        traitInfo = slot;
        rectRoot = Child<Node>("Root");
        bgChangeList = new StateLook(Child<Node>("Root/BG"));
        imgRank = Child<Image>("Root/Rank");
        imgType = Child<Image>("Root/Trait_type/icon");
        txtDesc = Child<Label>("Root/Trait_type/lv");
        imgUnlock = Child<Node>("Root/btn_unlocked");
        imgLock = Child<Node>("Root/btn_locked");
        imgNone = Child<Node>("Root/None");
        Util.AddClickListener(Child<Button>("Root/Button").Clicked, OnClick);
    }

    public void Refresh()
    {
        // Without a trait the rank, icon and text keep their former content; whether the empty
        // mark shows is decided by IsEmpty below.
        if (traitInfo.refTrait is { } trait)
        {
            imgRank.ShowRank(trait.TraitRank);
            imgType.ShowElement(traitInfo.GroupType);
            Util.SetNormalText(txtDesc, EffectText.Increase(trait.ExtraPlayerDataType, EffectText.ExactPercent(trait.BaseValue)));
        }

        imgNone.Active = traitInfo.IsEmpty;
        RefreshLock();
    }

    public void ScaleAnim(Vector3 scale, float seconds)
    {
        // Two tweens on one node would both write its scale, so the earlier one has to end first.
        tweenerScale?.Kill();
        tweenerScale = rectRoot.TweenScale(scale, seconds);
    }

    private void RefreshLock()
    {
        bgChangeList.Set(!traitInfo.TraitLock);
        imgUnlock.Active = !traitInfo.TraitLock;
        imgLock.Active = traitInfo.TraitLock;
    }

    private void OnClick()
    {
        // Locks cannot be changed while automatic rerolls run, and an empty slot has nothing to
        // lock.
        if (pageView.isAutoChange || traitInfo.IsEmpty)
        {
            return;
        }

        TraitMgr.Instance.LockTrait(traitInfo);
        RefreshLock();
        tweenerScale?.Kill();
        // The callback stores the pulse's tween, so that a flip or another tap can stop it.
        ScreenParts.Pulse(rectRoot, PulseScale, tween => tweenerScale = tween);
    }
}
