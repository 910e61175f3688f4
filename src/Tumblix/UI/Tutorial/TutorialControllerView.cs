using Nimbra;

namespace Tumblix;

/// <summary>The parent of the tutorial's views.</summary>
public sealed class TutorialControllerView : View<TutorialController>;
