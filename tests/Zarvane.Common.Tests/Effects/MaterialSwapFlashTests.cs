/*
 * Follows a piece whose material is swapped for a locked look, flashed, and then given back. Start
 * spawns the renderer with a copper material and hands the settings to the flash afterwards. Reset
 * puts on the black locked look, PlayTask flashes it, and the outline calls write further
 * properties on the material being shown.
 */
using Zarvane.Common.Effects;
using Zarvane.Engine.Rendering;
using Zarvane.Engine.Tweens;

namespace Zarvane.Common.Tests.Effects;

public sealed class MaterialSwapFlashTests
{
    private static readonly Color Copper = Color.Hex(0xB87333);
    private static readonly Color Gold = Color.Hex(0xFFD700);

    private readonly MeshRenderer _renderer = new();
    private readonly MaterialSwapFlash _flash = new();

    private enum Money
    {
        Coins,
        Gems,
    }

    /// <summary>
    /// Read anew on each use, because the flash replaces the renderer's material.
    /// </summary>
    private Material Shown => _renderer.Material!;

    [Fact]
    public void A_locked_piece_flashes_and_gets_its_own_look_back()
    {
        using var game = Start();
        _flash.Reset();
        Assert.Equal(Color.Black, Shown.Color);

        var unlock = _flash.PlayTask();
        game.RunFor(0.25f);
        // Halfway through the half second, a linear blend from black to white has red at 0.5.
        Assert.Equal(0.5f, Shown.Color.R, 0.01f);

        game.Run(unlock);
        Assert.Equal(Copper, Shown.Color);
        // The settings' material is still black, so the flash coloured a copy and other pieces
        // using the same settings keep their look.
        Assert.Equal(Color.Black, _flash.settings!.Material.Color);
    }

    [Fact]
    public void Finishing_an_unlocked_piece_spoils_neither_its_look_nor_a_shared_material()
    {
        using var game = Start();
        // Kept before the calls, since the outline must not be written to the material that other
        // renderers may share.
        var shared = Shown;

        _flash.Finish();
        _flash.SetIntensity(1, 0);

        Assert.Equal(Copper, Shown.Color);
        Assert.False(shared.Has("_Glow"));
    }

    [Fact]
    public void The_latest_outline_request_wins()
    {
        using var game = Start();
        _flash.Reset();

        _flash.SetIntensity(1, 1);
        game.RunFor(0.5f);
        Assert.InRange(Shown.GetFloat("_Glow"), 0.4f, 0.9f);

        // The first request is still rising here. Were it left running, it would end at 1 within
        // the next second and overwrite this 0.
        _flash.SetIntensity(0, 0);
        game.RunFor(1);
        Assert.Equal(0, Shown.GetFloat("_Glow"));
    }

    [Fact]
    public void The_outline_takes_the_colours_of_its_currency_or_none()
    {
        using var game = Start();

        _flash.SetColors(Money.Coins);
        Assert.Equal((Gold, Copper), (Shown.GetColor("_From"), Shown.GetColor("_To")));

        // Gems has no entry in Colors. Asking after Coins shows that the earlier pair is cleared,
        // not kept.
        _flash.SetColors(Money.Gems);
        Assert.Equal((Color.Clear, Color.Clear), (Shown.GetColor("_From"), Shown.GetColor("_To")));
    }

    private Sandbox Start()
    {
        var game = new Sandbox();
        _renderer.Material = new Material("toon") { Color = Copper };
        Stage.Spawn(new SceneObject("Piece").With(_renderer, _flash));
        _flash.SetSettings(new MaterialSwapFlashSettings
        {
            Material = new Material("unlit") { Color = Color.Black },
            FlashColor = Color.White,
            Ease = Ease.Linear,
            Duration = 0.5f,
            PropertyName = ShaderProperty.BaseColor,
            OutlineColorName = "_Glow",
            StartColor = "_From",
            EndColor = "_To",
            Colors = [new(Gold, Copper, Money.Coins)],
        });
        return game;
    }
}
