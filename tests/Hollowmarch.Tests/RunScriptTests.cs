/*
 * Copies the real run.sh into a temporary tree with a tiny project and checks when the script
 * builds and what it then starts. The project appends a line to builds.log on each build, and the
 * program prints its Part classes and embedded assets, so a run shows both how often it was built
 * and from what. The tests edit files in the tree between runs and compare that pair. The
 * constructor must lay out the whole tree before the first run.
 */
namespace Hollowmarch.Tests;

/// <summary>run.sh in a tree of its own, around a small program that tells what it was built from.</summary>
public sealed class RunScriptTests : IDisposable
{
    private const string Project = """
        <Project Sdk="Microsoft.NET.Sdk">
          <PropertyGroup>
            <OutputType>Exe</OutputType>
            <TargetFramework>net10.0</TargetFramework>
          </PropertyGroup>
          <ItemGroup>
            <EmbeddedResource Include="../../assets/**" LogicalName="%(Filename)%(Extension)" />
          </ItemGroup>
          <Target Name="CountBuilds" BeforeTargets="BeforeBuild">
            <WriteLinesToFile File="../../builds.log" Lines="built" />
          </Target>
        </Project>
        """;

    /// <summary>
    /// Both lists are sorted, so the output does not depend on the order of the metadata: PartA
    /// with a.txt holding 1 prints "PartA a.txt=1".
    /// </summary>
    private const string Program = """
        using System.Linq;

        var assembly = typeof(Program).Assembly;
        var parts = assembly.GetTypes().Select(type => type.Name).Where(name => name.StartsWith("Part"));
        var assets = assembly.GetManifestResourceNames()
            .Select(name => name + "=" + new System.IO.StreamReader(assembly.GetManifestResourceStream(name)!).ReadToEnd());
        System.Console.WriteLine(string.Join(" ", parts.Order().Concat(assets.Order())));
        """;

    private readonly TempFolder tree = new();

    public RunScriptTests()
    {
        Directory.CreateDirectory(tree["tools"]);
        File.Copy(TestGame.Assets.PathOf("../run.sh"), tree["run.sh"]);
        File.Copy(TestGame.Assets.PathOf("../tools/prerequisites.sh"), tree["tools/prerequisites.sh"]);
        // Also keeps the build from finding the settings of whatever folder holds the tree.
        Write("Directory.Build.props", "<Project />");
        Write("src/Hollowmarch/Hollowmarch.csproj", Project);
        Write("src/Hollowmarch/Program.cs", Program);
        Write("src/Hollowmarch/PartA.cs", "class PartA;");
        Write("assets/a.txt", "1");
    }

    [LinuxFact("bash and run.sh")]
    public void The_game_is_built_again_when_and_only_when_a_file_that_goes_into_it_changed()
    {
        Assert.Equal(("PartA a.txt=1", 1), Run());
        Assert.Equal(("PartA a.txt=1", 1), Run());

        Write("assets/a.txt", "2");
        Assert.Equal(("PartA a.txt=2", 2), Run());

        Write("src/Hollowmarch/PartB.cs", "class PartB;");
        Assert.Equal(("PartA PartB a.txt=2", 3), Run());
        // A deletion leaves no newer file behind, so comparing the times of the files that remain
        // would not reveal it.
        File.Delete(tree["src/Hollowmarch/PartB.cs"]);
        Assert.Equal(("PartA a.txt=2", 4), Run());

        // This changes the build but not what the program prints, so only the count, from 4 to 5,
        // can show that it was noticed. The second run then shows that the change is not built
        // twice.
        Write("Directory.Build.props", "<Project><PropertyGroup><AssemblyTitle>t</AssemblyTitle></PropertyGroup></Project>");
        Assert.Equal(("PartA a.txt=2", 5), Run());
        Assert.Equal(("PartA a.txt=2", 5), Run());
    }

    [LinuxFact("bash and run.sh")]
    public void A_failed_build_is_shown_and_starts_nothing()
    {
        Assert.Equal(("PartA a.txt=1", 1), Run());

        // Without its semicolon the line is 11 characters long, so the compiler reports the error
        // at column 12.
        Write("src/Hollowmarch/PartA.cs", "class PartA");
        using (var script = new Child("bash", [tree["run.sh"]]))
        {
            var (code, output, errors) = script.Finish();
            // The program from the first build may still be there, and the empty output shows that
            // the script did not fall back on it.
            Assert.Equal((1, ""), (code, output));
            Assert.StartsWith("Building the game in ", errors);
            Assert.Contains("PartA.cs(1,12): error", errors);
        }

        Write("src/Hollowmarch/PartA.cs", "class PartA;");
        // The failed build counts as the second, because the target logs before compiling. The
        // source is now the same as in the first build, yet a third is expected.
        Assert.Equal(("PartA a.txt=1", 3), Run());
    }

    public void Dispose() => tree.Dispose();

    private void Write(string name, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(tree[name])!);
        File.WriteAllText(tree[name], text);
    }

    /// <summary>
    /// What the program said, and how many builds there have been so far. A run that builds says so first in one line,
    /// and one that does not says nothing.
    /// </summary>
    private (string Output, int Builds) Run()
    {
        // The log does not exist until the first build, which counts as 0. Comparing the counts
        // from before and after tells whether this run built, and so which message standard error
        // must hold.
        int before = File.Exists(tree["builds.log"]) ? File.ReadAllLines(tree["builds.log"]).Length : 0;
        using var script = new Child("bash", [tree["run.sh"]]);
        var (code, output, errors) = script.Finish();
        Assert.True(code == 0, errors);
        int builds = File.ReadAllLines(tree["builds.log"]).Length;
        if (builds > before)
            Assert.Matches(@"^Building the game in .*: the first build takes about half a minute\.\n$", errors);
        else
            Assert.Equal("", errors);
        return (output.Trim(), builds);
    }
}
