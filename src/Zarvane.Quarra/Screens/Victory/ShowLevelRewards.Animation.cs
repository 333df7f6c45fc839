/*
 * Builds the animations of the victory screen. PlayVictory sets the starting state and chains the
 * percentage, the rewards, the gauge and, if one is due, the gift into _sequence, whose completion
 * brings the buttons. PlayMultiplication later puts a new sequence in the same field, so Skip and
 * ConfirmRewards act on whichever was built last. Both share _rewardViews, which PopRewards fills
 * and ConfirmRewards also reads.
 */
using Zarvane.Common.Widgets;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Meta.Rewards.Views;

namespace Zarvane.Quarra.Screens.Victory;

public sealed partial class ShowLevelRewards
{
    private const float FadeSeconds = 0.5f;
    private const float GiftDelay = 0.5f;
    private const float MultiplicationDelay = 0.35f;

    private void PlayVictory(int level, RewardBundle bundle)
    {
        // Clicks stay blocked until ShowButtons releases them.
        _uiModel.SetBlockClick(true);
        onShown?.Invoke();
        ShowGift(isOpen: false);
        fakeFluff.Alpha = footerCanvasGroup.Alpha = rewardGaugeCanvasGroup.Alpha = 0f;

        var isPerfect = !_progressionModel.HasFailedLevelOnce(level);
        completionDisplay.Object.SetActive(_journeyModel.IsLevelInsideWorld(level + 1));
        perfectCompletionDisplay.Object.SetActive(isPerfect);
        var title = isPerfect ? perfectLevelFluffString : levelFluffString;
        TextWaveAnimator.Animate(levelFluff.Object.Get<TextLetterSplitter>().GenerateLetters(title.Get()));

        // Kept in a field because it decides twice: ShowButtons picks the button by it, and Exit
        // the way out of the level.
        _hasJourneyReward = _journeyModel.TryGetMilestone(level + 1, out _);
        // With milestones at 10 and 15, winning level 12 gives Won = 12 + 1 - 10 = 3 and Needed =
        // 5, so the gauge starts at 0.4 and later fills to 0.6.
        var progress = GiftProgress.After(level, _journeyModel);
        nextRewardGauge.SetProgress(progress.FillStart, animate: false);
        giftCaptions.Show(progress);

        _sequence = new Sequence(Object)
            .Append(CountPercentage())
            .AppendCall(() => onRewardsShown?.Invoke())
            .Append(PopRewards(bundle))
            .Append(rewardGaugeCanvasGroup.FadeTo(1f, FadeSeconds))
            .AppendCall(() => nextRewardGauge.SetProgress(progress.FillEnd, animate: true));
        // Appended before completion is hooked up, so the buttons wait for the gift as well.
        if (progress.IsGiftDue)
            _sequence.AppendPause(GiftDelay).AppendCall(() => ShowGift(isOpen: true));
        _sequence.OnComplete(() => ShowButtons(progress));
    }

    private Sequence CountPercentage()
    {
        const float Start = 70f;

        var variable = _localizationModel.Get<float>("BetterThanPercentage");
        // A target of 87.46 counts in whole numbers from 70 to 87 in 0.9 seconds, then in
        // hundredths from 87 to 87.46 in 0.6.
        var target = MathF.Round(Rng.Range(75f, 100f), 2);
        var whole = MathF.Floor(target);
        // Fills in the text before the fade, so that it does not appear with old content.
        Write(Start);
        return new Sequence(Object)
            .Append(fakeFluff.FadeTo(1f, 1f))
            .Append(Tween.Between(Object, Start, whole, 0.9f, value => Write(MathF.Floor(value))).Eased(Ease.Linear))
            .Append(Tween.Between(Object, whole, target, 0.6f, value => Write(MathF.Round(value, 2))).Eased(Ease.Linear));

        void Write(float percentage)
        {
            // The variable must be set before the string is fetched, since the text is built from
            // it. Without the variable the text is still written.
            variable?.Value = percentage;
            fakeFluff.Text = fakeFluffString.Get();
        }
    }

    private Sequence PopRewards(RewardBundle bundle)
    {
        // Works on a copy, as destroying children can change the collection being walked.
        foreach (var child in container.Children.ToArray())
            child.SetActive(false).Destroy();

        var sequence = new Sequence(Object);
        foreach (var (index, reward) in bundle.GetRewards().Index())
        {
            var view = container.Spawn(rewardPrefab()).Scaled(0f);
            view.SetData(reward);
            _rewardViews.Add(view);
            // Start times depend on the index alone, so pops may overlap: with a rewardDelay of
            // 0.2 and an animationDuration of 0.5, the third view starts at 0.4 while the second
            // grows until 0.7.
            sequence.Insert(rewardDelay * index, view.Transform.ScaleTo(1f, animationDuration).Eased(popEase));
        }

        return sequence;
    }

    private void ShowGift(bool isOpen)
    {
        rewardGiftInactive.SetActive(!isOpen);
        rewardGiftActive.SetActive(isOpen);
        lightSweep.Enabled = isOpen;
        if (isOpen)
            onGiftOpened?.Invoke();
    }

    private void ShowButtons(GiftProgress progress)
    {
        nextLevelButton.SetActive(!_hasJourneyReward);
        journeyButton.SetActive(_hasJourneyReward);
        footerCanvasGroup.FadeTo(1f, FadeSeconds);
        nextRewardGauge.SetProgress(progress.FillEnd, animate: false);
        _uiModel.SetBlockClick(false);
        onReady?.Invoke();
    }

    private void PlayMultiplication(int multiplier, Predicate<ARewardData> isMultiplied)
    {
        _sequence = new Sequence(Object).InsertCall(MultiplicationDelay, () => onRewardMultiplied?.Invoke());
        // Views whose reward the predicate rejects keep their amount and stay still.
        foreach (var view in _rewardViews.Where(view => isMultiplied(view.Data!)))
        {
            // Each view swells and tilts while its digits spin, and returns to rest one
            // animationDuration later. The cast to long comes before the multiplication, which
            // keeps a large product from overflowing an int.
            _sequence
                .Insert(MultiplicationDelay, Pose(view, scale: 1.25f, degrees: 10f))
                .Join(Scramble(view, $"{(long)view.Data!.GetAmount() * multiplier}"))
                .Insert(MultiplicationDelay + animationDuration, Pose(view, scale: 1f, degrees: 0f));
        }
    }

    private Sequence Pose(RewardView view, float scale, float degrees) =>
        new Sequence(Object)
            .Join(view.Transform.ScaleTo(scale, animationDuration).Eased(popEase))
            .Join(view.Transform.RotateLocalTo(Rotations.Euler(0f, 0f, degrees), animationDuration).Eased(popEase));

    /// <summary>Spins the digits of a new amount, which settle from the left.</summary>
    private Tween Scramble(RewardView view, string digits) =>
        Tween.Count(Object, 0, digits.Length, animationDuration, nSettled =>
        {
            // For "150" with one digit settled, this draws two random digits, so the label reads 1
            // followed by noise until all three have settled.
            var spinning = digits.Skip(nSettled).Select(_ => Rng.Range(0, 10));
            view.ShowAmount($"{digits[..nSettled]}{string.Concat(spinning)}");
        }).Eased(Ease.InQuad);
}
