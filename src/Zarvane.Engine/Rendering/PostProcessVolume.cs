namespace Zarvane.Engine.Rendering;

/// <summary>While enabled, applies its effects to what the main camera sees. The cameras stacked over it are left as they are.</summary>
public sealed class PostProcessVolume : Behaviour
{
    public List<PostProcessEffect> Profile { get; init; } = [];

    public T? Find<T>() where T : PostProcessEffect => Profile.OfType<T>().FirstOrDefault();

    protected override void OnEnable() => FrameRenderer.Current.Volumes.Add(this);

    protected override void OnDisable() => FrameRenderer.Current.Volumes.Remove(this);
}
