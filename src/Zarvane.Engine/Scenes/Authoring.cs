namespace Zarvane.Engine.Scenes;

/// <summary>Chainable setters for building trees in content.</summary>
public static class Authoring
{
    extension<T>(T node) where T : ISceneNode
    {
        public T Named(string name)
        {
            node.Object.Name = name;
            return node;
        }

        public T Hidden()
        {
            node.Object.SetActive(false);
            return node;
        }

        /// <summary>Sets the local position. UI objects are placed by their anchors instead.</summary>
        public T Placed(float x, float y, float z = 0f) => node.Placed(new Vector3(x, y, z));

        public T Placed(Vector3 localPosition)
        {
            node.Object.Transform.LocalPosition = localPosition;
            return node;
        }

        /// <summary>Sets the local Euler angles, in degrees.</summary>
        public T Turned(float x = 0f, float y = 0f, float z = 0f)
        {
            node.Object.Transform.LocalRotation = Rotations.Euler(x, y, z);
            return node;
        }

        public T Scaled(float scale) => node.Scaled(scale, scale, scale);

        public T Scaled(float x, float y, float z = 1f)
        {
            node.Object.Transform.LocalScale = new Vector3(x, y, z);
            return node;
        }

        /// <summary>Puts the whole tree, as it is now, on a layer.</summary>
        public T OnLayer(int layer)
        {
            foreach (var member in node.Object.Tree(includeInactive: true))
                member.Layer = layer;
            return node;
        }

        /// <summary>Names a node in the middle of a tree, for wiring it up afterwards.</summary>
        public T As(out T variable) => variable = node;
    }

    extension<T>(T behaviour) where T : Behaviour
    {
        /// <summary>Puts more behaviours on this one's object.</summary>
        public T With(params ReadOnlySpan<Behaviour> behaviours)
        {
            behaviour.Object.With(behaviours);
            return behaviour;
        }

        /// <summary>Gives this behaviour's object more children.</summary>
        public T Add(params IEnumerable<SceneObject> children)
        {
            behaviour.Object.Add(children);
            return behaviour;
        }
    }
}
