using Nimbra;

namespace Tumblix;

/// <summary>The template's slot for <see cref="PlayerRotate"/>. The turning itself is done by the move views.</summary>
public sealed class PlayerRotateView : View<PlayerRotate>;
