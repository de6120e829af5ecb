namespace Vantor;

/// <summary>Draws one cell. It shows what the cell held before a dig until the dig's playback breaks it.</summary>
public sealed class MineMoldView(MineView mineView, Node itemGO)
{
    private const int ShownWithSlot = 2;
    private const int ShownAsChest = 4;
    private const float DebrisTime = 2;
    private const float AmountTime = 1;

    private readonly Node sign_mask = Util.GetChildControl<Node>(itemGO, "sign/sign_mask");
    private readonly Node sign_select = Util.GetChildControl<Node>(itemGO, "sign/sign_select");
    private readonly Node sign_red = Util.GetChildControl<Node>(itemGO, "sign/sign_red");
    private RefMineSlot? curRefSlot;
    private RefMineOre? curRefOre;
    private Node? slotGO;
    private Node? oreGO;

    public Node ItemGO { get; } = itemGO;

    public MineMoldInfo info { get; private set; } = null!;

    /// <summary>What the cell's ore has paid, kept until the cell breaks.</summary>
    public Dictionary<int, double> itemDic { get; set; } = [];

    /// <summary>The middle of the cell in the UI's coordinates.</summary>
    public Vector3 UIPosition => MyToolMgr.WorldPosToUI(ItemGO.Position, mineView.m_camera);

    public void SetData(MineMoldInfo cell)
    {
        info = cell;
        ItemGO.Name = $"{cell.index} : {cell.depth}";
        SpawnSlot();
        Refresh();
        ShowSelect(false, checkCanUse: true);
        ItemGO.Active = true;
    }

    public void ClearData()
    {
        RecycleLook();
        itemDic = [];
        ItemGO.Active = false;
    }

    public void Refresh() => sign_mask.Active = info.state == MineMoldState.Lock;

    /// <summary>Marks the cell green where the tool would work and red elsewhere. Only a pickaxe needs an open cell.</summary>
    public void ShowSelect(bool show, bool checkCanUse)
    {
        var works = InMineRange() && (!checkCanUse || info.state == MineMoldState.CanTouch);
        sign_select.Active = show && works;
        sign_red.Active = show && !works;
    }

    public bool InRange(Vector2 point)
    {
        var corner = MyToolMgr.WorldPosToUI(ItemGO.Position + (ItemGO.LocalScale / 2), mineView.m_camera).XY;
        return Rect.Around(UIPosition.XY, (corner - UIPosition.XY) * 2).Contains(point);
    }

    public bool InMineRange() => info.depth <= MineMgr.Instance.BottomDepth;

    /// <summary>Whether it shows an ore lying open, which is picked up for nothing.</summary>
    public bool IsReward() => curRefSlot is not { SlotHP: > 0 } && curRefOre is not null;

    /// <summary>Strikes the cell with a pickaxe, which only covered ground uses up.</summary>
    public void Dig()
    {
        if (info.state != MineMoldState.CanTouch)
        {
            return;
        }

        if (!IsReward())
        {
            MineMgr.Instance.AddItem(MineItemType.Pickaxe, -1);
        }

        info.Dig(check: true, clear: false);
    }

    /// <summary>Breaks what is shown, lets its reward fly, and shows what the cell holds now.</summary>
    public void PlayDigAnim()
    {
        var debris = slotGO is null ? curRefOre?.FxStr : curRefSlot?.FxStr;
        FlyItem();
        if (curRefOre?.ShowType == ShownAsChest && oreGO?.Get<Animator>() is { } chest)
        {
            OpenChest(chest);
        }

        if (!string.IsNullOrEmpty(debris))
        {
            PlayFx(debris, DebrisTime);
        }

        SpawnSlot();
    }

    public void PlayFx(string name, float seconds) => MineKit.PlayFx(name, seconds, ItemGO.Position, ItemGO);

    private void SpawnSlot()
    {
        RecycleLook();
        (curRefSlot, curRefOre) = (info.refSlot, info.refOre);
        if (curRefSlot is null)
        {
            return;
        }

        oreGO = MineKit.Take(curRefOre?.IconStr ?? "", ItemGO);
        if (curRefOre is null or { ShowType: ShownWithSlot })
        {
            // Mirroring hides the repeats. It goes by place, so that a stone keeps its shape when it cracks.
            slotGO = MineKit.Take(curRefSlot.IconStr, ItemGO);
            slotGO?.Get<SpriteRenderer>()?.FlipX =
                int.IsOddInteger(BitOperations.PopCount((uint)((info.depth * 7) + info.index)));
        }
    }

    private void RecycleLook()
    {
        ObjectPool.Instance.Recycle(slotGO);
        ObjectPool.Instance.Recycle(oreGO);
        slotGO = oreGO = null;
    }

    private void OpenChest(Animator chest)
    {
        oreGO = null;
        chest.SetFlag("Open", true);
        mineView.miner.GetTreasure();
        MyToolMgr.DelayCallBack(
            () => ObjectPool.Instance.Recycle(chest.Node), MyToolMgr.GetAnimatorClipTime(chest, "treasure_open"));
    }

    private void FlyItem()
    {
        foreach (var (id, amount) in itemDic)
        {
            if (RefItem.GetRef(id) is not { } item)
            {
                continue;
            }

            var popUp = MyToolMgr.ShowFlyItemGetFx(
                $"+{AcNumMgr.ACNum(amount)}", ItemMgr.GetItemIconStr(item), ItemMgr.ItemPackagePath);
            popUp?.Node.LocalPosition = UIPosition;
            popUp?.Play(AmountTime);
            var icons = (int)Math.Clamp(amount, 1, RewardFlight.MaxIcons);
            Send.SendMsg(SendType.FlyItem, item.ItemType, item.ItemSID, amount, icons, UIPosition);
        }

        itemDic = [];
    }
}
