namespace Vantor;

/// <summary>A group whose items each raise one kind of extra bonus.</summary>
public abstract class ExtraBonusGroup : BasePlayerItemGroup
{
    public double GetGlobalEffect(ExtraPlayerDataType type)
    {
        double total = 0;
        foreach (var item in infoList)
        {
            if (item.GetExtraEffectType() == type)
            {
                total += item.GetOwnEffect(-1);
            }
        }

        return total;
    }
}
