using Zarvane.Engine.Rendering;
using Zarvane.Quarra.Puzzle.Settings.Animations;
using Zarvane.Quarra.Puzzle.Views.Liquids;

namespace Zarvane.Quarra.Puzzle.Views.Pouring;

/// <summary>Where a container hangs while it pours. Pours overlap in time, and each looks for room of its own.</summary>
/// <param name="Side">-1 is the target's left, 1 its right.</param>
/// <param name="Rise">How much higher than usual.</param>
/// <param name="LeastYaw">The degrees by which it has to swing into the depth to stay on the screen.</param>
/// <param name="Room">The world box that it takes up.</param>
public readonly record struct Berth(float Side, float Rise, float LeastYaw, Bounds Room)
{
    /// <summary>Beyond this a container is seen end on, and no longer looks as if it poured.</summary>
    private const float WidestSwing = 55;

    /// <summary>The yaw, about the screen's vertical: about the world's, the container would seem to lose its tilt.</summary>
    public Quaternion Swing => Rotations.AngleAxis(-Side * LeastYaw, Camera.Main?.Transform.Up ?? Vector3.Up);

    /// <summary>Towards the middle of the board; when that is taken, on the other side; failing that, one storey up.</summary>
    public static Berth Find(TransferView transfer, LiquidTransferAnimationSettings settings)
    {
        var inward = -Scalar.Sign(transfer.To.Transform.Position.X);
        var usual = At(transfer, settings, inward, rise: 0);
        if (usual.IsFree(transfer))
            return usual;

        var across = At(transfer, settings, -inward, rise: 0);
        return across.LeastYaw <= WidestSwing && across.IsFree(transfer)
            ? across
            : At(transfer, settings, inward, rise: transfer.From.facade.SectionWidth + settings.stackGap);
    }

    private static Berth At(TransferView transfer, LiquidTransferAnimationSettings settings, float side, float rise)
    {
        var source = (ALiquidContainerFacade)transfer.From.facade;
        var spout = transfer.To.Transform.Position
            + new Vector3(side * settings.spoutSetback, (transfer.To.Size.Y / 2) + settings.MinOffsetY + rise, 0);
        var length = (source.Size.Y / 2) + source.StartPoor.LocalPosition.Y + settings.MinOffsetX;

        var reach = length;
        if (Camera.Main is { IsOrthographic: true } camera)
        {
            var toEdge = camera.HalfSizeAt(0).X + (side * (camera.Transform.Position.X - spout.X));
            reach = Scalar.Clamp(toEdge - (source.SectionWidth / 2), 0, length);
        }

        var middle = spout + (Vector3.Right * (side * reach / 2));
        var room = new Bounds(middle, new Vector3(reach, source.SectionWidth, source.SectionWidth));
        return new Berth(side, rise, MathF.Acos(reach / length) * Scalar.RadToDeg, room);
    }

    private bool IsFree(TransferView transfer)
    {
        foreach (var other in transfer.From.Object.FindInParents<LevelView>()!.Views)
        {
            if (other != transfer.From && other.facade is ALiquidContainerFacade { IsTransferring: true } pouring
                && pouring.Berth.Room.Overlaps(Room))
            {
                return false;
            }
        }

        return true;
    }
}
