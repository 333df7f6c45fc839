namespace Zarvane.UiKit.Feedback;

/// <summary>
/// Tells the player once that progress is not being saved, when the disk first refuses a save, and once more when every
/// refused save has been made after all. Each word stays a few seconds and then goes without a tap.
/// </summary>
public sealed class ShowSavingNotice : Behaviour
{
    public required SceneObject notice;
    public required SceneObject failed;
    public required SceneObject resumed;

    /// <summary>Unscaled, so that a paused game does not keep the notice for ever.</summary>
    public float seconds = 5f;

    private float _hideAt;

    protected override void OnCreate()
    {
        notice.SetActive(false);
        GameEngine.Current.SavingChanged += Show;
    }

    protected override void OnUpdate()
    {
        if (notice.IsActiveSelf && Clock.UnscaledTime >= _hideAt)
            notice.SetActive(false);
    }

    protected override void OnDestroy() => GameEngine.Current.SavingChanged -= Show;

    private void Show(bool isSaving)
    {
        failed.SetActive(!isSaving);
        resumed.SetActive(isSaving);
        notice.SetActive(true);
        _hideAt = Clock.UnscaledTime + seconds;
    }
}
