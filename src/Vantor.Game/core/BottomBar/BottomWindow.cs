/*
 * Registers the five main pages with the base bar, which handles selection, locks and dots, and
 * adds the dungeon strip. The strip follows the fight type: it is set once on opening and again
 * whenever FightTypeChange arrives.
 */
namespace Vantor;

/// <summary>The bar of five page buttons below the main battle, and the strip that shows a dungeon run.</summary>
public sealed partial class BottomWindow : BaseBottomWindow<BottomWindow>
{
    private const float StripSlide = 300;

    private DungeonBottomPanel dungeonBottom = null!;

    protected override SendType[] RefreshingMessages { get; } =
    [
        SendType.ItemPiecesChange,
        SendType.ItemUpgrade,
        SendType.PlayerEquipItemChange,
        SendType.MineItemChange,
        SendType.FavorabilityExpChange,
        SendType.FavorabilityUpgrade,
        SendType.SystemUnlock,
    ];

    protected override void InitCtrl()
    {
        base.InitCtrl();
        AddBottomPage(BottomBtnType.Character, "btn_char");
        AddBottomPage(BottomBtnType.Partner, "btn_monster");
        AddBottomPage(BottomBtnType.Dungeon, "btn_raid");
        AddBottomPage(BottomBtnType.Territory, "btn_base");
        AddBottomPage(BottomBtnType.Shop, "btn_shop");
        // The offset is the strip's travel, 300 straight down.
        dungeonBottom = new(Util.GetChildControl<Node>(Node, "Root/DungeonBottom"), new Vector3(0, -StripSlide, 0));
    }

    protected override void OnPreOpen()
    {
        base.OnPreOpen();
        // The strip starts hidden without a slide, so that the refresh below begins from a known
        // state.
        dungeonBottom.Show(false, false);

        // A run goes on behind the mine and the rooms, and the strip holds its only leave button.
        RefreshDungeonStrip();
    }

    protected override void InitMsg()
    {
        base.InitMsg();
        Send.RegisterMsg(SendType.FightTypeChange, OnFightTypeChange);
    }

    protected override void ClearMsg()
    {
        base.ClearMsg();
        // Mirrors InitMsg; a registration left behind would keep calling a closed window.
        Send.UnregisterMsg(SendType.FightTypeChange, OnFightTypeChange);
    }

    private void OnFightTypeChange(object[] args) => RefreshDungeonStrip();

    private void RefreshDungeonStrip()
    {
        // Both tests must hold: a dungeon fight whose type has no BaseDungeonInfo hides the strip
        // too.
        if (FightMgr.InDungeon() && FightMgr.Instance.GetTypeInfo<BaseDungeonInfo>(FightMgr.curFightType) is { } dungeon)
        {
            dungeonBottom.SetData(dungeon);
        }
        else
        {
            dungeonBottom.Show(false, true);
        }
    }
}
