/*
 * Names the lives' condition; LifeService reports Unlimited ahead of Full or Missing.
 */
namespace Zarvane.Quarra.Meta.Lives;

public enum LifeState
{
    Unset = -1,
    Full = 0,
    Missing = 1,
    Unlimited = 2,
}
