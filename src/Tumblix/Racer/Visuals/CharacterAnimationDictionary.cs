using Nimbra;

namespace Tumblix;

/// <summary>The component that plays each animation state. A state may have none.</summary>
public sealed class CharacterAnimationDictionary : Dictionary<AnimationState, CharacterAnimation>;
