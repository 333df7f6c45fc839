using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Ads;

/// <summary>The header-bidding partner's turn, which comes before a format's first load.</summary>
internal static class PreBid
{
    public const string NotInitialized = "Not Initialized";
    public const string NoAdUnit = "No Ad Unit provided";
    public const string Succeeded = "Initialized successfully";
    public const string Failed = "Failed to initialize";

    /// <summary>Hands the bid, or the error, to the mediation. Then calls back with the error's message or null.</summary>
    public static void Request(BidRequest request, IAdFormat format, string adUnitId, Action<string?> onAnswer)
    {
        Run().Forget();

        async Task Run()
        {
            string? error = null;
            try
            {
                var response = await SdkProviders.Current.HeaderBidding.RequestBid(request);
                format.SetLocalExtraParameter(adUnitId, "amazon_ad_response", response);
            }
            catch (ProviderException exception)
            {
                format.SetLocalExtraParameter(adUnitId, "amazon_ad_error", exception);
                error = exception.Message;
            }

            onAnswer(error);
        }
    }
}
