namespace Zarvane.Engine.Scenes;

/// <summary>An object, or a behaviour that stands for its object, so that chained setters serve both and keep the type.</summary>
public interface ISceneNode
{
    SceneObject Object { get; }
}
