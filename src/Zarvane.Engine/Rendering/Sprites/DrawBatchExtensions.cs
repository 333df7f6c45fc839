namespace Zarvane.Engine.Rendering.Sprites;

internal static class DrawBatchExtensions
{
    extension(DrawBatch batch)
    {
        /// <summary>How many logical pixels a world unit covers where the batch's transform stands.</summary>
        public float PixelsPerWorldUnit
        {
            get
            {
                if (batch.Camera is not { } camera)
                    return 1;

                var distance = Vector3.Transform(batch.Transform.Translation, camera.ViewMatrix).Z;
                return camera.ScreenRect.Height / (2 * camera.HalfSizeAt(Math.Max(MathF.Abs(distance), camera.NearClip)).Y);
            }
        }
    }
}
