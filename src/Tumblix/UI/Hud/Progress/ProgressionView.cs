using Nimbra;

namespace Tumblix;

/// <summary>The parent of the two progress bars' views.</summary>
public sealed class ProgressionView : View<ProgressionHandler>;
