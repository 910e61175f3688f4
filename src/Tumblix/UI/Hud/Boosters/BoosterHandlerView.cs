using Nimbra;

namespace Tumblix;

/// <summary>The parent of the three booster buttons' views.</summary>
public sealed class BoosterHandlerView : View<BoosterHandler>;
