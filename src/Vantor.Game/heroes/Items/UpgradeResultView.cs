namespace Vantor;

/// <summary>One enhanced item with its level before and after.</summary>
public sealed class UpgradeResultView(Node itemGO) : BaseItemUIView(itemGO)
{
    private const float GrowTime = 0.2f;
    private const float LevelDelay = 0.02f;

    private readonly Node lvChangeTr = Util.GetChildControl<Node>(itemGO, "Root/lvChange");
    private readonly Label txtLvBefore = Util.GetChildControl<Label>(itemGO, "Root/lvChange/lv_before");
    private readonly Label txtLvAfter = Util.GetChildControl<Label>(itemGO, "Root/lvChange/lv_after");
    private Tween? tweenerShow;

    /// <summary>Levels the item as far as its pieces go, and draws it at no size until it is revealed.</summary>
    public void SetData(BasePlayerItemInfo item)
    {
        SetData(item.type, item.Index);
        txtLvBefore.Text = item.Lv.ToString();
        while (item.CanUpgrade())
        {
            item.Upgrade(false);
        }

        txtLvAfter.Text = item.Lv.ToString();
        tweenerShow?.Kill();
        ItemGO.LocalScale = lvChangeTr.LocalScale = Vector3.Zero;
    }

    public IEnumerator<Wait> Reveal()
    {
        tweenerShow = ItemGO.TweenScale(Vector3.One, GrowTime);
        yield return Wait.Seconds(LevelDelay);
        SoundMgr.Instance.PlaySoundWithCD("summon", ScreenParts.RepeatFeedbackGap);
        lvChangeTr.TweenScale(Vector3.One, GrowTime);
    }
}
