using System.Text.RegularExpressions;

namespace Tumblix.Tests;

/// <summary>docs/architecture.md names the projects and the framework's modules as the tree has them.</summary>
public sealed partial class ArchitecturePageTests
{
    private static readonly string[] Page = File.ReadAllLines(Repository.PathOf("docs", "architecture.md"));

    [Fact]
    public void The_project_table_lists_every_project_and_no_other()
    {
        string[] projects =
        [
            .. Repository.FoldersIn("src"),
            .. Repository.FoldersIn("tools").Select(tool => $"tools/{tool}"),
        ];

        Assert.Equal(projects.Order(), Names(TableAfter("| project | holds |")).Order());
    }

    [Fact]
    public void Each_module_in_the_table_is_a_folder_of_the_framework_and_of_its_tests()
    {
        var modules = Names(TableAfter("| folder | holds |"));

        Assert.NotEmpty(modules);
        Assert.Empty(modules.Except(Repository.FoldersIn("src", "Nimbra")));
        Assert.Empty(modules.Except(Repository.FoldersIn("tests", "Nimbra.Tests")));
    }

    /// <summary>The rows of the first table under the header, which the modules' table is.</summary>
    private static IEnumerable<string> TableAfter(string header) =>
        Page.SkipWhile(line => line != header).Skip(2).TakeWhile(line => line.StartsWith('|'));

    /// <summary>The names in backticks in the first column of each row.</summary>
    private static string[] Names(IEnumerable<string> rows) =>
        [.. rows.SelectMany(row => Quoted().Matches(row.Split('|')[1]).Select(match => match.Groups[1].Value))];

    [GeneratedRegex("`([^`]+)`")]
    private static partial Regex Quoted();
}
