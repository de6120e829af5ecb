namespace Vantor.Services;

/// <summary>Why a purchase failed.</summary>
public enum StoreErrorCode
{
    None,
    Cancelled,
    Declined,
    UnknownProduct,
    AlreadyOrdered,
}
