namespace Zarvane.Engine.Storage;

/// <summary>What the disk would not take. It is offered again now and then, and at the end of the run.</summary>
internal sealed class RefusedSaves : IDisposable
{
    private const float SecondsBetweenAttempts = 5f;

    private readonly Dictionary<string, string> _textByPath = [];
    private float _waited;

    /// <summary>Null without an engine, as in an authoring tool.</summary>
    public static RefusedSaves? Current => GameEngine.Running?.State.Resolve<RefusedSaves>();

    /// <summary>Whether every save so far has reached the disk, or been saved after all.</summary>
    public bool IsSaving => _textByPath.Count == 0;

    public void Keep(string path, string text)
    {
        var wasSaving = IsSaving;
        _textByPath[path] = text;
        if (wasSaving)
            GameEngine.Running?.ReportSaving(isSaving: false);
    }

    public void Forget(string path)
    {
        if (_textByPath.Remove(path) && IsSaving)
            GameEngine.Running?.ReportSaving(isSaving: true);
    }

    public void Update(float seconds)
    {
        if (_textByPath.Count > 0 && (_waited += seconds) >= SecondsBetweenAttempts)
            Retry();
    }

    public void Dispose() => Retry();

    private void Retry()
    {
        _waited = 0f;
        foreach (var (path, text) in _textByPath.ToArray())
        {
            try
            {
                new SafeFile(path).Write(text);
                Log.Info($"{path} was saved after all.");
            }
            catch (Exception exception) when (SafeFile.IsDiskFailure(exception))
            {
                // The first refusal is in the log already.
            }
        }
    }
}
