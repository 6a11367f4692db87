namespace Hollowmarch.Platform.Ui;

/// <summary>
/// Children one after another. Spare room goes to those that grow; when room is short, those without a size of their
/// own give way.
/// </summary>
public abstract class Line(float gap, Insets padding, Skin? skin, Align justify) : Container(padding, skin)
{
    protected float Gap => gap;

    protected float Gaps(int count) => gap * Math.Max(0, count - 1);

    /// <summary>Where the first child starts when the children leave room over.</summary>
    protected float Lead(float[] lengths, float room) => Offset(justify, room - lengths.Sum() - Gaps(lengths.Length));

    protected float[] Share(Widget[] items, float room, Func<Widget, float> wish, Func<Widget, bool> isFixed)
    {
        float[] lengths = [.. items.Select(item => item.Grow > 0 ? 0 : wish(item))];
        float spare = room - Gaps(items.Length) - lengths.Sum();
        float[] weights = [.. items.Select((item, i) => spare >= 0 ? item.Grow : isFixed(item) ? 0 : lengths[i])];
        float total = weights.Sum();
        for (int i = 0; total > 0 && i < items.Length; i++)
            lengths[i] = Math.Max(0, lengths[i] + spare * weights[i] / total);
        return lengths;
    }
}
