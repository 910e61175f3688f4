namespace Tumblix.Content;

/// <summary>How a toy gets about.</summary>
internal enum GaitKind
{
    Roll,

    /// <summary>Waddles, and turns to face its way.</summary>
    Walk,

    /// <summary>Waddles sideways, without taking its eyes off the racers.</summary>
    Scuttle,
}
