using System.Globalization;

namespace Nimbra.FormulaParse;

/// <summary>
/// Turns formula text into a tree of sections. Within a bracket, operators of equal precedence fold from left to right,
/// and each run of tighter operators becomes a section of its own.
/// </summary>
public static partial class FormulaParser
{
    public const string BracketOpen = "(";
    public const string BracketClose = ")";
    public const string Comma = ",";

    // Deeper nesting than this is no formula that a designer writes, and would exhaust the stack.
    internal const int MaxDepth = 200;

    private static readonly Dictionary<string, Formula> _CachedFormulas = [];
    private static readonly List<string> Splits = [];
    private static int SplitIndex;
    private static int SplitCount;
    private static readonly List<List<AFormulaPiece>> TempPiecesLists = [];
    private static readonly List<int> _Temp = [];

    /// <summary>
    /// The formula parsed from exactly this text before, or a new one, kept for the whole run. No text is an empty
    /// formula, as from <see cref="Parse"/>, and is not kept.
    /// </summary>
    public static Formula GetCachedFormula(string? text)
    {
        if (text is null)
            return Parse(text);
        if (_CachedFormulas.TryGetValue(text, out var cached) && cached is not null)
            return cached;
        var formula = Parse(text);
        _CachedFormulas[text] = formula;
        return formula;
    }

    public static Formula Parse(string? text)
    {
        var main = new FormulaSection();
        SplitIndex = 0;
        try
        {
            SplitAndProcess(text, Splits);
        }
        catch (FormatException problem)
        {
            LogError($"{problem.Message} in \"{text}\"");
            return Invalid();
        }
        SplitCount = Splits.Count;
        if (SplitCount > 0)
        {
            try
            {
                _DoSectionRecursive(main, 0);
            }
            catch (FormatException problem)
            {
                LogError($"{problem.Message} in \"{text}\"");
                return Invalid();
            }
            ReportUnbalanced(text);
        }
        return new Formula(main);
    }

    /// <summary>
    /// One line for brackets that do not pair up. The tree keeps the reading that the brackets give: a surplus
    /// closing bracket ends the text, and open ones run to its end.
    /// </summary>
    private static void ReportUnbalanced(string? text)
    {
        int open = 0;
        foreach (var token in Splits)
        {
            if (token.EndsWith('('))
                open++;
            else if (token == BracketClose && --open < 0)
            {
                LogError($"a \"{BracketClose}\" closes no bracket in \"{text}\", and what follows it is not read");
                return;
            }
        }
        if (open > 0)
            LogError($"{open} {(open == 1 ? "bracket is" : "brackets are")} not closed in \"{text}\"");
    }

    public static AFormulaPiece? CreatePiece(AFormulaPiece? parent, string? s)
    {
        var piece = _DoCreatePiece(s);
        piece?.Parent = parent;
        return piece;
    }

    public static void AddPiece(FormulaSection section, AFormulaPiece piece) => section.Add(piece);

    public static void AddPieces(FormulaSection section, IEnumerable<AFormulaPiece> pieces)
    {
        foreach (var piece in pieces)
            AddPiece(section, piece);
    }

    public static bool IsChildOf(AFormulaPiece? child, AFormulaPiece parent)
    {
        for (var piece = child; piece is not null; piece = piece.Parent)
        {
            if (piece == parent)
                return true;
        }
        return false;
    }

    public static bool IsOp(string s, FormulaOperator op) => s == FormulaOperatorUtils.GetParseString(op);

    public static bool GetFormulaOperator(string? s, out FormulaOperator op) =>
        FormulaOperatorUtils.GetOperator(s, out op);

    /// <summary>Fills the scratch list with each token's precedence, or -1 for a token that is no operator.</summary>
    public static void ProcessOperatorsBracketing(IReadOnlyList<string> tokens)
    {
        _Temp.Clear();
        foreach (var token in tokens)
            _Temp.Add(GetFormulaOperator(token, out var op) ? FormulaOperatorUtils.GetPrecedence(op) : -1);
    }

    public static void LogError(string text) => SuperLog.LogError(text, prefix: "FormulaParser");

    private static AFormulaPiece? _DoCreatePiece(string? s)
    {
        if (string.IsNullOrWhiteSpace(s))
            return null;
        if (FormulaFunctionUtils.IsFunctionFormat(s))
        {
            FormulaFunctionUtils.GetFunction(s, out var func);
            return new FormulaSectionFunction { Func = func };
        }
        if (GetFormulaOperator(s, out var op))
            return new FormulaPieceOperator(op);
        if (double.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out var number))
            return new FormulaPieceNumber(number);
        return new FormulaPieceString(s);
    }

    /// <summary>A formula that says it is invalid and evaluates to 0, for text that cannot be read.</summary>
    private static Formula Invalid()
    {
        var main = new FormulaSection();
        main.Add(new FormulaSectionFunction { Func = (FormulaFunction)(-1) });
        return new Formula(main);
    }

    private static List<AFormulaPiece> RentPieces()
    {
        if (TempPiecesLists.Count == 0)
            return [];
        var list = TempPiecesLists[^1];
        TempPiecesLists.RemoveAt(TempPiecesLists.Count - 1);
        return list;
    }

    private static void ReturnPieces(List<AFormulaPiece> list)
    {
        list.Clear();
        TempPiecesLists.Add(list);
    }
}
