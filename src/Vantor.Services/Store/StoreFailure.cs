namespace Vantor.Services;

/// <summary>Why a store could not be initialised.</summary>
public enum StoreFailure
{
    PurchasingUnavailable,
    NoProductsAvailable,
    AppNotKnown,
}
