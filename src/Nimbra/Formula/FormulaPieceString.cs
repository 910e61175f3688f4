namespace Nimbra.FormulaParse;

/// <summary>A name, whose number the resolver of the evaluation gives.</summary>
public sealed class FormulaPieceString(string id) : AFormulaPiece
{
    private readonly string _id = id;

    /// <summary>The resolver of the current or last evaluation; names keep it afterwards.</summary>
    public StringValueFunc valueGetter = Formula.DefaultStringValueFunc;

    public string Id => _id;

    public override bool IsValid() => !string.IsNullOrEmpty(_id);

    public override bool IsValue() => true;

    public override double Value() => valueGetter(_id);

    public override void BeginEvaluating(Formula? formula) =>
        valueGetter = formula?.GetStringValueFunc() ?? Formula.DefaultStringValueFunc;

    public override string ToString() => _id;
}
