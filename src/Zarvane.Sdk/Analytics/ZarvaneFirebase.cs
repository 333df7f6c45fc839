/*
 * Starts analytics, settles a user id and tells the SDK when both are done. InitFirebase checks
 * the dependencies, takes the id stored by an earlier run or requests a new one, and then Finish
 * turns collection on and calls FirebaseInitialized. If the provider reports a failed check,
 * OnInitializationFailed is raised and Finish is not reached. SetUserProperty stands apart from
 * this path and remembers sent values in the preferences.
 */
using Zarvane.Engine.Storage;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Analytics;

public delegate void InitializationFailedEvent(Exception error);

/// <summary>Brings up analytics and settles the user id that every other service is given.</summary>
public sealed class ZarvaneFirebase
{
    private const string UserIdKey = "firebase_user_id";
    /// <summary>
    /// A shorter id is treated as none: "abc" is refused and "abcd" is kept.
    /// </summary>
    private const int ShortestUserId = 4;

    private readonly IAnalytics _analytics = SdkProviders.Current.Analytics;

    public event InitializationFailedEvent? OnInitializationFailed;

    /// <summary>Null until settled. "not_set" or empty for this run when the provider gave none.</summary>
    public string? FirebaseUserId { get; private set; }

    public void InitFirebase()
    {
        _analytics.DebugLogging = true;
        // Not awaited, so the caller must not expect an id on return; an exception that escapes
        // goes to the log.
        Start().LogExceptionIfFaulted();
    }

    /// <summary>
    /// Requests an id even when one is stored, and calls back only after FirebaseUserId has been
    /// set.
    /// </summary>
    public void GetFirebaseUserID(Action? onComplete)
    {
        Settle().LogExceptionIfFaulted();

        async Task Settle()
        {
            FirebaseUserId = await RequestUserId();
            onComplete?.Invoke();
        }
    }

    /// <summary>Takes a name and a value, and sends them unless that value was the last one sent, in any run.</summary>
    public void SetUserProperty(string[] property)
    {
        // An array that does not hold exactly two entries is ignored without a message.
        if (property is not [var name, var value])
            return;

        try
        {
            // An empty value equals the default, so it is not sent while nothing is stored under
            // that name.
            if (Preferences.GetString($"up_{name}", "") == value)
                return;

            _analytics.SetUserProperty(name, value);
            // Stored after the send, so that a value whose sending threw is tried again at the
            // next call.
            Preferences.SetString($"up_{name}", value);
        }
        catch (Exception exception)
        {
            Log.Warning($"Error setting user property: {exception.Message}");
        }
    }

    private async Task Start()
    {
        try
        {
            await _analytics.CheckAndFixDependencies();
        }
        catch (ProviderException exception)
        {
            OnInitializationFailed?.Invoke(exception);
            Log.Warning($"FirebaseError initializing Firebase: {exception.Message}");
            return;
        }

        var hasId = Preferences.Has(UserIdKey);
        Log.Info($"Firebase Initialized has firebase id => {hasId}");
        if (hasId)
        {
            FirebaseUserId = Preferences.GetString(UserIdKey, "");
            Finish("FirebaseInitialized with existing id => ");
        }
        else
        {
            // Finish waits for the request, so FirebaseUserId is settled by the time the SDK is
            // told, if only with a fallback.
            GetFirebaseUserID(() => Finish("Firebase Initialized with new id => "));
        }
    }

    private void Finish(string message)
    {
        _analytics.IsCollectionEnabled = true;
        Log.Info(message + FirebaseUserId);
        ZarvaneSdk.Instance?.FirebaseInitialized();
    }

    private async Task<string> RequestUserId()
    {
        var request = _analytics.GetAppInstanceId();
        if (!await request.Succeeds())
        {
            Log.Info("Firebase Task failed to get firebase user id, setting _firebaseUserId to not_set");
            return "not_set";
        }

        // The pattern also turns away a null id.
        if (await request is not { Length: >= ShortestUserId } id)
        {
            Log.Info("Firebase Failed to get firebase user id");
            return "";
        }

        Log.Info($"ADJUST_SESSION => {id}");
        // Only a usable id is stored. The two fallbacks are not, so the next run asks again.
        Preferences.SetString(UserIdKey, id);
        return id;
    }
}
