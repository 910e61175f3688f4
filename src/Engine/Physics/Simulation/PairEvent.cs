namespace Engine;

/// <summary>What there is to tell about two colliders after a physics step.</summary>
internal enum PairEvent
{
    TriggerEnter,
    TriggerStay,
    TriggerExit,
    ContactEnter,
    ContactStay,
    ContactExit,
}
