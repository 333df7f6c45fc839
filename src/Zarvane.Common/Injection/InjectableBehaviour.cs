namespace Zarvane.Common.Injection;

/// <summary>A behaviour whose injected fields are filled when it is created. Overrides call the base first.</summary>
public abstract class InjectableBehaviour : Behaviour
{
    protected override void OnCreate() => Injector.Instance.Resolve(this, Object);
}
