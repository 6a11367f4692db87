namespace Hollowmarch.Rules.Core;

/// <summary>A number of coins or troops, in words.</summary>
public static class Amounts
{
    public static Text Coins(int count) => new($"{count}コイン", $"{count} coins");

    public static Text Troops(int count) => new($"{count}兵力", $"{count} troops");
}
