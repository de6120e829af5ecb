namespace Vantor;

/// <summary>One creature of the gallery. Its first level comes by itself; the player takes the others by visiting it.</summary>
public sealed class FavorabilityInfo : BaseInfoData
{
    private const string EXP_KEY = "EXP";
    private const int TopLevel = 100;

    private static readonly int[] catchExpList = [1, 2, 3, 5];

    private readonly IReadOnlyList<int> levelList;

    public FavorabilityInfo(RefFavorability refFavorability)
        : base("Favorability", false)
    {
        this.refFavorability = refFavorability;
        levelList = RefFightLevel.GetUnitLevelList(Index);
        maxLv = TopLevel;
        InitData(0);
    }

    public RefFavorability refFavorability { get; }

    /// <summary>The enemy unit that the entry stands for.</summary>
    public int Index => refFavorability.Index;

    public int Exp
    {
        get => LocalSave.GetCount(GetSaveKey(EXP_KEY));
        private set => LocalSave.SetInt(GetSaveKey(EXP_KEY), value);
    }

    /// <summary>The campaign has moved past the first stage that shows the creature.</summary>
    public bool WasMet => levelList.Count > 0 && levelList[0] < CampaignLevel;

    /// <summary>The path of the creature's drawing.</summary>
    public string Picture => refFavorability.Picture;

    private static int CampaignLevel => FightMgr.Instance.Campaign.Level;

    public override string GetSaveKey(string key) => $"{DEFAULT_SAVE_KEY}_{Index}_{key}";

    public override bool CanUpgrade() => !IsMax && Exp >= GetTargetExp();

    public override void Upgrade(bool isFree)
    {
        if (!isFree)
        {
            Exp -= GetTargetExp();
        }

        Lv++;
        Send.SendMsg(SendType.FavorabilityUpgrade);
    }

    public void AddExp(int exp)
    {
        if (IsMax)
        {
            return;
        }

        Exp += exp;
        if (!IsUnlock && CanUpgrade())
        {
            Unlock(isFree: false);
        }
        else
        {
            Send.SendMsg(SendType.FavorabilityExpChange);
        }
    }

    public void Unlock(bool isFree)
    {
        FavorabilityMgr.Instance.AddNewUnlock(Index);
        Upgrade(isFree);
    }

    public int GetTargetExp() => refFavorability.FavorabilityWay == FavorabilityWay.Catch
        ? catchExpList[Math.Clamp(Lv, 0, catchExpList.Length - 1)]
        : refFavorability.Favorability;

    public float GetExpProgress() => IsMax ? 1 : (float)Exp / GetTargetExp();

    public string GetExpDesc() => IsMax ? RefLanguage.GetValue("Max") : $"{Exp}/{GetTargetExp()}";

    public bool IsNew() => FavorabilityMgr.Instance.IsNewUnlock(Index);

    /// <summary>The stage in which the creature can next be met, if there is one.</summary>
    public RefFightLevel? GetRefFightLevel()
    {
        var current = CampaignLevel;
        var level = levelList.Contains(current) ? current : levelList.FirstOrDefault(id => id > current);
        return level > 0 ? RefFightLevel.GetRef(level) : null;
    }

    /// <summary>Shows the creature in an image, standing with its feet on the image's anchor.</summary>
    public void ShowPortrait(Image image)
    {
        image.Sprite = Kit.SpriteAt(Picture);
        image.Node.Pivot = image.Sprite?.Pivot ?? image.Node.Pivot;
        image.Node.AnchoredPosition = Vector2.Zero;
    }
}
