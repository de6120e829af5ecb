namespace Vantor;

/// <summary>The cell of one pulled item. A rare one shakes, empty, before it gives its item away.</summary>
public sealed class SummonResultView(Node itemGO) : RewardItemUIView(itemGO)
{
    private const float ShakeSeconds = 0.5f;
    private const int ShakeStrength = 20;
    private const int ShakeVibrato = 20;
    private const float UnveilSeconds = 0.2f;

    private readonly Node glow = Util.GetChildControl<Node>(itemGO, "Root/selected");

    /// <summary>Epic counts as rare only while a banner has nothing better.</summary>
    public static bool IsRare(ItemRank rank, ItemRank bestPossible) =>
        rank >= ItemRank.Legendary || (rank == ItemRank.Epic && bestPossible == ItemRank.Epic);

    private bool HoldsRareItem =>
        refItem is not null && IsRare((ItemRank)refItem.Quality, SummonResultWindow.Instance.curHeighestRank);

    public override void SetData(RefItem? item)
    {
        base.SetData(item);
        glow.Active = HoldsRareItem;
        ItemRoot?.LocalScale = Vector3.One;
    }

    public override void OnBtnClick()
    {
        if (refItem is not null)
        {
            BattleMgr.OpenItemInfo(refItem, false);
        }
    }

    public override IEnumerator<Wait> Show()
    {
        tweenerShow?.Kill();
        ItemGO.LocalScale = Vector3.Zero;
        ItemGO.Active = true;
        tweenerShow = ItemGO.TweenScale(Vector3.One, PopSeconds);
        if (!HoldsRareItem || ItemRoot is null)
        {
            // Heard as the cell pops in; the next one follows a moment later.
            SoundMgr.Instance.PlaySoundWithCD("summon", SoundCooldown);
            ItemRoot?.LocalScale = Vector3.One;
            yield return Wait.Seconds(waitSeconds);
            yield break;
        }

        ItemRoot.LocalScale = Vector3.Zero;
        yield return Wait.For(tweenerShow);
        SettingsMgr.Instance.BtnVibrate();
        yield return Wait.For(rootTr.TweenShake(ShakeSeconds, new Vector3(ShakeStrength, ShakeStrength, 0), ShakeVibrato));
        SoundMgr.Instance.PlaySound("summonNew");
        yield return Wait.For(ItemRoot.TweenScale(1, UnveilSeconds));
    }
}
