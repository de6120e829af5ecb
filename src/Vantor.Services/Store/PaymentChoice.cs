namespace Vantor.Services;

/// <summary>How a payment sheet ends. Only a script makes a payment be declined.</summary>
public enum PaymentChoice
{
    Buy,
    PayLater,
    Cancel,
    Declined,
}
