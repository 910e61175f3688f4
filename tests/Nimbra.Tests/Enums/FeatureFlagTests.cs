/*
 * Checks helpers that map flags or kinds to behaviour: canvas group features, field types, logic
 * operators, pivots and batched flag changes. Theories feed literal rows to pure functions, while
 * the canvas group test builds a scene object, which is why the class derives from WorldTest. The
 * batching test follows one object through a fixed order of calls, so its steps cannot be
 * rearranged.
 */
using Engine.UI;

namespace Nimbra.Tests;

public class FeatureFlagTests : WorldTest
{
    [Fact]
    public void One_fade_drives_the_alpha_smoothly_and_the_switches_at_a_threshold()
    {
        var group = new SceneObject("group").Add<CanvasGroup>();

        // At the default threshold 0.75 is too low to turn a switch on, so only the alpha moves.
        CanvasGroupFeatureExt.AllFeature.SetValues(group, 0.75f);
        Assert.Equal([0.75f, 0, 0, 0], Read());
        (CanvasGroupFeature.Alpha | CanvasGroupFeature.Interactable).SetValue(group, 1);
        // The combined SetValue before this line changes nothing, as the next read shows. A value
        // equal to the threshold counts as on.
        CanvasGroupFeature.BlockRaycasts.SetValues(group, 0.5f, boolFeatureThreshold: 0.5f);
        Assert.Equal([0.75f, 0, 1, 0], Read());
        group.DestroyNow();
        Assert.Equal([-1, -1, -1, -1], Read());

        // Each call reads the group afresh; once it is destroyed, every feature reads -1.
        IEnumerable<float> Read() => CanvasGroupFeatureExt.Features.Select(feature => feature.GetValue(group));
    }

    [Theory]
    [InlineData(typeof(int), FieldType.Int)]
    [InlineData(typeof(short), FieldType.None)]
    [InlineData(typeof(string), FieldType.String)]
    [InlineData(typeof(List<int>), FieldType.Array)]
    [InlineData(typeof(Transform), FieldType.EngineObject)]
    [InlineData(typeof(SerializableVector3), FieldType.Vector3)]
    [InlineData(typeof(Color32), FieldType.None)]
    public void A_type_has_the_kind_that_it_is_or_converts_itself_to(Type type, FieldType kind) =>
        Assert.Equal(kind, FieldTypeExt.GetMatchingFieldType(type));

    /// <summary>
    /// No values give false even for AND. Three trues under XOR go true, false, true.
    /// </summary>
    [Theory]
    [InlineData(LogicOperatorType.AND, new bool[0], false)]
    [InlineData(LogicOperatorType.AND, new[] { true, false }, false)]
    [InlineData(LogicOperatorType.OR, new[] { false, true }, true)]
    [InlineData(LogicOperatorType.XOR, new[] { true, true, true }, true)]
    [InlineData(LogicOperatorType.AND | LogicOperatorType.OR, new[] { false, true }, false)]
    public void Truth_values_are_folded_from_the_first(LogicOperatorType type, bool[] values, bool expected) =>
        Assert.Equal(expected, type.Combine(values));

    /// <summary>
    /// In a rectangle of size 2 each pivot prints as its x and y digits, so the highest y comes
    /// first.
    /// </summary>
    [Fact]
    public void Pivots_run_in_reading_order() =>
        Assert.Equal(
            ["02", "12", "22", "01", "11", "21", "00", "10", "20"],
            RectPivotsExt.AllPivots.Select(pivot => pivot.RectPosition(new(0, 0, 2, 2))).Select(at => $"{at.X}{at.Y}")
        );

    [Fact]
    public void Nested_batches_deliver_their_changes_once_at_the_outermost_end()
    {
        List<Axis> heard = [];
        var changes = new CombinedFlagChange<Axis> { OnChanged = heard.Add };

        // An End without a Begin must not push the depth below zero, or the next Begin would fail
        // to hold X back.
        changes.End();
        changes.Change(Axis.Z);
        changes.Begin();
        changes.Change(Axis.X);
        changes.Begin();
        changes.Change(Axis.Y);
        changes.End();
        Assert.Equal([Axis.Z], heard);

        // This End closes the outer batch and delivers X and Y merged; the empty batch after it
        // delivers nothing.
        changes.End();
        changes.Begin();
        changes.End();
        Assert.Equal([Axis.Z, Axis.X | Axis.Y], heard);
    }
}
