/*
 * Parses the C# sources of the Player and Racer folders and fails when a number turns up that
 * neither sits in Feel.cs nor is listed in NoHandling. NumbersIn walks each syntax tree and pairs
 * every number it counts with the member that holds it, using the helpers below it to choose what
 * counts. The main test compares those pairs with the list in both directions, so the list can't
 * keep entries that no longer match. A theory runs the same finder on small snippets to pin down
 * its rules.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Tumblix.Tests;

/// <summary><c>Feel</c> is the one place in the rules where a racer's handling is tuned.</summary>
public sealed class FeelTests
{
    /// <summary>Numbers of the racers' code that tune no handling, by file and the name that holds them.</summary>
    private static readonly Dictionary<(string File, string Name), string> NoHandling = new()
    {
        [("PlayerSkateboardMoveView.cs", "Negligible")] = "a length that counts as none",
        [("PlayerSkateboardMoveView.cs", "CurrentSpeed")] = "the speedometer's scale",
        [("PlayerVehicleView.cs", "TrickCooldown")] = "how often a board's trick animation may start again",
        [("PlayerDiedView.cs", "RepeatsBeforeSkipOffer")] = "when a dialog offers to skip a stage",
        [("PlayerShiftView.cs", "RevealSeconds")] = "how long the shifter's new form takes to show",
        [("PlayerClimbView.cs", "ProbeHeight")] = "where the ladder probe starts",
        [("PlayerClimbView.cs", "ProbeLength")] = "how far the ladder probe reaches",
        [("PlayerClimbView.cs", "OnUpdate")] = "when the climbing animation stands still",
        [("PlayerClimbView.cs", "OnEnterTrigger")] = "a half turn, to face the ladder",
        [("RacerJump.cs", "GroundSphereRadius")] = "the ground test's size until the template sets it",
        [("JumpArc.cs", "LaunchSpeed")] = "the rise of a throw: v² = 2 g h",
        [("Steering.cs", "StandingSpeed")] = "the speed that tells standing from moving, for the animations",
        [("Steering.cs", "Wander")] = "noise from 0..1 spread to -1..1",
        [("ImpulseJumpView.cs", "RollingSpeed")] = "the speed that tells rolling from standing, for the animations",
        [("CharacterAnimation.cs", "FadeFraction")] = "how long animations cross-fade",
        [("VehicleVisualConfig.cs", "RiderDrop")] = "where a rider sits on the vehicle's model",
    };

    [Fact]
    public void No_number_of_a_racers_handling_is_fixed_outside_Feel()
    {
        // Subfolders are searched too, but only the bare file name is kept. Two files of the same
        // name in different folders would therefore share their entries in the list. The result is
        // made a list because it is gone through twice below, and each pass would otherwise read
        // and parse the files again.
        var found = new[] { "Player", "Racer" }
            .SelectMany(folder =>
                Directory.GetFiles(Repository.PathOf("src", "Tumblix", folder), "*.cs", SearchOption.AllDirectories)
            )
            .Where(file => Path.GetFileName(file) != "Feel.cs")
            .SelectMany(file =>
                NumbersIn(File.ReadAllText(file)).Select(number => (File: Path.GetFileName(file), number))
            )
            .ToList();
        // The key is file and holder, not the value, so one entry admits every number inside that
        // member: a second literal added to OnUpdate of PlayerClimbView.cs would pass.
        var tuned = found
            .Where(number => !NoHandling.ContainsKey((number.File, number.number.Name)))
            .Select(number => $"{number.File}: {number.number.Name} ({number.number.Text})");
        // Renaming or removing a listed member, or its number, leaves its entry without a match,
        // and the test fails until the entry goes too.
        var stale = NoHandling.Keys.Except(found.Select(number => (number.File, number.number.Name)));

        Assert.True(!tuned.Any(), $"Tuned outside Feel:\n{string.Join('\n', tuned)}");
        Assert.True(!stale.Any(), $"Allowed, but no longer there:\n{string.Join('\n', stale)}");
    }

    /// <summary>
    /// Named numbers come before literals in the expected text. A constant of 0 still appears by
    /// name though its literal is skipped, as with Step, whereas a plain field such as Lift shows
    /// up only through its 5. Numbers in code comments don't count, since they are not syntax
    /// nodes.
    /// </summary>
    [Theory]
    [InlineData("private static readonly float HopReach = 0.5f;", "HopReach static, HopReach 0.5f")]
    [InlineData("private static float HopReach = 1;", "HopReach static")]
    [InlineData("private const float A = 1, B = 2;", "A const, B const, B 2")]
    [InlineData("float Reach(int combo) { const int Step = 0; return combo * 0.5f + Step; }", "Step const, Reach 0.5f")]
    [InlineData("float Reach => _combo * 3;", "Reach 3")]
    [InlineData("Vector3 Lift = new(0, 5, 0);", "Lift 5")]
    [InlineData("[Designer] internal float jumpForce = 10;", "")]
    [InlineData("int _count = 1; void Reset() => _count = 0; // const float Hidden = 3;", "")]
    public void Numbers_are_found_wherever_the_code_holds_them(string members, string expected)
    {
        // The members need a class around them to parse as fields and methods. The class name
        // would appear only if a literal had no nearer holder.
        var found = NumbersIn($"class View\n{{\n{members}\n}}").Select(number => $"{number.Name} {number.Text}");

        Assert.Equal(expected, string.Join(", ", found));
    }

    /// <summary>
    /// Named numbers (constants and statics), and literals other than 0 and 1, each with the name of the member or
    /// field that holds it. A designer field's default is the template's to change, so it is not counted.
    /// </summary>
    private static IEnumerable<(string Name, string Text)> NumbersIn(string source)
    {
        var root = CSharpSyntaxTree.ParseText(source).GetRoot();
        // Broken source fails here, because a partly parsed tree could hide numbers. As this
        // method is an iterator, parsing and this check run only when the caller enumerates the
        // result.
        Assert.DoesNotContain(root.GetDiagnostics(), diagnostic => diagnostic.Severity == DiagnosticSeverity.Error);

        // The two passes are independent, so one declaration can be reported twice: a static float
        // of 0.5f gives its kind here and its literal below.
        foreach (var named in root.DescendantNodes().OfType<VariableDeclaratorSyntax>())
            if (NamedNumberKind(named) is { } kind)
                yield return (named.Identifier.Text, kind);
        foreach (var literal in root.DescendantNodes().OfType<LiteralExpressionSyntax>())
            if (
                literal.IsKind(SyntaxKind.NumericLiteralExpression)
                && !IsZeroOrOne(literal)
                && !IsDesignerDefault(literal)
            )
                yield return (HolderOf(literal), literal.Token.Text);
    }

    /// <summary>
    /// Gives "const" or "static" for a numeric declaration, and null for one that has no such
    /// modifier or is not written with a numeric keyword.
    /// </summary>
    private static string? NamedNumberKind(VariableDeclaratorSyntax declarator)
    {
        // Goes by the type as written, without resolving it. Types such as Vector3 or var are not
        // predefined types and drop out here; string and bool are, and IsNumber turns them away.
        if (declarator.Parent is not VariableDeclarationSyntax { Type: PredefinedTypeSyntax type } || !IsNumber(type))
            return null;
        // The modifiers sit on the statement or field around the declaration. Other places, such
        // as a for loop, get an empty list and so count as unnamed.
        var modifiers = declarator.Parent.Parent switch
        {
            FieldDeclarationSyntax field => field.Modifiers,
            LocalDeclarationStatementSyntax local => local.Modifiers,
            _ => default,
        };
        return modifiers.Any(SyntaxKind.ConstKeyword) ? "const"
            : modifiers.Any(SyntaxKind.StaticKeyword) ? "static"
            : null;
    }

    private static bool IsNumber(PredefinedTypeSyntax type) =>
        type.Keyword.Kind()
            is SyntaxKind.FloatKeyword
                or SyntaxKind.DoubleKeyword
                or SyntaxKind.DecimalKeyword
                or SyntaxKind.IntKeyword
                or SyntaxKind.UIntKeyword
                or SyntaxKind.LongKeyword
                or SyntaxKind.ULongKeyword
                or SyntaxKind.ShortKeyword
                or SyntaxKind.UShortKeyword
                or SyntaxKind.ByteKeyword
                or SyntaxKind.SByteKeyword;

    /// <summary>
    /// The token's value is boxed as int, float, double or another numeric type, so converting
    /// first treats 1, 1f and 1.0 alike. A minus sign is a separate node, so -1 is skipped as well.
    /// </summary>
    private static bool IsZeroOrOne(LiteralExpressionSyntax literal) => Convert.ToDouble(literal.Token.Value) is 0 or 1;

    /// <summary>
    /// Compares the attribute's name as text, so arguments don't matter, but a qualified name or
    /// DesignerAttribute would not match.
    /// </summary>
    private static bool IsDesignerDefault(LiteralExpressionSyntax literal) =>
        literal
            .Ancestors()
            .OfType<FieldDeclarationSyntax>()
            .Any(field =>
                field.AttributeLists.SelectMany(list => list.Attributes).Any(a => a.Name.ToString() == "Designer")
            );

    /// <summary>The constant, field or member whose declaration holds the literal.</summary>
    private static string HolderOf(SyntaxNode literal) =>
        literal
            .Ancestors()
            .Select(node =>
                node switch
                {
                    VariableDeclaratorSyntax { Parent.Parent: FieldDeclarationSyntax } field => field.Identifier.Text,
                    VariableDeclaratorSyntax { Parent.Parent: LocalDeclarationStatementSyntax local } constant
                        when local.IsConst => constant.Identifier.Text,
                    MethodDeclarationSyntax method => method.Identifier.Text,
                    PropertyDeclarationSyntax property => property.Identifier.Text,
                    ConstructorDeclarationSyntax constructor => constructor.Identifier.Text,
                    BaseTypeDeclarationSyntax type => type.Identifier.Text,
                    _ => null,
                }
            )
            .First(name => name is not null)!;
}
