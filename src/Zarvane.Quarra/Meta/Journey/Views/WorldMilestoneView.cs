/*
 * Extends the shared milestone view with a button, a collectible and a tilt. SetData wires the
 * button, finds the collectible's id in the reward bundle and prepares the two extreme rotations;
 * the base class calls SetRewardState whenever progress or rewards change. Every frame, OnUpdate
 * aims the follower at the screen's centre and turns its vertical speed into a lean. A tap saves
 * the collectible as the selected one and switches to the home screen.
 */
using Zarvane.Common.Cameras;
using Zarvane.Common.Fitting;
using Zarvane.Common.Injection;
using Zarvane.Engine.Localization;
using Zarvane.Engine.Tweens;
using Zarvane.Engine.Ui;
using Zarvane.Quarra.Meta.Collectibles;
using Zarvane.Quarra.Meta.Collectibles.Views;
using Zarvane.Quarra.Meta.Progression;
using Zarvane.Quarra.Meta.Rewards;
using Zarvane.Quarra.Screens;
using Zarvane.Tools.Helpers;

namespace Zarvane.Quarra.Meta.Journey.Views;

/// <summary>A world's card. Its collectible sways as the map scrolls, and a tap takes it home to be built.</summary>
public sealed class WorldMilestoneView : MilestoneView<WorldMilestoneData>
{
    public LocalizedText? milestoneName;
    public Button? milestoneButton;
    public SceneObject? normalFullMarker;
    public SceneObject? superFullMarker;
    public SceneObject? selectedMarker;

    /// <summary>Says how far the collectible has been built.</summary>
    public DisplayCollectible? displayCollectible;

    /// <summary>The picture. It keeps its authored material for as long as the world is locked.</summary>
    public required Graphic collectible;

    public required FollowPositionInsideRectTransform followPosition;

    /// <summary>Degrees of tilt, reached at a vertical speed of <see cref="maxVelocityToRotation"/>.</summary>
    public float maxAngle = 35;

    public float maxVelocityToRotation = 3;

    [Inject] private readonly UIModel _uiModel = null!;
    [Inject] private readonly CollectiblesModel _collectiblesModel = null!;
    [Inject] private readonly CollectiblesService _collectiblesService = null!;
    [Inject] private readonly CamerasModel _camerasModel = null!;

    private int _collectibleId;
    private Quaternion _sinkingRotation = Quaternion.Identity;
    private Quaternion _risingRotation = Quaternion.Identity;

    public override void SetData(WorldMilestoneData data, int level)
    {
        // Removing the handler before adding it keeps a single subscription when SetData runs
        // again.
        milestoneButton?.onClick -= Select;
        milestoneButton?.onClick += Select;
        // Must come before the base call, which ends in SetRewardState and enables the button for
        // any state but Locked; afterwards it would undo that.
        milestoneButton?.Interactable = false;

        base.SetData(data, level);
        milestoneName?.Reference = data.worldName;
        // First throws if the bundle holds no collectible.
        _collectibleId = data.RewardBundle.GetRewardsOfType<CollectibleRewardData>().First().Collectible.data.id;

        // The follower's rotation at this moment counts as upright, and both extremes are measured
        // from it.
        var upright = followPosition.Transform.Rotation;
        _sinkingRotation = upright * Rotations.AngleAxis(maxAngle, Vector3.Forward);
        _risingRotation = upright * Rotations.AngleAxis(-maxAngle, Vector3.Forward);
        RenderCollectible();
    }

    public override void SetRewardState(RewardState state)
    {
        base.SetRewardState(state);
        milestoneButton?.Interactable = state != RewardState.Locked;
        if (state != RewardState.Locked)
            collectible.Material = null;
    }

    protected override void OnStart()
    {
        // The base class subscribes the reward markers here; without this call they would miss
        // later changes.
        base.OnStart();
        _collectiblesModel.CollectibleChanged += RenderCollectible;
    }

    protected override void OnDestroy()
    {
        // Otherwise the model would go on calling a destroyed card.
        _collectiblesModel.CollectibleChanged -= RenderCollectible;
        base.OnDestroy();
    }

    protected override void OnUpdate()
    {
        var camera = _camerasModel.UICamera;
        // The distance from camera to card along Z, so that the screen's centre is projected at
        // the card's own depth.
        var depth = Math.Abs(Transform.Position.Z - camera.Transform.Position.Z);
        followPosition.SetTargetedPosition(camera.ScreenToWorldPoint((Screen.Size / 2).WithZ(depth)));

        // With a maximum speed of 3, a velocity of -3 gives 0 (sinking tilt), 0 gives 0.5
        // (upright, midway between the two) and 3 gives 1 (rising tilt).
        var lean = followPosition.Velocity.Y.Remap(-maxVelocityToRotation, maxVelocityToRotation, 0, 1);
        followPosition.Transform.Rotation = Rotations.Lerp(_sinkingRotation, _risingRotation, lean);
    }

    private void RenderCollectible()
    {
        var state = _collectiblesService.GetCollectibleState(_collectibleId);
        // Stays on at Full too, so a full collectible shows both markers.
        normalFullMarker?.SetActive(state is CollectibleState.SuperUpgradable or CollectibleState.Full);
        superFullMarker?.SetActive(state == CollectibleState.Full);
        selectedMarker?.SetActive(_collectiblesModel.SavedCollectibleID == _collectibleId);
        displayCollectible?.SetData(_collectiblesModel.GetCollectibleData(_collectibleId), animate: false);
    }

    private void Select()
    {
        // Saved before the switch, so that the choice is in place when the home screen is asked
        // for.
        _collectiblesModel.SetSavedCollectible(_collectibleId);
        _uiModel.SetPrimaryScreen(PrimaryScreenType.Home, ease: Ease.InOutExpo);
    }
}
