namespace Zarvane.Common.Scenes;

/// <summary>Marks a scene that is meant to be started by itself, without the boot scene. It does nothing.</summary>
public sealed class PlaySceneOverrider : Behaviour;
