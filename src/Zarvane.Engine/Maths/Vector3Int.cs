/*
 * Holds whole-number coordinates that convert implicitly to a float Vector3.
 */
namespace Zarvane.Engine.Maths;

public record struct Vector3Int(int X, int Y, int Z)
{
    public static implicit operator Vector3(Vector3Int value) => new(value.X, value.Y, value.Z);
}
