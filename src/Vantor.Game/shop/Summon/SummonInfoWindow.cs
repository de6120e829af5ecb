using static Vantor.Kit;

namespace Vantor;

/// <summary>The odds of each rank on a banner, level by level.</summary>
public sealed class SummonInfoWindow : WiredWindow<SummonInfoWindow>
{
    private List<ShopSummonProbView> rows = [];
    private Button btnPrevious = null!;
    private Button btnNext = null!;
    private ShopSummonInfo? banner;
    private int curLv;

    public void Show(ShopSummonType type, int level)
    {
        banner = ShopMgr.Instance.GetSummonInfo(type);
        SetLv(level);
        Open();
    }

    [WindowTemplate]
    private static Node Template() => Window(Layer("Root",
        Dialog("BG", "Summon odds", 790,
            Panel("LvBG", Surfaces.Bar, Space.DialogContent, 92,
                IconButton("L", "arrow_left").Pin(Anchor.Left, 10),
                Text("lv", TypeSize.Heading, 380, 48).Tinted(Palette.Gold),
                IconButton("R", "arrow_right").Pin(Anchor.Right, 10)).Pin(Anchor.Top, 0, 106),
            Layer("InfoRoot",
                Column("GroupRoot", Space.S,
                        Enumerable.Range(0, Palette.Ranks.Count).Select(_ => ShopSummonProbView.Template()))
                    .Pin(Anchor.Top, 0, 216)))));

    protected override void InitCtrl()
    {
        rows = [.. Child<Node>("Root/BG/InfoRoot/GroupRoot").Children.Select(row => new ShopSummonProbView(row))];
        btnPrevious = Child<Button>("Root/BG/LvBG/L");
        btnNext = Child<Button>("Root/BG/LvBG/R");

        Wiring.Click(Child<Button>("Root/BG/close"), CloseWindow);
        Wiring.Click(btnPrevious, () => SetLv(curLv - 1));
        Wiring.Click(btnNext, () => SetLv(curLv + 1));
    }

    private void SetLv(int level)
    {
        curLv = Math.Clamp(level, 1, ShopSummonInfo.maxLv);
        Util.SetText(Child<Label>("Root/BG/LvBG/lv"), "LEVEL {0}", curLv);
        btnPrevious.Node.Active = curLv > 1;
        btnNext.Node.Active = curLv < ShopSummonInfo.maxLv;
        var odds = banner?.GetOdds(curLv) ?? [];
        for (var i = 0; i < Math.Min(rows.Count, odds.Count); i++)
        {
            rows[i].SetData(odds[i].Rank, odds[i].Chance);
        }
    }
}
