using Zarvane.Sdk.Providers;

namespace Zarvane.Sdk.Local;

/// <summary>When and how a local provider answers. The default is a success on the next frame.</summary>
public readonly record struct Reply(float Delay = 0, bool Fails = false)
{
    public static Reply Failure => new(Fails: true);

    public static Reply Never => new(float.PositiveInfinity);

    /// <summary>Waits for the answer and tells whether it is a success.</summary>
    public async Task<bool> Arrive()
    {
        await Wait.NextFrame();
        if (Delay > 0)
            await Wait.UnscaledSeconds(Delay);
        return !Fails;
    }

    /// <summary>Waits for the answer; a failure travels in the task.</summary>
    public async Task Succeed()
    {
        if (!await Arrive())
            throw new ProviderException("Unavailable", "The service is unavailable");
    }

    /// <summary>Calls back once with whether the answer is a success.</summary>
    public void Then(Action<bool> answer)
    {
        Deliver(Arrive()).Forget();

        async Task Deliver(Task<bool> success) => answer(await success);
    }
}
