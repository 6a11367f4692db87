namespace Hollowmarch.Rules.Core;

/// <summary>The weighted draw behind every table of chances.</summary>
public static class Lottery
{
    /// <summary>What the weights of a table add up to.</summary>
    public const int Total = 10000;

    /// <summary>Draws once and returns the position of the winning weight.</summary>
    public static int Draw(this Random random, IEnumerable<int> weights)
    {
        int left = random.Next(Total);
        int position = 0;
        foreach (int weight in weights)
        {
            left -= weight;
            if (left < 0)
                return position;
            position++;
        }

        throw new ArgumentException($"The weights add up to less than {Total}.", nameof(weights));
    }

    /// <summary>Draws once and returns the winning row.</summary>
    public static T Draw<T>(this Random random, IReadOnlyList<T> rows, Func<T, int> weight) =>
        rows[random.Draw(rows.Select(weight))];

    /// <summary>A lottery whose whole weight lies on one outcome. It takes its draw like any other.</summary>
    public static int DrawCertain(this Random random, int outcome) => random.Draw([outcome], _ => Total);
}
