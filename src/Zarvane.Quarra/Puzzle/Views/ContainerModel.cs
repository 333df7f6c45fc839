using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>
/// The event hub of one container, shared by the behaviours of its scene object: the facade fills it and raises its events,
/// the animators listen.
/// </summary>
public sealed class ContainerModel
{
    private TaskCompletionSource? _transferCompletionSource;
    private TaskCompletionSource? _receiveCompletionSource;

    public event Action? DataChanged;
    public event Action? Selected;
    public event Action? UnSelected;
    public event Action? Finsished;

    /// <summary>The container is to appear after that many seconds.</summary>
    public event Action<float>? Appeared;

    public event Action<TransferView>? Transferred;
    public event Action<TransferView>? Received;
    public event Action<Currency>? PerkUsed;
    public event Action? ContentModifierChanged;
    public event Action? PrepareContentModifierChanged;
    public event Action? ContainerModifierChanged;

    public ContainerFacade facade { get; private set; } = null!;
    public ContainerData Data { get; private set; } = null!;
    public GameQuarraSettings Settings { get; private set; } = null!;
    public ColorPalette ColorPalette { get; private set; } = null!;

    public T? GetContainerFacade<T>() where T : ContainerFacade => facade as T;

    public void SetView(ContainerFacade view) => facade = view;

    public void SetSettings(GameQuarraSettings settings) => Settings = settings;

    public void SetColors(ColorPalette palette) => ColorPalette = palette;

    public void SetData(ContainerData data)
    {
        Data = data;
        DataChanged?.Invoke();
    }

    public void DispatchSelect() => Selected?.Invoke();

    public void DispatchUnselect() => UnSelected?.Invoke();

    public void DispatchFinished() => Finsished?.Invoke();

    public void DispatchAppeared(float delay) => Appeared?.Invoke(delay);

    public void DispatchPerkUsed(Currency perk) => PerkUsed?.Invoke(perk);

    public void DispatchContentModifierChanged() => ContentModifierChanged?.Invoke();

    public void DispatchPrepareContentModifierChanged() => PrepareContentModifierChanged?.Invoke();

    public void DispatchContainerModifierChanged() => ContainerModifierChanged?.Invoke();

    /// <summary>Starts a pour; the task ends with <see cref="FinishTransfer"/>, as does that of a pour still pending.</summary>
    public Task DispatchTransfer(TransferView view) => Begin(ref _transferCompletionSource, Transferred, view);

    /// <summary>Starts a receive. Overlapping receives share one task, which ends with the first of them.</summary>
    public Task DispatchReceive(TransferView view) => Begin(ref _receiveCompletionSource, Received, view);

    public void FinishTransfer() => Finish(ref _transferCompletionSource);

    public void FinishReceive() => Finish(ref _receiveCompletionSource);

    private static Task Begin(ref TaskCompletionSource? pending, Action<TransferView>? listeners, TransferView view)
    {
        // Taken first: an animation without a duration finishes inside the event.
        var task = (pending ??= new TaskCompletionSource()).Task;
        listeners?.Invoke(view);
        return task;
    }

    private static void Finish(ref TaskCompletionSource? pending)
    {
        // Cleared first: whoever awaits it may start the next pour at once.
        var finished = pending;
        pending = null;
        finished?.SetResult();
    }
}
