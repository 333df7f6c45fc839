/*
 * Offers a replaceable array of types, holding just Behaviour at first.
 */
namespace Zarvane.Meshes.Modifiers;

public sealed class BehaviourType : ASerializedType
{
    public Type[] types = [typeof(Behaviour)];

    public override Type[] Type => types;
}
