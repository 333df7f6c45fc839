namespace Zarvane.Engine.Rendering;

/// <summary>While enabled, applies its effects to what the main camera sees, but not to the cameras in its stack.</summary>
public sealed class PostProcessVolume : Behaviour
{
    public List<PostProcessEffect> Profile { get; init; } = [];

    public T? Find<T>() where T : PostProcessEffect => Profile.OfType<T>().FirstOrDefault();

    protected override void OnEnable() => FrameRenderer.Current.Volumes.Add(this);

    protected override void OnDisable() => FrameRenderer.Current.Volumes.Remove(this);
}
