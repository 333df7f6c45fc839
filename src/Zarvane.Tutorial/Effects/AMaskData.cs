/*
 * Gives single and band mask data a common base that adds no settings.
 */
namespace Zarvane.Tutorial.Effects;

public abstract class AMaskData : TargetControllerData;
