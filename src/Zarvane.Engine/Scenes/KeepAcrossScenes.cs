namespace Zarvane.Engine.Scenes;

/// <summary>Takes its object out of its scene as it wakes, so that it lasts for the whole run.</summary>
public sealed class KeepAcrossScenes : Behaviour
{
    protected override void OnCreate() => Stage.Keep(Object);
}
