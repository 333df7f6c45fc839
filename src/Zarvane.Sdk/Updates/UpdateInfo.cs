/*
 * Mirrors a JSON record with one branch for each platform; strings, lists and branches are
 * nullable because the JSON may leave them out, so a reader has to check each before use.
 */
namespace Zarvane.Sdk.Updates;

/// <summary>The remote record "force_update_info". Member names are its JSON keys.</summary>
public sealed record UpdateInfo(UpdateInfoIOS? UpdateInfoIOS, UpdateInfoAndroid? UpdateInfoAndroid);

public sealed record UpdateInfoAndroid(
    string? NewerVersionAvailable,
    string? StoreLink,
    int OptionnalUpdateRepeatDayInterval,
    List<AppVersionInfo?>? AndroidVersionInfos);

public sealed record UpdateInfoIOS(
    string? NewerVersionAvailable,
    int MinIOSVersion,
    string? StoreLink,
    int OptionnalUpdateRepeatDayInterval,
    List<AppVersionInfo?>? IosVersionInfos);
