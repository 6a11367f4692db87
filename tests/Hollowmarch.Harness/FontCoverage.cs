using System.Collections;
using System.Globalization;
using System.Reflection;

namespace Hollowmarch.Harness;

/// <summary>Finds the letters of the game's texts that its font cannot draw.</summary>
public static class FontCoverage
{
    private const BindingFlags Static = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;
    private const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
    private const int Deepest = 8;
    private const int MostCalls = 81;

    /// <summary>Each character of the text that the font lacks, as "'x' U+0078".</summary>
    public static IEnumerable<string> Missing(this Fonts fonts, string text) =>
        text.EnumerateRunes().Where(rune => !fonts.Has(rune.Value)).Distinct().Select(rune => $"'{rune}' U+{rune.Value:X4}");

    /// <summary>
    /// Every string and <see cref="Text"/> that the assemblies hold in their types' static fields and properties, or that
    /// their static methods of simple arguments return, followed down into collections and rows, each with where it was found.
    /// </summary>
    public static IEnumerable<(string Where, string Text)> TextsOf(params Assembly[] assemblies)
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        foreach (var type in assemblies.SelectMany(assembly => assembly.GetTypes()).Where(type => !type.ContainsGenericParameters))
        {
            foreach (var (name, value) in StaticValues(type))
            {
                foreach (var found in Walk($"{type.FullName}.{name}", value, seen, 0))
                    yield return found;
            }
        }
    }

    private static IEnumerable<(string Name, object? Value)> StaticValues(Type type)
    {
        foreach (var field in type.GetFields(Static).Where(IsPlain))
            yield return (field.Name, field.GetValue(null));
        foreach (var property in type.GetProperties(Static).Where(IsPlain))
            yield return (property.Name, Read(() => property.GetValue(null)));
        foreach (var method in type.GetMethods(Static).Where(TakesSimpleArguments))
        {
            foreach (object?[] arguments in Combinations(method.GetParameters()))
                yield return ($"{method.Name}({string.Join(", ", arguments)})", Read(() => method.Invoke(null, arguments)));
        }
    }

    /// <summary>Not the field behind a property, which is read as the property.</summary>
    private static bool IsPlain(FieldInfo field) => !field.Name.StartsWith('<');

    private static bool IsPlain(PropertyInfo property) => property.GetMethod is not null && property.GetIndexParameters().Length == 0;

    /// <summary>A member that throws for the sample arguments, or for a row that lacks what it describes, holds no text.</summary>
    private static object? Read(Func<object?> member)
    {
        try
        {
            return member();
        }
        catch (TargetInvocationException)
        {
            return null;
        }
    }

    private static bool TakesSimpleArguments(MethodInfo method) =>
        method.ReturnType == typeof(Text) && !method.IsSpecialName && !method.ContainsGenericParameters &&
        method.GetParameters() is { Length: > 0 } parameters && parameters.All(parameter => Samples(parameter.ParameterType).Length > 0);

    /// <summary>Every enum value and a few small numbers, so that each branch of a text chosen by them is read.</summary>
    private static object?[] Samples(Type type) =>
        type == typeof(string) ? ["save.json"]
        : type == typeof(DateTime) ? [new DateTime(2026, 1, 2, 3, 4, 5, DateTimeKind.Local)]
        : type == typeof(TimeSpan) ? [TimeSpan.FromSeconds(3723)]
        : type.IsEnum ? [.. Enum.GetValues(type).Cast<object>()]
        : type == typeof(bool) ? [false, true]
        : type.IsPrimitive && type != typeof(IntPtr) && type != typeof(UIntPtr) && type != typeof(char)
            ? [.. new[] { 0, 1, 2 }.Select(number => Convert.ChangeType(number, type, CultureInfo.InvariantCulture))]
        : [];

    private static IEnumerable<object?[]> Combinations(ParameterInfo[] parameters) =>
        parameters.Aggregate(
            (IEnumerable<object?[]>)[[]],
            (heads, parameter) => heads.SelectMany(head => Samples(parameter.ParameterType).Select(sample => (object?[])[.. head, sample])))
        .Take(MostCalls);

    private static IEnumerable<(string Where, string Text)> Walk(string where, object? value, HashSet<object> seen, int depth)
    {
        switch (value)
        {
            case null or Delegate or Type or Assembly:
                yield break;
            case string text:
                yield return (where, text);
                yield break;
            case Text both:
                yield return (where + " (ja)", both.Ja ?? "");
                yield return (where + " (en)", both.En ?? "");
                yield break;
        }

        var type = value.GetType();
        if (depth >= Deepest || type.IsPrimitive || type.IsEnum || !(type.IsValueType || seen.Add(value)))
            yield break;
        if (value is IEnumerable items)
        {
            foreach (var (index, item) in items.Cast<object?>().Index())
            {
                foreach (var found in Walk($"{where}[{index}]", item is DictionaryEntry entry ? entry.Value : item, seen, depth + 1))
                    yield return found;
            }
        }
        else if (IsOurs(type) || type is { IsValueType: true, IsGenericType: true, Namespace: "System" or "System.Collections.Generic" })
        {
            IEnumerable<(string, object?)> members =
            [
                .. type.GetFields(Members).Where(IsPlain).Select(field => (field.Name, field.GetValue(value))),
                .. type.GetProperties(Members).Where(IsPlain).Select(property => (property.Name, Read(() => property.GetValue(value)))),
            ];
            foreach (var (name, member) in members)
            {
                foreach (var found in Walk($"{where}.{name}", member, seen, depth + 1))
                    yield return found;
            }
        }
    }

    private static bool IsOurs(Type type) =>
        type.Namespace?.StartsWith("Hollowmarch", StringComparison.Ordinal) == true && !typeof(Widget).IsAssignableFrom(type);
}
