using Zarvane.Common.Injection;

namespace Zarvane.Quarra.Meta.Collectibles.Showcase;

/// <summary>For a button over the collectible on show.</summary>
public sealed class InteractWithCollectible : InjectableBehaviour
{
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;

    public void Interact() => _collectiblesModel.RequestInteraction();
}
