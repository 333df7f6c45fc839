/*
 * One bit for each axis, so that Both contains either.
 */
namespace Zarvane.Engine.Ui;

[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}
