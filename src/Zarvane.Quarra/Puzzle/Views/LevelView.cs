using Zarvane.Quarra.Meta.Inventory;
using Zarvane.Quarra.Puzzle.Rules;
using Zarvane.Quarra.Puzzle.Settings;

namespace Zarvane.Quarra.Puzzle.Views;

/// <summary>The containers of the running level.</summary>
public sealed class LevelView : Behaviour
{
    private readonly List<ContainerHandler> _views = [];
    private GameQuarraSettings _gameQuarraSettings = null!;

    public event Action<ContainerHandler>? ContainerClicked;

    /// <summary>In level order.</summary>
    public IReadOnlyList<ContainerHandler> Views => _views;

    /// <summary>The world box around the containers' slots and this object's own position.</summary>
    public Bounds Bounds { get; private set; }

    public void Initialize(GameQuarraSettings settings) => _gameQuarraSettings = settings;

    public void AddContainer(ContainerHandler handler)
    {
        _views.Add(handler);
        handler.Object.SetParent(Object, keepWorld: true);
        handler.Clicked += ViewOnClicked;
        RecalculateSize();
    }

    public void RecalculateSize()
    {
        Bounds = new Bounds(Transform.Position, Vector3.Zero);
        foreach (var view in _views)
            Bounds = Bounds.Including(new Bounds(view.Transform.Position, view.Size));
    }

    public void ShowPerk(Currency perk)
    {
        Log.Info(perk.ToString());
        foreach (var view in _views)
            view.ShowPerkAnimation(perk);
    }

    /// <summary>Plays a move that the data already holds.</summary>
    public Task ShowTransfer(TransferData data, TransferType type)
    {
        var (from, to) = (_views[data.FromID], _views[data.ToID]);
        var duration = _gameQuarraSettings.AnimationsSettings.GetTransferDuration(type);

        // The moved units end the target's data. An undo replays a move whose recorded colour a merge may have changed.
        var color = to.Data.content.Count > 0 ? to.Data.Top.id : data.Color;
        var view = new TransferView(from, to, color, data.NTransfer, duration, to.nConcurrent, type);
        return Task.WhenAll(from.StartTransfer(view), to.StartReceive(view));
    }

    protected override void OnDestroy() => _views.Clear();

    private void ViewOnClicked(ContainerHandler handler) => ContainerClicked?.Invoke(handler);
}
