using static Vantor.Kit;

namespace Vantor;

/// <summary>Offers the advertisement pull, and tells how it grows with each one.</summary>
public sealed class SummonConfirmWindow : WiredWindow<SummonConfirmWindow>
{
    // One picture per banner, in the order of the banners.
    private static readonly ShopSummonType[] Banners = [ShopSummonType.Equip, ShopSummonType.Skill, ShopSummonType.Partner];

    private Action? pull;

    public void OpenWindow(ShopSummonInfo banner, Action afterAdvertisement)
    {
        const int max = ShopSummonInfo.maxSummonCount;
        pull = afterAdvertisement;
        var count = banner.GetSummonCount(ShopSummonCostType.AD);
        var position = 0;
        foreach (var picture in Child<Node>("Root/menuBG/panel").Children.Where(child => child.Name.Contains("magic")))
        {
            picture.Active = ++position == (int)banner.type;
        }

        Util.SetNormalText(Child<Label>("Root/menuBG/panel/txtNum"), $"x{count}");
        Util.SetText(Child<Label>("Root/menuBG/txtNext"), "Next summon {0}", Math.Min(count + 1, max));
        Util.SetNormalText(Child<Label>("Root/menuBG/txtMax"), $"({RefLanguage.GetValueParam("Max {0} times", max)})");
        Open();
    }

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        FittedDialog("menuBG", "Summon",
            DialogCaption("detail", "Watch an ad and summon for free", TypeSize.Button, 120),
            Panel("panel", Surfaces.Bar, Space.DialogContent, 270,
            [
                Rays(420, Palette.Purple).At(-80, 0),
                .. Banners.Select(Picture),
                Text("txtNum", TypeSize.Banner, 200, 80).Tinted(Palette.Gold).At(140, 0),
            ]).Masked(Space.M),
            DialogText("txtNext", TypeSize.Button, 84).Ink(Palette.GreenInk),
            DialogText("txtMax", TypeSize.Body, 72).Ink(Palette.SoftInk),
            Row("btnBottom", Space.L,
                TextButton("cancelBtn", "Cancel", ButtonKind.Close),
                ShopKit.AdButton("getBtn", "Get", ButtonKind.Other, ButtonKind.Other, 270, 92)))));

    private static Node Picture(ShopSummonType type)
    {
        var emblem = BaseShopSummonView.EmblemOf(type);
        return Art(emblem, $"Shop/{emblem}", 220).At(-80, 0).Bobbing(6);
    }

    protected override void InitCtrl()
    {
        Wiring.Click(Child<Button>("Root/menuBG/btnBottom/getBtn"), OnGetClick);
        Wiring.Click(Child<Button>("Root/menuBG/btnBottom/cancelBtn"), CloseWindow);
    }

    private void OnGetClick() => QZSDKMgr.Instance.ShowRewardAD(VTRADRewardType.Summon, () =>
    {
        pull?.Invoke();
        CloseWindow();
    });
}
