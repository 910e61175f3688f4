/*
 * Serves the designer's text through Value, where null counts as 0.
 */
namespace Nimbra.Composition;

/// <summary>A fixed text.</summary>
public class VariableDescriptionCSO : StringCSO
{
    [Designer]
    public string? _value;

    public override string? Value => _value;
}
