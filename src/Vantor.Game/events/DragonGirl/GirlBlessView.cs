/*
 * Fills one row of the blessing list from a blessing and the girl's level, showing either its
 * details or its lock.
 */
namespace Vantor;

/// <summary>One blessing: its stat and amount, or a lock with the level that grants it.</summary>
public sealed class GirlBlessView(Node cell)
{
    private readonly Node infoTr = Util.GetChildControl<Node>(cell, "bg/info");
    private readonly Image imgIcon = Util.GetChildControl<Image>(cell, "bg/info/name/icon");
    private readonly Label txtName = Util.GetChildControl<Label>(cell, "bg/info/name");
    private readonly Label txtNum = Util.GetChildControl<Label>(cell, "bg/info/num");
    private readonly Node lockTr = Util.GetChildControl<Node>(cell, "lock");
    private readonly Label txtLockLv = Util.GetChildControl<Label>(cell, "lock/txtLv");

    public void SetData(RefDragonGirlBless refBless, int girlLv)
    {
        // The unlock level itself counts as reached, the same rule by which
        // DragonGirlInfo.GetEffect adds the bonus.
        infoTr.Active = girlLv >= refBless.UnlockLv;
        lockTr.Active = !infoTr.Active;
        Util.SetSprite(imgIcon, refBless.IconStr, "UI/Mastery");
        Util.SetText(txtName, PlayerMgr.GetExtraDataDescStr(refBless.ExtraPlayerDataType));
        // The percent format multiplies by 100, so a BaseValue of 0.05 reads "+5%".
        Util.SetNormalText(txtNum, $"+{refBless.BaseValue:0%}");
        Util.SetText(txtLockLv, "Lv {0}", refBless.UnlockLv);
    }
}
