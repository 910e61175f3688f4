namespace Nimbra;

/// <summary>Marks an object whose shadow is drawn by a baked mesh.</summary>
public sealed class ShadowMeshDrawAgent : Behaviour;
