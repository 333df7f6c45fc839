using Zarvane.Tools;
using Zarvane.Tools.Helpers;

namespace Zarvane.Meshes.Recipes;

public abstract partial class AMeshDefinitionSettings : ICallbackChange
{
    private Action? _onChange;
    private ICallbackChange[] _relayed = [];
    private bool _isEmitting;

    /// <summary>
    /// The recipe, a shared modifier list or something held directly in one of its fields has changed. A recipe's fields are
    /// set only after its constructor has run, so it is enabled by its first listener, and disabled when the last one leaves.
    /// </summary>
    public event Action? OnChange
    {
        add
        {
            var isFirst = _onChange is null;
            _onChange += value;
            if (isFirst)
                OnEnable();
        }
        remove
        {
            _onChange -= value;
            if (_onChange is null)
                OnDisable();
        }
    }

    /// <summary>
    /// Two recipes that hold each other relay each other's changes; a change that comes back while it is being announced
    /// has reached every listener already, so it goes round once.
    /// </summary>
    public void EmitChange()
    {
        if (_isEmitting)
            return;

        _isEmitting = true;
        try
        {
            _onChange?.Invoke();
        }
        finally
        {
            _isEmitting = false;
        }
    }

    public List<ICallbackChange> GetAllChangeCallback() => ReflectionTools.GetAllFields<ICallbackChange>(this);

    /// <summary>Puts every provider back to its constant, overridden ones too, and relays what the fields hold now.</summary>
    public virtual void OnEnable()
    {
        GetAllValueProvider().ForEach(provider => provider.SetConstantValue());

        StopRelaying();
        _relayed = [.. GetAllChangeCallback(), .. SharedModifiers];
        foreach (var source in _relayed)
            source.OnChange += EmitChange;
    }

    public virtual void OnDisable() => StopRelaying();

    /// <summary>Call after editing the fields.</summary>
    public virtual void OnValidate() => EmitChange();

    private void StopRelaying()
    {
        foreach (var source in _relayed)
            source.OnChange -= EmitChange;
        _relayed = [];
    }
}
