namespace Engine;

/// <summary>Where particles start and which way they fly, in the emitter's own space.</summary>
public enum EmitterShape
{
    /// <summary>From a level disc, upwards, leaning out by as much as the cone angle.</summary>
    Cone,

    /// <summary>From inside a ball, outwards.</summary>
    Sphere,

    /// <summary>From a level circle, outwards along the ground.</summary>
    Ring,

    /// <summary>From inside a box, upwards, leaning by as much as the cone angle.</summary>
    Box,
}
