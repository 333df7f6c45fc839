using Zarvane.Common.Injection;

namespace Zarvane.Common.Connectivity;

/// <summary>Whether the internet can be reached, as a repeated HEAD request finds it. All its times are game time.</summary>
[Singleton]
public sealed class InternetState
{
    private const float Timeout = 5f;

    // Connections are renewed now and then, so that a change of network or of address is noticed.
    private static readonly HttpClient Client =
        new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.FromMinutes(5) });

    private float _interval = 3f;
    private bool _isPinging;
    private int _cycle;

    public event Action? Changed;

    /// <summary>What is probed: any site that answers a HEAD request. Without one, nothing is reachable.</summary>
    public Uri? Address { get; set; }

    /// <summary>False until the first probe has finished. Setting it raises nothing.</summary>
    public bool InternetAvailable { get; set; }

    /// <summary>Sets the pause between probes and starts probing. With 0 or less, the next probe is not made.</summary>
    public void SetRepeatingInterval(float interval)
    {
        _interval = interval;
        if (interval > 0f)
            Ping();
    }

    /// <summary>Probes now, unless a request is on its way, and then goes on at the interval.</summary>
    public void Ping()
    {
        if (!_isPinging)
            Probe(++_cycle).Forget();
    }

    public async Task<bool> RequestPing()
    {
        if (!Platform.IsNetworkReachable || Address is not { } address)
            return false;

        _isPinging = true;
        using var cancellation = new CancellationTokenSource();
        var (token, deadline) = (cancellation.Token, Clock.Time + Timeout);

        // On the pool, as the first request spends a noticeable time setting up before it goes asynchronous.
        var request = Task.Run(() => Head(address, token), CancellationToken.None);
        await Wait.Until(() => request.IsCompleted || Clock.Time >= deadline);

        var isAvailable = request.IsCompletedSuccessfully && await request;
        cancellation.Cancel();
        _isPinging = false;
        return isAvailable;
    }

    private static async Task<bool> Head(Uri address, CancellationToken token)
    {
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, address);
            using var response = await Client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, token);
            return (int)response.StatusCode < 400;
        }
        catch (Exception)
        {
            return false;
        }
    }

    // A newer cycle takes over from one that is pausing, so that the probes never double up.
    private async Task Probe(int cycle)
    {
        var isAvailable = await RequestPing();
        if (isAvailable != InternetAvailable)
        {
            InternetAvailable = isAvailable;
            Changed?.Invoke();
        }

        if (_interval <= 0f)
            return;

        await Wait.Seconds(_interval);
        if (cycle == _cycle && _interval > 0f)
            Ping();
    }
}
