/*
 * Keeps the flashes as its own children, oldest first: Flash appends at the end, and Update fades
 * them all and drops the spent ones from the front.
 */
using System.Numerics;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The flashes of the last few hits, each fading where it landed.</summary>
internal sealed class HitEffects(string sprite) : Stack
{
    private const int Most = 5;
    private const float Side = 190;
    private const float FadeSeconds = 1;

    public void Flash(Vector2 position)
    {
        // With five showing, the oldest makes way for the new one.
        if (Children.Count == Most)
            Remove(Children[0]);
        Add(new Image(sprite).CentredAt(position.X, position.Y, Side, Side));
    }

    protected override void Update(float seconds)
    {
        foreach (var flash in Children)
            flash.Alpha -= seconds / FadeSeconds;
        // All fade at one rate, so the oldest is spent first and only the front needs a look.
        // Removal waits until the loop over Children is done.
        while (Children is [{ Alpha: <= 0 } oldest, ..])
            Remove(oldest);
    }
}
