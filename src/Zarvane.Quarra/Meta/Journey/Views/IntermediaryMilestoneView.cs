/*
 * Binds the shared milestone view to intermediary milestones, adding no behaviour.
 */
namespace Zarvane.Quarra.Meta.Journey.Views;

public sealed class IntermediaryMilestoneView : MilestoneView<IntermediaryMilestoneData>;
