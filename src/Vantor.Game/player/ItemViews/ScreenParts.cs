namespace Vantor;

/// <summary>Small steps that many screens take to show an item, a price or a refusal.</summary>
public static class ScreenParts
{
    /// <summary>The shortest gap between two sounds or vibrations of a button that repeats while held.</summary>
    public const float RepeatFeedbackGap = 0.05f;

    public static void ShowIcon(this Image image, BasePlayerItemInfo item) =>
        Util.SetSprite(image, item.GetIconStr(), item.GetIconPath());

    /// <summary>Gives a frame the colours of an item's rank.</summary>
    public static void ShowFrame(this Image frame, BasePlayerItemInfo item) => frame.Sprite = Surfaces.Rank(item.GetRank());

    public static void ShowRank(this Image image, Enum rank) => Util.SetSprite(image, $"rank_{rank}", "UI/Rank");

    public static void ShowElement(this Image image, TraitGroupType element) =>
        Util.SetSprite(image, $"trait_{element.ToString().ToLowerInvariant()}", "UI/Trait");

    public static void ShowRelicKind(this Image image, RelicType kind) => Util.SetSprite(image, $"icon_{kind}", "UI/Window");

    public static void ShowHeld(this Label label, CurrencyType currency) =>
        label.Text = EffectText.Short(CurrencyMgr.Instance.GetValue(currency));

    /// <summary>Offers the ways to get more of a currency.</summary>
    public static void OfferMore(CurrencyType currency) => BattleMgr.OpenNotEnoughWindow(ItemType.Currency, (int)currency);

    /// <summary>Tells the player what unlocks a feature.</summary>
    public static void ShowUnlockTip(this UnlockSystemInfo unlock) =>
        QZMsgTipWindow.Instance.ShowTip(unlock.refUnlockSystem.GetDescStr());

    /// <summary>Asks a question and acts only when the player agrees.</summary>
    public static void Confirm(string title, string question, Action onAgreed) =>
        ConfirmWindow.Instance.OpenWindow(title, question, agreed =>
        {
            if (agreed)
            {
                onAgreed();
            }
        });

    /// <summary>Swells or shrinks a node to a scale and lets it spring back.</summary>
    public static void Pulse(Node node, float scale, Action<Tween> keep)
    {
        const float HalfTime = 0.1f;
        keep(node.TweenScale(new Vector3(scale), HalfTime).OnComplete(() => keep(node.TweenScale(Vector3.One, HalfTime))));
    }
}
