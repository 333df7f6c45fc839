namespace Zarvane.Sdk.RemoteConfig;

/// <summary>One tunable value: its key, and the value it has now.</summary>
public abstract class RemoteConfigParameterBase(string key)
{
    public string Key { get; } = key;

    internal abstract string Kind { get; }

    internal abstract object BoxedValue { get; }

    /// <summary>How the log line of an update describes the reading.</summary>
    protected virtual string Conversion => "";

    /// <summary>Takes the remote text. One that is empty, or does not convert, leaves the value as it was.</summary>
    internal void Update(string text)
    {
        if (text.Length == 0)
            return;

        if (TryRead(text))
            Log.Info(FormattableString.Invariant($"Updated {Kind} Key With Remote{Conversion}: {Key} Value: {BoxedValue}"));
        else
            Log.Warning($"The remote value \"{text}\" of {Key} is ignored: it is no {Kind}");
    }

    protected abstract bool TryRead(string text);
}
