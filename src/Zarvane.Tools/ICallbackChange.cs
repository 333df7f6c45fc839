namespace Zarvane.Tools;

/// <summary>Announces its edits, so that whatever is built from it can be built again.</summary>
public interface ICallbackChange
{
    event Action? OnChange;

    void EmitChange();
}
