namespace Hollowmarch.Rules.Core;

/// <summary>Lets queries run over the state's rectangular arrays.</summary>
public static class ArrayRows
{
    /// <summary>The values that belong to one hero or town.</summary>
    public static IEnumerable<T> Row<T>(this T[,] values, int row) =>
        Enumerable.Range(0, values.GetLength(1)).Select(column => values[row, column]);

    public static void ClearRow<T>(this T[,] values, int row) => Array.Clear(values, row * values.GetLength(1), values.GetLength(1));
}
