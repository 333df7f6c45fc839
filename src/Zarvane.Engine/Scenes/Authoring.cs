namespace Zarvane.Engine.Scenes;

/// <summary>Chainable setters for building trees in content.</summary>
public static class Authoring
{
    extension(SceneObject sceneObject)
    {
        public SceneObject Named(string name)
        {
            sceneObject.Name = name;
            return sceneObject;
        }

        public SceneObject Hidden() => sceneObject.SetActive(false);

        /// <summary>Sets the local position. UI objects are placed by their anchors instead.</summary>
        public SceneObject Placed(float x, float y, float z = 0f) => sceneObject.Placed(new Vector3(x, y, z));

        public SceneObject Placed(Vector3 localPosition)
        {
            sceneObject.Transform.LocalPosition = localPosition;
            return sceneObject;
        }

        /// <summary>Sets the local Euler angles, in degrees.</summary>
        public SceneObject Turned(float x = 0f, float y = 0f, float z = 0f)
        {
            sceneObject.Transform.LocalRotation = Rotations.Euler(x, y, z);
            return sceneObject;
        }

        public SceneObject Scaled(float scale) => sceneObject.Scaled(scale, scale, scale);

        public SceneObject Scaled(float x, float y, float z = 1f)
        {
            sceneObject.Transform.LocalScale = new Vector3(x, y, z);
            return sceneObject;
        }

        /// <summary>Puts the whole tree, as it is now, on a layer.</summary>
        public SceneObject OnLayer(int layer)
        {
            foreach (var member in sceneObject.Tree(includeInactive: true))
                member.Layer = layer;
            return sceneObject;
        }
    }
}
