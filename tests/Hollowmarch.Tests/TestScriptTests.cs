/*
 * Copies test.sh and its two helpers into a temporary tree, writes three small xunit projects
 * around them, and checks the script's exit code and its text on both streams. The constructor
 * builds the tree anew for each test, and Run starts the copied script in it. What the small tests
 * do, and how long they take, decides the totals and the order of lines that the assertions
 * expect, so the two must be changed together.
 */
using System.Text.RegularExpressions;

namespace Hollowmarch.Tests;

/// <summary>test.sh in a tree of its own, around three small test projects: one that passes, one with a failure and a skip, and one that crashes.</summary>
public sealed class TestScriptTests : IDisposable
{
    /// <summary>
    /// Shared by the three projects. It names its package versions itself, since the tree's
    /// Directory.Packages.props sets none.
    /// </summary>
    private const string Project = """
        <Project Sdk="Microsoft.NET.Sdk">
          <PropertyGroup>
            <TargetFramework>net10.0</TargetFramework>
          </PropertyGroup>
          <ItemGroup>
            <PackageReference Include="Microsoft.NET.Test.Sdk" Version="18.0.1" />
            <PackageReference Include="xunit" Version="2.9.3" />
            <PackageReference Include="xunit.runner.visualstudio" Version="3.1.5" />
          </ItemGroup>
        </Project>
        """;

    private readonly TempFolder tree = new();

    public TestScriptTests()
    {
        Directory.CreateDirectory(tree["tools"]);
        File.Copy(TestGame.Assets.PathOf("../test.sh"), tree["test.sh"]);
        File.Copy(TestGame.Assets.PathOf("../tools/prerequisites.sh"), tree["tools/prerequisites.sh"]);
        File.Copy(TestGame.Assets.PathOf("../tools/test-results.py"), tree["tools/test-results.py"]);
        // MSBuild takes the nearest file of this name on the way up, so this empty one and the
        // next stop the search within the tree.
        Write("Directory.Build.props", "<Project />");
        Write("Directory.Packages.props", "<Project />");
        Write("Tiny.slnx", """<Solution><Project Path="tests/Good.Tests/Good.Tests.csproj" /><Project Path="tests/Bad.Tests/Bad.Tests.csproj" /><Project Path="tests/Crash.Tests/Crash.Tests.csproj" /></Solution>""");
        Write("tests/Good.Tests/Good.Tests.csproj", Project);

        // Long enough for a line of progress to come between the two projects' totals.
        Write("tests/Good.Tests/GoodTests.cs", "public class GoodTests { [Xunit.Fact] public void Passes() => System.Threading.Thread.Sleep(17_000); }");
        Write("tests/Bad.Tests/Bad.Tests.csproj", Project);
        // One pass, one failure and one skip, which give the "1 passed, 1 failed, 1 skipped"
        // looked for below.
        Write("tests/Bad.Tests/BadTests.cs", """
            public class BadTests
            {
                [Xunit.Fact] public void Passes() { }
                [Xunit.Fact] public void Fails() => Xunit.Assert.Equal("expected", "actual");
                [Xunit.Fact(Skip = "Waits for a day off.")] public void Rests() { }
            }
            """);
        Write("tests/Crash.Tests/Crash.Tests.csproj", Project);
        // Exit ends the test host in the middle of a test, so no totals come. The 3 isn't what the
        // script reports: it names exit code 1.
        Write("tests/Crash.Tests/CrashTests.cs", "public class CrashTests { [Xunit.Fact] public void Ends() => System.Environment.Exit(3); }");
    }

    [LinuxFact("bash and test.sh")]
    public void A_run_shows_each_projects_failures_skips_and_totals_as_it_ends_and_then_the_totals_of_all()
    {
        var (code, output, errors) = Run();

        Assert.Equal(1, code);
        Assert.Equal("Building the game and its tests, then running them all: about five minutes.\n", errors);
        Assert.Contains("Failed BadTests.Fails\n", output);
        Assert.Contains("Expected: \"expected\"", output);
        Assert.Matches(@"(?m)^Skipped BadTests\.Rests: Waits for a day off\.$", output);
        // The escape character stands for colours, which Run turns on so that their removal is put
        // to the test; three line ends in a row would be two blank lines.
        foreach (string noise in (string[])["Test run for", "test files matched", "[xUnit.net", "Passed BadTests", "\u001b", "\n\n\n"])
            Assert.DoesNotContain(noise, output);

        // Index is 0 for a match that failed, so the chain of comparisons below fails if one of
        // the three lines is missing as well as if they come in the wrong order.
        int bad = Regex.Match(output, @"\nBad\.Tests: 1 passed, 1 failed, 1 skipped, in \d+ s\n").Index;
        int progress = Regex.Match(output, @"\nTests run so far: \d+, in 0 min 1\d s; still going: Good\.Tests\n").Index;
        int good = Regex.Match(output, @"\nGood\.Tests: 1 passed, 0 failed, 0 skipped, in \d+ s\n").Index;
        Assert.True(bad > 0 && bad < progress && progress < good, output);
        // The repeated group takes only lines with text, so the crash message must follow its
        // heading with no blank line between.
        Assert.Matches(@"(?m)^Crash\.Tests ended without its totals, with exit code 1:\n(.+\n)*.*Test host process crashed", output);
        // The 2 passed are one from Good and one from Bad; Crash adds nothing to the sums and
        // appears only as 1 of 3.
        Assert.Matches(@"\nTotal: 2 passed, 1 failed, 1 skipped, in 0 min \d+ s\n1 of 3 test projects ended without their totals: see above\.\n$", output);
    }

    [LinuxFact("bash and test.sh")]
    public void A_filter_that_leaves_a_project_without_tests_is_not_reported_for_it()
    {
        // The tilde means "contains", so one test in Bad.Tests is left. Neither the failing test
        // nor the crashing one runs, hence status 0.
        var (code, output, _) = Run("--filter", "FullyQualifiedName~BadTests.Passes");

        Assert.Equal(0, code);
        Assert.DoesNotContain("Good.Tests", output);
        Assert.Matches(@"\nTotal: 1 passed, 0 failed, 0 skipped, in 0 min \d+ s\n$", output);

        // Here no project has a match, and the script must say so once at the end.
        Assert.EndsWith("No test matches the filter.\n", Run("--filter", "Nothing").Output);
    }

    public void Dispose() => tree.Dispose();

    private void Write(string name, string text)
    {
        // Names may include folders that don't exist yet, such as tests/Bad.Tests.
        Directory.CreateDirectory(Path.GetDirectoryName(tree[name])!);
        File.WriteAllText(tree[name], text);
    }

    private (int Code, string Output, string Errors) Run(params string[] arguments)
    {
        // As a run from a terminal hands it on, which has the runner colour its words even into a pipe; and with no
        // folder of results from an outer run, whose totals would then count these.
        var environment = new Dictionary<string, string?>
        {
            ["DOTNET_SYSTEM_CONSOLE_ALLOW_ANSI_COLOR_REDIRECTION"] = "1",
            ["HOLLOWMARCH_TEST_RESULTS"] = null,
        };
        using var script = new Child("bash", [tree["test.sh"], .. arguments], environment: environment);
        return script.Finish();
    }
}
