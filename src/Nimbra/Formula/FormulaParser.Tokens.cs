using System.Text.RegularExpressions;

namespace Nimbra.FormulaParse;

public static partial class FormulaParser
{
    private static string? RegexPattern;
    private static Regex? _Tokenizer;

    public static string GetRegexPattern() =>
        RegexPattern ??= string.Concat(
            "(",
            @"\,",
            "|",
            @"[\+\-\*\/\^\!\&\|]",
            "|",
            @"\w*\(|\)",
            "|",
            "[#]|[<>=]{1,2}",
            ")"
        );

    /// <summary>
    /// Splits the text into tokens, blanks removed, and puts each argument of a call in a bracket of its own, so
    /// that min(a,b+c) becomes min( ( a ) , ( b + c ) ).
    /// </summary>
    public static void SplitAndProcess(string? text, List<string> list)
    {
        list.Clear();
        if (string.IsNullOrWhiteSpace(text))
            return;
        _Tokenizer ??= new Regex(GetRegexPattern(), RegexOptions.IgnoreCase | RegexOptions.CultureInvariant);
        foreach (var token in _Tokenizer.Split(text.Replace(" ", "")))
        {
            if (!string.IsNullOrWhiteSpace(token))
                list.Add(token);
        }
        ProcessList(list);
    }

    /// <summary>
    /// Brackets every argument of every call, each at its own commas. A call without commas is left alone, but for
    /// the functions of many arguments, whose one argument is bracketed too.
    /// </summary>
    public static void ProcessList(List<string> tokens)
    {
        var output = new List<string>(tokens.Count + 8);
        int i = 0;
        while (i < tokens.Count)
        {
            var token = tokens[i++];
            if (token == Comma)
                throw new FormatException("A comma stands outside any call");
            output.Add(token);
            if (IsOpening(token))
                CopyCall(tokens, ref i, output, token, 1);
        }
        tokens.Clear();
        tokens.AddRange(output);
    }

    private static bool IsOpening(string token) => token.EndsWith('(');

    private static void CopyCall(List<string> tokens, ref int i, List<string> output, string opening, int depth)
    {
        if (depth > MaxDepth)
            throw new FormatException("Brackets are nested too deep");
        var arguments = new List<List<string>> { new() };
        bool closed = false;
        while (i < tokens.Count)
        {
            var token = tokens[i++];
            if (token == BracketClose)
            {
                closed = true;
                break;
            }
            if (token == Comma)
            {
                arguments.Add([]);
                continue;
            }
            arguments[^1].Add(token);
            if (IsOpening(token))
                CopyCall(tokens, ref i, arguments[^1], token, depth + 1);
        }

        bool severalArguments = arguments.Count > 1;
        bool bracketLoneArgument =
            FormulaFunctionUtils.GetFunction(opening, out var func) && FormulaFunctionUtils.IsMultiParams(func);
        for (int a = 0; a < arguments.Count; a++)
        {
            var argument = arguments[a];
            if (a > 0)
                output.Add(Comma);
            if (argument.Count == 0 && severalArguments)
                throw new FormatException("A call has an empty argument");
            bool bracket = (severalArguments || bracketLoneArgument) && argument.Count > 0 && !IsOneBracket(argument);
            if (bracket)
                output.Add(BracketOpen);
            output.AddRange(argument);
            if (bracket)
                output.Add(BracketClose);
        }
        if (closed)
            output.Add(BracketClose);
    }

    /// <summary>True when the tokens are one plain bracket whose opening is closed by the last token.</summary>
    private static bool IsOneBracket(List<string> argument)
    {
        if (argument[0] != BracketOpen || argument[^1] != BracketClose)
            return false;
        int depth = 0;
        for (int i = 0; i < argument.Count; i++)
        {
            if (IsOpening(argument[i]))
                depth++;
            else if (argument[i] == BracketClose && --depth == 0)
                return i == argument.Count - 1;
        }
        return false;
    }
}
