using Zarvane.Common.Injection;
using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Palettes;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;
using Zarvane.Quarra.Puzzle.Views.Animations;

namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>
/// The root of a container skin, and the only face of a container that the rest of the game talks to. It turns requests into
/// events of the <see cref="ContainerModel"/>, which the animators on the same object hear.
/// </summary>
public abstract class ContainerFacade : InjectableBehaviour
{
    /// <summary>The height of one unit's slot, in world units.</summary>
    public float SectionHeight = 1;

    public float SectionWidth = 1;
    public PerkToAnim[] perkAnimations = [];

    [Inject] private readonly ContainerModel _containerModel = null!;
    private ContainerState _lastState = ContainerState.Unset;

    /// <summary>Set by a pour animation for as long as the container must not be tapped.</summary>
    public bool IsTransferring { get; set; }

    /// <summary>
    /// Set by a pour animation until the container is back in its place. It can be tapped a little before that.
    /// </summary>
    public bool IsAway { get; set; }

    /// <summary>How far from its place a selection holds the container.</summary>
    public Vector3 Lift { get; set; }

    /// <summary>The cover of a colour lock over the container, for as long as it has one.</summary>
    public LockedByColorView? Cover { get; set; }

    public ContainerData Data { get; private set; } = null!;
    public GameQuarraSettings GameSettings { get; private set; } = null!;
    public ColorPalette ColorPalette { get; private set; } = null!;

    /// <summary>Where the container's middle is at rest.</summary>
    public Vector3 StartPosition { get; private set; }

    public Vector3 Size => new(SectionWidth, SectionHeight * NSection, SectionWidth);
    public int NContent => Data.content.Count;
    public int NSection => Data.maxCapacity;

    public virtual void Initialize(GameQuarraSettings settings, ColorPalette palette)
    {
        (GameSettings, ColorPalette) = (settings, palette);
        _containerModel.SetSettings(settings);
        _containerModel.SetView(this);
        _containerModel.SetColors(palette);
    }

    public void InitializeData(ContainerData data)
    {
        Data = data;
        _containerModel.SetData(data);
        foreach (var entry in perkAnimations)
            entry.Animation.Initialize(this);
        ForceUpdate(data);
    }

    public void SetStartPosition(Vector3 position)
    {
        StartPosition = position;

        // A merge rebuilds the board when its animation ends, by which time the player may be selecting or pouring again.
        if (!IsAway)
            (Transform.LocalPosition, Transform.LocalRotation) = (Lift, Quaternion.Identity);
    }

    public virtual void SetColor(Color color, int index)
    {
    }

    public virtual Color GetColor(int index) => throw new NotImplementedException($"{GetType().Name} keeps no slot colours.");

    /// <summary>The lower edge of a slot, from the container's middle.</summary>
    public virtual Vector3 GetLocalPositionFromIndex(int index) => Vector3.Up * (SectionHeight * (index - (NSection * 0.5f)));

    public virtual Vector3 GetPositionFromIndex(int index) => Transform.TransformPoint(GetLocalPositionFromIndex(index));

    /// <summary>The middle of a unit as it is shown now, from the container's middle.</summary>
    public virtual Vector3 GetLocalUnitCenter(int index) =>
        GetLocalPositionFromIndex(index) + (Vector3.Up * SectionHeight * 0.5f);

    public virtual void Destroy() => Object.Destroy();

    public virtual void SetModeSelected() => _containerModel.DispatchSelect();

    public virtual void SetModeNotSelected() => _containerModel.DispatchUnselect();

    public virtual void SetModeAppear(float delay) => _containerModel.DispatchAppeared(delay);

    public void SetModeFinished() => _containerModel.DispatchFinished();

    /// <summary>Makes the skin show its data, without animation.</summary>
    public virtual void ForceUpdate(ContainerData data)
    {
    }

    /// <summary>Called on a move's target, when the data has changed and before the move is shown.</summary>
    public virtual void PrepareTransfer(ContainerData data) => Data = data;

    /// <summary>
    /// Called when a move has been shown. It announces a container that has become finished since the last call.
    /// </summary>
    public virtual void FinishTransfer()
    {
        var state = Data.GetState();
        if (state == ContainerState.Finished && _lastState != ContainerState.Finished)
            SetModeFinished();
        _lastState = state;
    }

    public Task StartTransfer(TransferView view) => _containerModel.DispatchTransfer(view);

    public Task StartReceive(TransferView view) => _containerModel.DispatchReceive(view);

    public void ShowPerk(Currency perk)
    {
        // An undo opens a container at once, and it may be finished again before the undo's pour has ended.
        if (Data.GetState() is var state and not ContainerState.Finished)
            _lastState = state;

        _containerModel.DispatchPerkUsed(perk);
        Array.Find(perkAnimations, entry => entry.Perk == perk)?.Animation.Show();
    }

    public void ContainerModifierChanged() => _containerModel.DispatchContainerModifierChanged();

    public void ContentModifierChanged() => _containerModel.DispatchContentModifierChanged();

    public void PrepareContentModifierChanged() => _containerModel.DispatchPrepareContentModifierChanged();

    protected override void OnUpdate()
    {
        foreach (var entry in perkAnimations)
            entry.Animation.Process();
    }
}

public sealed record PerkToAnim(Currency Perk, AContainerPerkAnimation Animation);
