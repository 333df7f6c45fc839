using Zarvane.Common.Injection;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>One container on the board.</summary>
public sealed class ContainerHandler : InjectableBehaviour
{
    public ContainerData Data { get; private set; } = null!;

    public void CompleteUpdate(ContainerData data) => Data = data;
}
