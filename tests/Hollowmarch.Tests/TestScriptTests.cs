namespace Hollowmarch.Tests;

/// <summary>test.sh in a tree of its own, around two small test projects: one that passes and one with a failure.</summary>
public sealed class TestScriptTests : IDisposable
{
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
        Write("Directory.Build.props", "<Project />");
        Write("Directory.Packages.props", "<Project />");
        Write("Tiny.slnx", """<Solution><Project Path="Good/Good.csproj" /><Project Path="Bad/Bad.csproj" /></Solution>""");
        Write("Good/Good.csproj", Project);
        Write("Good/GoodTests.cs", "public class GoodTests { [Xunit.Fact] public void Passes() { } }");
        Write("Bad/Bad.csproj", Project);
        Write("Bad/BadTests.cs", """
            public class BadTests
            {
                [Xunit.Fact] public void Passes() { }
                [Xunit.Fact] public void Fails() => Xunit.Assert.Equal("expected", "actual");
            }
            """);
    }

    [LinuxFact]
    public void A_run_shows_the_failures_and_the_totals_and_drops_the_rest()
    {
        var (code, output, errors) = Run();

        Assert.Equal(1, code);
        Assert.Equal("Building the game and its tests, then running them all: about three and a half minutes.\n", errors);
        Assert.Contains("Failed BadTests.Fails", output);
        Assert.Contains("Expected: \"expected\"", output);
        Assert.Matches(@"Passed!  - Failed: +0, Passed: +1, .* - Good\.dll", output);
        Assert.Matches(@"Failed!  - Failed: +1, Passed: +1, .* - Bad\.dll", output);
        foreach (string noise in (string[])["Test run for", "test files matched", "[xUnit.net", "\n\n\n"])
            Assert.DoesNotContain(noise, output);
        Assert.Matches(@"\nTotal: 2 passed, 1 failed, 0 skipped, in 0 min \d+ s\n$", output);
    }

    [LinuxFact]
    public void A_filter_that_leaves_a_project_without_tests_is_not_reported_for_it()
    {
        var (code, output, _) = Run("--filter", "FullyQualifiedName~GoodTests");

        Assert.Equal(0, code);
        Assert.DoesNotContain("No test matches", output);
        Assert.Matches(@"\nTotal: 1 passed, 0 failed, 0 skipped, in 0 min \d+ s\n$", output);

        Assert.EndsWith("No test matches the filter.\n", Run("--filter", "Nothing").Output);
    }

    public void Dispose() => tree.Dispose();

    private void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(tree[name])!);
        File.WriteAllText(tree[name], text);
    }

    private (int Code, string Output, string Errors) Run(params string[] arguments)
    {
        using var script = new Child("bash", [tree["test.sh"], .. arguments]);
        return script.Finish();
    }
}
