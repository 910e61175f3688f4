namespace Nimbra.FormulaParse;

public static partial class FormulaParser
{
    /// <summary>
    /// Fills the section from the shared token list until its closing bracket or the end of the text, then groups
    /// what it read by precedence.
    /// </summary>
    private static void _DoSectionRecursive(FormulaSection section, int depth)
    {
        if (depth > MaxDepth)
            throw new FormatException("Brackets are nested too deep");
        var read = RentPieces();
        while (SplitIndex < SplitCount)
        {
            var token = Splits[SplitIndex++];
            if (token == Comma)
                continue;
            if (token == BracketClose)
                break;
            read.Add(ReadOperand(token, depth));
        }
        Group(section, read);
        ReturnPieces(read);
    }

    /// <summary>A bracket, a call, a negation with what it negates, an operator, a number or a name.</summary>
    private static AFormulaPiece ReadOperand(string token, int depth)
    {
        if (IsOp(token, FormulaOperator.Not))
        {
            if (depth > MaxDepth)
                throw new FormatException("Negations are nested too deep");
            var negation = new FormulaSection();
            negation.Add(new FormulaPieceOperator(FormulaOperator.Not));
            if (SplitIndex < SplitCount && Splits[SplitIndex] != BracketClose && Splits[SplitIndex] != Comma)
            {
                var next = Splits[SplitIndex];
                if (!GetFormulaOperator(next, out var op) || op == FormulaOperator.Not)
                {
                    SplitIndex++;
                    negation.Add(ReadOperand(next, depth + 1));
                }
            }
            return negation;
        }
        var piece = token == BracketOpen ? new FormulaSection() : _DoCreatePiece(token)!;
        if (piece is FormulaSection section)
            _DoSectionRecursive(section, depth + 1);
        return piece;
    }

    /// <summary>
    /// Adds the pieces to the section so that a left-to-right fold gives the table's precedence: the loosest
    /// operators stay in the section, and each run between them that holds tighter ones becomes a section.
    /// A run that does not alternate between values and operators is left as it stands, and stays invalid.
    /// </summary>
    private static void Group(FormulaSection section, List<AFormulaPiece> pieces)
    {
        ProcessOperatorsBracketing(pieces.Select(p => p is FormulaPieceOperator op ? OperatorText(op) : "").ToList());
        if (!Alternates(pieces))
        {
            AddPieces(section, pieces);
            return;
        }
        int loosest = int.MaxValue;
        foreach (int precedence in _Temp)
        {
            if (precedence >= 0)
                loosest = Math.Min(loosest, precedence);
        }
        if (loosest == int.MaxValue || _Temp.All(p => p < 0 || p == loosest))
        {
            AddPieces(section, pieces);
            return;
        }

        var precedences = _Temp.ToArray();
        int runStart = 0;
        for (int i = 0; i <= pieces.Count; i++)
        {
            if (i < pieces.Count && precedences[i] != loosest)
                continue;
            AddRun(section, pieces, runStart, i - runStart);
            if (i < pieces.Count)
                AddPiece(section, pieces[i]);
            runStart = i + 1;
        }
    }

    private static void AddRun(FormulaSection section, List<AFormulaPiece> pieces, int start, int count)
    {
        if (count == 0)
            return;
        if (count == 1)
        {
            AddPiece(section, pieces[start]);
            return;
        }
        var run = new FormulaSection();
        var runPieces = RentPieces();
        runPieces.AddRange(pieces.GetRange(start, count));
        Group(run, runPieces);
        ReturnPieces(runPieces);
        AddPiece(section, run);
    }

    private static string OperatorText(FormulaPieceOperator op) =>
        FormulaOperatorUtils.GetParseString(op.Operator) ?? "";

    private static bool Alternates(List<AFormulaPiece> pieces)
    {
        if (pieces.Count == 0)
            return true;
        if (pieces[0] is FormulaPieceOperator first && !FormulaOperatorUtils.CanBeFirstPiece(first.Operator))
            return false;
        for (int i = 1; i < pieces.Count; i++)
        {
            if (pieces[i].IsValue() == pieces[i - 1].IsValue())
                return false;
        }
        return pieces[^1].IsValue();
    }
}
