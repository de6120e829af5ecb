namespace Vantor;

/// <summary>The cell of a reward: an item and its amount.</summary>
public class RewardItemUIView(Node itemGO) : BaseItemUIView(itemGO)
{
    protected const float PopSeconds = 0.05f;
    protected const float SoundCooldown = 0.05f;

    protected readonly Label? txtCount = Util.FindChildControl<Label>(itemGO, "Root/count");

    protected Tween? tweenerShow;

    /// <summary>The pause after this cell before the next one pops in.</summary>
    protected float waitSeconds = 0.02f;

    public RefItem? refItemReward => refItem;

    public virtual void SetData(RefItem? item, double count)
    {
        txtCount?.Text = $"x{count:G15}";
        SetData(item);
    }

    /// <summary>Pops the cell in.</summary>
    public virtual IEnumerator<Wait> Show()
    {
        tweenerShow?.Kill();
        ItemGO.LocalScale = Vector3.Zero;
        ItemGO.Active = true;
        tweenerShow = ItemGO.TweenScale(Vector3.One, PopSeconds);
        yield return Wait.Seconds(waitSeconds);
        SoundMgr.Instance.PlaySoundWithCD("summon", SoundCooldown);
    }
}
