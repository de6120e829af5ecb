namespace Vantor;

/// <summary>The amount held of one currency: always a whole number, saved at every change.</summary>
public class CurrencyInfo
{
    public readonly CurrencyType type;

    private double m_curValue;

    public CurrencyInfo(CurrencyType type)
    {
        this.type = type;
        m_curValue = LocalSave.GetDouble(GetSaveKey());
    }

    /// <summary>The amount. Writing rounds half to even and saves, but announces nothing.</summary>
    public double CurValue
    {
        get => m_curValue;
        set
        {
            // An overflow must not be saved as infinity, which would read back as nothing. Adding 0 turns -0 into 0.
            m_curValue = Math.Round(Math.Clamp(value, double.MinValue, double.MaxValue), MidpointRounding.ToEven) + 0.0;
            LocalSave.SetDouble(GetSaveKey(), m_curValue);
        }
    }

    public string GetSaveKey() => type.ToString();

    public void Add(double value)
    {
        CurValue += value;
        SendMsg();
    }

    public void ClearCoin()
    {
        CurValue = 0;
        SendMsg();
    }

    public void SendMsg()
    {
        if (ChangeMessage() is { } message)
        {
            Send.SendMsg(message);
        }
        else
        {
            Send.SendMsg(SendType.EventsItemsChange, type);
        }
    }

    /// <summary>The currency's own message; the three events item currencies share one that names them.</summary>
    private SendType? ChangeMessage() => type switch
    {
        CurrencyType.Coin => SendType.CoinChange,
        CurrencyType.Diamond => SendType.DiamondChange,
        CurrencyType.EXPCrystal => SendType.EXPCrystalChange,
        CurrencyType.PromotionCrystal => SendType.PromotionCrystalChange,
        CurrencyType.RelicCoin => SendType.RelicCoinChange,
        CurrencyType.MasteryPoint or CurrencyType.EpicMasteryPoint => SendType.MasteryCoinChange,
        CurrencyType.TraitCoin => SendType.TraitCoinChange,
        CurrencyType.DragonBall => SendType.DragonBallChange,
        CurrencyType.EventsCoin => SendType.EventsCoinChange,
        _ => null,
    };
}
