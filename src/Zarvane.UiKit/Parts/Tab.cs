using Zarvane.Engine.Ui;

namespace Zarvane.UiKit.Parts;

/// <summary>One choice of a tab bar.</summary>
public sealed class Tab(SceneObject selected) : UiBehaviour
{
    /// <summary>The amber look, which covers the plain one while it is active.</summary>
    public SceneObject Selected => selected;
}
