using static Tumblix.Content.Pieces;

namespace Tumblix.Content;

internal static partial class Stages
{
    public static IReadOnlyList<StageEntry> Skateboard() =>
        [
            OfCourse(
                "Warm-up",
                RoundKind.Skateboard,
                Course.In(Themes.Meadow).Section(Walkway(20)).Section(Walkway(20)).Finish()
            ),
        ];
}
