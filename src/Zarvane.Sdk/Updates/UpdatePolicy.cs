/*
 * Turns the raw remote record into a decision about the update window. The public Decide parses
 * the text and hands the result to the private overload, which finds the Android entry for the
 * running version, asks HasUpdate whether something newer can be installed, and holds back an
 * optional request that was made too recently. The version and date of the last request live in
 * the data store, so the pause outlasts a restart.
 */
using System.Globalization;
using Newtonsoft.Json;
using Zarvane.Sdk.Core;
using Zarvane.Sdk.Saving;

namespace Zarvane.Sdk.Updates;

/// <summary>Decides whether to ask the player to update, and remembers when it last did.</summary>
internal sealed class UpdatePolicy(DataManagerImpl store, CheckerUpdate checker, string runningVersion)
{
    private const string AskedVersionKey = "last_update_asked_version";
    private const string PopupDateKey = "last_update_popup_date";

    /// <summary>What the window should say, or null for no window.</summary>
    public async Task<(AppVersionInfo Entry, string StoreLink)?> Decide(string? record)
    {
        if (string.IsNullOrEmpty(record))
        {
            Log.Info("ForceUpdate No force update info found");
            return null;
        }

        // The await belongs inside the try: returning the task itself would let exceptions thrown
        // after its first suspension escape the filter below. Exceptions of other types still
        // reach the caller.
        try
        {
            return await Decide(JsonConvert.DeserializeObject<UpdateInfo>(record));
        }
        catch (Exception exception) when (exception is JsonException or FormatException or OverflowException)
        {
            Log.Warning($"ForceUpdate The update info is ignored: {exception.Message}");
            return null;
        }
    }

    private async Task<(AppVersionInfo, string)?> Decide(UpdateInfo? record)
    {
        // The JSON literal null ends up here, unlike empty text, which returns earlier and leaves
        // the stored date alone.
        if (record is null)
        {
            ForgetPopupDate();
            return null;
        }

        if (record.UpdateInfoAndroid is not { } info || info.AndroidVersionInfos?.Find(IsRunning) is not { } entry)
            return null;

        if (!await HasUpdate(entry, info.NewerVersionAvailable))
        {
            ForgetPopupDate();
            return null;
        }

        var target = ZarvaneSdk.GetVersionNumber(info.NewerVersionAvailable ?? "");
        // Only an optional update respects the pause. A forced one goes on to be returned at each
        // call, and its date is recorded as well.
        if (entry.ForceUpdateType == ForceUpdateType.OptionalUpdate && WasAsked(target, info.OptionnalUpdateRepeatDayInterval))
            return null;

        // The request counts as made once it is decided, before a window is shown.
        RememberAsking(target);
        return (entry, info.StoreLink ?? "");
    }

    private bool IsRunning(AppVersionInfo? entry) => AppVersion.Compare(entry?.Version, runningVersion) == 0;

    private async Task<bool> HasUpdate(AppVersionInfo entry, string? newerVersion)
    {
        // An unknown type would open a window without a way out.
        if (entry.ForceUpdateType is not (ForceUpdateType.ForceUpdate or ForceUpdateType.OptionalUpdate))
            return false;

        if (AppVersion.Compare(runningVersion, newerVersion) >= 0)
        {
            Log.Info("ForceUpdate Current version is higher or equal to new version");
            return false;
        }

        // The checker is asked last, after the local tests have passed, and its result is read
        // only once the check has completed.
        await checker.CheckForUpdateAvailable();
        return checker.IsUpdateAvailableResult;
    }

    /// <summary>
    /// True when this same target was asked for less than withinDays ago. With an interval of 3, a
    /// request 2 days old suppresses the window and one exactly 3 days old does not; another target
    /// asks at once. A missing or unreadable date counts as not asked.
    /// </summary>
    private bool WasAsked(int target, int withinDays) =>
        store.GetString(AskedVersionKey, "") == target.ToString(CultureInfo.InvariantCulture)
        && DateTime.TryParse(store.GetString(PopupDateKey, ""), CultureInfo.InvariantCulture, out var asked)
        && (Clock.UtcNow.DateTime - asked).TotalDays < withinDays;

    private void RememberAsking(int target)
    {
        // Written in the invariant culture because WasAsked parses it that way, whatever the
        // device's locale.
        store.SetData(PopupDateKey, Clock.UtcNow.DateTime.ToString(CultureInfo.InvariantCulture));
        store.SetData(AskedVersionKey, target);
        store.TrySaveData();
    }

    private void ForgetPopupDate()
    {
        if (store.HasData(PopupDateKey))
            store.RemoveData(PopupDateKey);
    }
}
