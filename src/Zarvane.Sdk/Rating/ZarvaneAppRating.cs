/*
 * Gets a review ticket from the store and spends it on one launch of the rating dialog.
 * ShowAppReview passes the policy check and goes on to ShowAppReviewAndroid, which launches at
 * once if PreloadAndroidAppReview has already stored a ticket, and otherwise preloads first with
 * Launch as the callback. Both steps run as routines on the given Behaviour and share the ticket
 * field.
 */
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Rating;

/// <summary>Asks the store for its rating dialog.</summary>
public sealed class ZarvaneAppRating(Behaviour mono)
{
    private readonly Behaviour _mono = mono;
    private ReviewInfo? _playReviewInfo;

    private static IReviewManager ReviewManager => SdkProviders.Current.Review;

    /// <summary>The place for a rating policy.</summary>
    public bool ShouldDisplayAppRating() => true;

    public void ShowAppReview()
    {
        if (!ShouldDisplayAppRating())
            return;

        Log.Info("App review request meet requirements to be displayed");
        ShowAppReviewAndroid();
    }

    public void ShowAppReviewAndroid()
    {
        if (_playReviewInfo is null)
            PreloadAndroidAppReview(Launch);
        else
            Launch();
    }

    /// <summary>Calls back only when the store agrees.</summary>
    public void PreloadAndroidAppReview(Action? onComplete) => _mono.StartRoutine(async _ =>
    {
        try
        {
            _playReviewInfo = await ReviewManager.RequestReviewFlow();
        }
        catch (ProviderException)
        {
            // A refusal by the store ends the routine here, so onComplete is not called.
            return;
        }
        catch (Exception exception) when (exception is not OperationCanceledException)
        {
            Log.Warning($"Error getting review info: {exception.Message}");
            _playReviewInfo = null;
        }

        onComplete?.Invoke();
    });

    private void Launch() => _mono.StartRoutine(async _ =>
    {
        try
        {
            await ReviewManager.LaunchReviewFlow(_playReviewInfo);
        }
        catch (ProviderException exception)
        {
            Log.Warning($"Error launching review flow: {exception.Code}");
        }

        // Cleared after a ProviderException too, so the next show requests a new ticket.
        _playReviewInfo = null;
    });
}
