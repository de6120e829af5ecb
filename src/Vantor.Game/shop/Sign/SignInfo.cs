namespace Vantor;

/// <summary>One day of the sign-in list.</summary>
public sealed class SignInfo(RefSign row)
{
    public RefSign refSign { get; } = row;

    public SignState signState { get; private set; }

    public RefItem? Reward => RefItem.GetRef(refSign.RewardID);

    public void Refresh(int signDay, bool isNewDay) => signState =
        refSign.Index <= signDay ? SignState.Signed
        : refSign.Index == signDay + 1 && isNewDay ? SignState.CanSign
        : SignState.SignLock;
}
