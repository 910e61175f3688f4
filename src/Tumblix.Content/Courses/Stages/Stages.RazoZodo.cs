using static Tumblix.Content.Pieces;

namespace Tumblix.Content;

internal static partial class Stages
{
    public static IReadOnlyList<StageEntry> RazoZodo() =>
        [
            OfCourse(
                "Warm-up",
                RoundKind.Course,
                Course.In(Themes.Meadow).Section(Walkway(20)).Section(Walkway(20)).Finish()
            ),
        ];
}
