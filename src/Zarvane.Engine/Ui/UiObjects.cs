namespace Zarvane.Engine.Ui;

public static class UiObjects
{
    extension(SceneObject sceneObject)
    {
        /// <summary>The transform of a UI object.</summary>
        public UiRect Rect =>
            sceneObject.Transform as UiRect ?? throw new InvalidOperationException($"{sceneObject.Path} is no UI object.");
    }
}
