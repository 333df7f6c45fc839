/*
 * Adds mask textures, rotation and overall opacity to the slots that the base class animates. A
 * texture gets a layer of one texture array when an effect first uses it, and Apply writes that
 * layer's number for each target drawn. UpdateMaterial then uploads the arrays once per frame.
 */
using Zarvane.Engine.Rendering;
using Zarvane.Tutorial.Targets;

namespace Zarvane.Tutorial.Effects;

/// <summary>Covers the screen but for holes in the shapes of mask textures, which must all be of one size and format.</summary>
public sealed class MultipleInvertedMaskController : UIShaderTargetEffectController<SingleMaskData>
{
    private const int MaxTexture = 16;

    private static readonly ShaderProperty TargetRotations = "_TargetRotations";
    private static readonly ShaderProperty TargetTextureIds = "_TargetTextureIds";
    private static readonly ShaderProperty TargetTextures = "_TargetTextures";

    private readonly float[] _rotations = new float[MaxTarget];
    /// <summary>
    /// Indexed by shader entry, like the rotations; each value is the layer of that target's
    /// texture.
    /// </summary>
    private readonly float[] _ids = new float[MaxTexture];
    private readonly Dictionary<Texture, int> _alreadyAddedTextures = [];
    private TextureArray? _textures;
    private float _alpha;

    public static bool IsTextureSupported(Texture? texture) => texture?.Format is TextureFormat.Alpha8 or TextureFormat.RGBA32;

    /// <summary>
    /// Takes effect at the next UpdateMaterial. Until this is called the alpha is 0, which keeps
    /// the image disabled.
    /// </summary>
    public void SetGlobalSettings(float alpha) => _alpha = alpha;

    /// <summary>Gives a texture a layer, which it keeps for good. A refusal is logged.</summary>
    public bool TryAddNewTexture(Texture? texture)
    {
        if (texture is null)
            return Refuse("Texture is null");

        if (!IsTextureSupported(texture))
        {
            return Refuse($"Texture format {texture.Format} for texture {texture.Name} is not supported, "
                + "Mask will not be shown. Use an uncompressed texture such as TextureFormat.RGBA32, TextureFormat.Alpha8");
        }

        if (texture.IsDisposed)
            return Refuse("The texture needs to be readable");

        // Comes before the check for room, so a known texture is still accepted when every layer
        // is taken.
        if (_alreadyAddedTextures.ContainsKey(texture))
        {
            Log.Info($"texture {texture} already added");
            return true;
        }

        // Layers are not given back, so the count is the next free one: after three textures the
        // fourth gets layer 3.
        var layer = _alreadyAddedTextures.Count;
        if (layer == MaxTexture)
            return Refuse($"There is no room for texture {texture}: {MaxTexture} masks are in use");

        // The first texture to get this far fixes the size and format for the later ones.
        _textures ??= new TextureArray(texture.Width, texture.Height, MaxTexture, texture.Format);
        if ((texture.Width, texture.Height, texture.Format) != (_textures.Width, _textures.Height, _textures.Format))
            return Refuse($"Texture {texture} is not sized and formatted like the first mask");

        _textures.SetLayer(layer, texture);
        _alreadyAddedTextures[texture] = layer;
        return true;
    }

    /// <summary>
    /// A refused texture stops here, so the slot stays free and AddEffect returns NoEffect.
    /// </summary>
    protected override bool SetControllerData(TargetEffectController<SingleMaskData> controller, SingleMaskData data) =>
        TryAddNewTexture(data.Mask) && base.SetControllerData(controller, data);

    protected override TargetShaderOutput Apply(TargetEffectController<SingleMaskData> controller, ScreenRect rect, int index)
    {
        // Only the size is scaled: 200 by 100 with a multiplier of (1.5, 1) becomes 300 by 100.
        var output = base.Apply(controller, rect with { Size = rect.Size * controller.Data.SizeMultiplier }, index);
        // Taken from the output and not from the rectangle, because a leaving effect keeps its
        // last rotation.
        _rotations[index] = output.Rotation;
        // The lookup runs every frame and throws for an unknown texture, so a mask swapped in
        // while the effect runs must have been added first.
        _ids[index] = _alreadyAddedTextures[controller.Data.Mask!];
        return output;
    }

    protected override void UpdateMaterial(int nTarget)
    {
        base.UpdateMaterial(nTarget);
        Material.SetTexture(TargetTextures, _textures);
        Material.SetFloatArray(TargetRotations, _rotations);
        Material.SetFloatArray(TargetTextureIds, _ids);
        // Without targets there would be no holes and the whole screen would be covered, so the
        // image is switched off.
        SetAlpha(nTarget > 0 ? _alpha : 0f);
    }

    protected override void OnDestroy() => _textures?.Dispose();

    private static bool Refuse(string reason)
    {
        Log.Error(reason);
        return false;
    }
}
