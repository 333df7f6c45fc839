using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Rendering.Sprites;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Puzzle;
using Zarvane.Quarra.Puzzle.Rules;

namespace Zarvane.Quarra.Screens.Hud;

/// <summary>Dresses the level's header for its difficulty.</summary>
public sealed class SetLevelDataHeader : InjectableBehaviour
{
    public required LocalizedString difficultyHardString;
    public required LocalizedString difficultyVeryHardString;

    /// <summary>Names the difficulty. It fills its label and follows the language by itself.</summary>
    public required LocalizedText localizeComponent;
    public required Sprite frameNormal;
    public required Sprite frameHard;
    public required Image frame;

    /// <summary>Shown for both hard difficulties; the very hard banner comes on top of it.</summary>
    public required SceneObject bannerHard;
    public required SceneObject bannerVeryHard;

    [Inject] private readonly GameLevelModel _gameLevelModel = null!;

    protected override void OnStart()
    {
        _gameLevelModel.LevelDataChanged += Apply;
        Apply();
    }

    protected override void OnDestroy() => _gameLevelModel.LevelDataChanged -= Apply;

    private void Apply()
    {
        var difficulty = _gameLevelModel.LevelData.Difficulty;
        var isVeryHard = difficulty == LevelDifficulty.SuperHard;
        var isHard = isVeryHard || difficulty == LevelDifficulty.Hard;

        bannerHard.SetActive(isHard);
        bannerVeryHard.SetActive(isVeryHard);
        frame.Sprite = isHard ? frameHard : frameNormal;
        if (isHard)
            localizeComponent.Reference = isVeryHard ? difficultyVeryHardString : difficultyHardString;
    }
}
