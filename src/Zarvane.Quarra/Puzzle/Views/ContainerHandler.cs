/*
 * Passes the board's requests on to the current skin and adds what the skin does not track: the
 * taps and the number of running receives. SetView has to come before Initialize, which sets up
 * the skin and then sends the data through the same two steps as a move. PrepareUpdate gives the
 * skin the new data before the move is shown, and CompleteUpdate brings the handler's own data,
 * the modifiers and the tap area up to date.
 */
using Zarvane.Common.Injection;
using Zarvane.Common.Input;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Puzzle.Views.Modifiers;

namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>One container's place on the board. It stays put and takes the taps, while the skin below it moves.</summary>
public sealed class ContainerHandler : InjectableBehaviour
{
    /// <summary>Its object carries the collider.</summary>
    public required ClickHandler clickHandler;

    public required Transform ViewParent;

    private AContainerModifierView[] _containerModifierViews = [];

    public event Action<ContainerHandler>? Clicked;

    public ContainerFacade facade { get; private set; } = null!;
    public ContainerData Data { get; private set; } = null!;
    public GameQuarraSettings GameSettings { get; private set; } = null!;
    public ColorPalette ColorPalette { get; private set; } = null!;

    /// <summary>How many pours are running into this container.</summary>
    public int nConcurrent { get; private set; }

    public bool IsReceiving => nConcurrent > 0;
    public bool IsTransferring => facade.IsTransferring;
    /// <summary>
    /// In sections, not world units: a capacity of 4 gives a tap area 1 wide and 4 high.
    /// </summary>
    public Vector3 Size => new(1, Data.maxCapacity, 1);

    /// <summary>The true colour of the top unit, hidden or not.</summary>
    public Color TopColor => ColorPalette.GetColor(Data.Top.id);

    /// <summary>The first free slot.</summary>
    public Vector3 TopColorPosition => facade.GetPositionFromIndex(Data.content.Count);

    public void SetView(ContainerFacade view)
    {
        // There is no skin yet on the first call; later the old one is destroyed before its
        // replacement is attached.
        facade?.Destroy();
        facade = view;
        view.Object.SetParent(ViewParent.Object, keepWorld: true);
    }

    public void Initialize(ContainerData data, GameQuarraSettings settings, ColorPalette palette)
    {
        (Data, GameSettings, ColorPalette) = (data, settings, palette);
        _containerModifierViews = [.. Object.FindAllInChildren<AContainerModifierView>()];
        foreach (var view in _containerModifierViews)
            view.Initialize(data, settings, palette);

        // Must precede InitializeData, whose data event makes the animators read the facade from
        // the model.
        facade.Initialize(settings, palette);
        facade.InitializeData(data);
        PrepareUpdate(data);
        // Also announces a container that is already finished when it is built, since the skin's
        // last state is still unset.
        CompleteUpdate(data);
    }

    public void PrepareUpdate(ContainerData data) => facade.PrepareTransfer(data);

    public void CompleteUpdate(ContainerData data)
    {
        // Set first, because Size reads it for the scale below.
        Data = data;
        facade.FinishTransfer();
        UpdateContainerModifiers();
        UpdateContentModifiers();
        clickHandler.Transform.LocalScale = Size;
    }

    public void UpdateContainerModifiers() => facade.ContainerModifierChanged();

    public void UpdateContentModifiers() => facade.ContentModifierChanged();

    public void SetStartPosition(Vector3 position)
    {
        // The handler takes the board position, while the skin below it only returns to its local
        // rest, and not even that while it is away.
        Transform.LocalPosition = position;
        facade.SetStartPosition(position);
    }

    public void Appear(float delay) => facade.SetModeAppear(delay);

    public void Select() => facade.SetModeSelected();

    public void Unselect() => facade.SetModeNotSelected();

    public void ShowPerkAnimation(Currency perk) => facade.ShowPerk(perk);

    public async Task StartTransfer(TransferView view)
    {
        await facade.StartTransfer(view);
        // While units are still arriving, the data already counts them though they are not shown.
        // The check for a finished container is then left to StartReceive.
        if (!IsReceiving)
            facade.FinishTransfer();
    }

    public async Task StartReceive(TransferView view)
    {
        // Counted before the first await, so that IsReceiving is true as soon as this call returns
        // to its caller.
        nConcurrent++;
        try
        {
            await facade.StartReceive(view);
            // Overlapping receives resume together and each comes through here, but the facade
            // announces a finished container only on the change of state.
            facade.FinishTransfer();
        }
        finally
        {
            // Runs even if the receive fails; otherwise IsReceiving would stay true. Two
            // overlapping receives count 2, then 1, then 0.
            nConcurrent--;
        }
    }

    protected override void OnStart() => clickHandler.Clicked += ClickHandlerOnClicked;

    protected override void OnDestroy() => clickHandler.Clicked -= ClickHandlerOnClicked;

    private void ClickHandlerOnClicked(ClickHandler source) => Clicked?.Invoke(this);
}
