/*
 * Adds the chosen hero to the product's listed rewards and lets the card picture it. While
 * ChooseItemID is 0 the product counts as spent, so ShowOwnProduct clears the card. A tap on
 * btnReplace opens the choice window, whose callback stores the pick on the product and redraws
 * the card from it.
 */
namespace Vantor;

/// <summary>A hero card whose hero the player can swap for another of the product's.</summary>
public sealed class ShopChooseRolePackageView : ShopSpecialPackageView
{
    public const string CardName = "chooserole";

    private readonly BaseRoleIconView roleIconView;

    public ShopChooseRolePackageView(Node itemGO) : base(itemGO)
    {
        roleIconView = new BaseRoleIconView(Child<Image>("BG/charMask/char"));
        Util.AddClickListener(Child<Button>("btnReplace").Clicked, OnReplaceClick);
    }

    protected override bool IsSpent(BaseShopIAPInfo product) => product is ShopChooseIAPInfo { ChooseItemID: 0 };

    protected override void ShowPicture(List<RefItem> items) => ShowHero(roleIconView, items);

    protected override IEnumerable<KeyValuePair<int, double>> ListedRewards(BaseShopIAPInfo product) =>
        product is ShopChooseIAPInfo { ChooseItemID: var chosen and not 0 }
            ? WithChosen(base.ListedRewards(product), chosen)
            : base.ListedRewards(product);

    // Not copied into a list of pairs, whose code the build does not hold ahead of time.
    private static IEnumerable<KeyValuePair<int, double>> WithChosen(IEnumerable<KeyValuePair<int, double>> rewards, int chosen)
    {
        foreach (var reward in rewards)
        {
            yield return reward;
        }

        // The chosen hero goes last, with an amount of 1: rewards of (101, 5) and a choice of 57
        // list as (101, 5), (57, 1).
        yield return new(chosen, 1);
    }

    private void OnReplaceClick()
    {
        if (iapInfo is ShopChooseIAPInfo product)
        {
            ShopIAPChooseRoleWindow.Instance.OpenWindow(product.ChooseItemID, product.Candidates, itemIndex =>
            {
                // Set before Refresh, since ListedRewards reads this ID.
                product.ChooseItemID = itemIndex;
                Refresh();
            });
        }
    }
}
