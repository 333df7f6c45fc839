namespace Zarvane.Sdk.Ads;

/// <summary>The wait between failed loads: 2, 4, 8, 16, 32, then 64 seconds for ever.</summary>
internal sealed class LoadRetry(Behaviour mono, Action load)
{
    private const int LargestExponent = 6;

    private int _retryAttempt;

    public void Reset() => _retryAttempt = 0;

    /// <summary>Loads again later, and tells in how many seconds.</summary>
    public int Schedule()
    {
        _retryAttempt = Math.Min(_retryAttempt + 1, LargestExponent);
        var delay = 1 << _retryAttempt;
        mono.StartRoutine(async token =>
        {
            await Wait.UnscaledSeconds(delay, token);
            load();
        });
        return delay;
    }
}
