/*
 * Holds the tags as compile-time constants, whose text must match the tags set on the objects
 * exactly.
 */
namespace Nimbra;

/// <summary>The object tags that contacts are compared against.</summary>
public static class TagName
{
    public const string TrapTag = "Trap";
    public const string FinishTag = "Finish";
    public const string SlopeTag = "Slope";
    public const string FlySlopeTag = "FlySlope";
    /// <summary>
    /// Same text as LayerUltis.PlayerLayer, yet declared apart, so changing one leaves the other.
    /// </summary>
    public const string PlayerTag = "Player";
    public const string LadderTag = "Ladder";
    public const string TopLadderTag = "TopLadder";
    public const string StageTriggerTag = "StageTrigger";
    public const string BotTag = "Bot";
    public const string GroundTag = "Ground";
    public const string InteractableTag = "Interactable";
}
