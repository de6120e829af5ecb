using Vantor.Services;

namespace Vantor.Playtest;

/// <summary>The ways in which advertisements and purchases fail.</summary>
internal static class Outages
{
    /// <summary>A script for the providers. Each of them is sound three times in four.</summary>
    public static Action<LocalProviders> Draw(Random random)
    {
        var loading = Pick(Reply.Succeed, Reply.Fail, Reply.NeverAnswer);
        var showing = Pick(AdShowing.Play, AdShowing.Fail, AdShowing.CloseEarly);
        var connecting = Pick(Reply.Succeed, Reply.Fail, Reply.NeverAnswer);
        var payment = Pick<PaymentChoice?>(null, PaymentChoice.Declined, PaymentChoice.PayLater);
        var withholds = Pick(false, true);
        return providers =>
        {
            providers.Ads.Loading = loading;
            providers.Ads.Showing = showing;
            providers.Store.Connecting = connecting;
            providers.Store.ScriptedChoice = payment;
            providers.Store.WithholdsDeliveries = withholds;
        };

        T Pick<T>(T sound, params T[] failures) => random.Next(4) > 0 ? sound : failures[random.Next(failures.Length)];
    }
}
