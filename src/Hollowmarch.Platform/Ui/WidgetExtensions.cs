/*
 * Each call changes the widget at once through With and returns the same instance as its own type
 * T, so calls chain without losing the subclass. Sizes and margins are stored once, whereas
 * ShownWhen, Bound and EnabledWhen store delegates that Widget.Refresh runs later.
 */
namespace Hollowmarch.Platform.Ui;

/// <summary>Sizing and placing that reads well inside a nested initialiser.</summary>
public static class WidgetExtensions
{
    extension<T>(T widget) where T : Widget
    {
        public T Sized(float width, float height) => widget.Wide(width).Tall(height);

        public T Sized(float side) => widget.Sized(side, side);

        public T Wide(float width) => widget.With(w => w.Width = width);

        public T Tall(float height) => widget.With(w => w.Height = height);

        public T Growing(float share = 1) => widget.With(w => w.Grow = share);

        public T Inset(Insets margin) => widget.With(w => w.Margin = margin);

        public T Inset(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            widget.Inset(new Insets(left, top, right, bottom));

        // An axis left out is set to Fill, so a second call for y alone would undo x.
        public T Aligned(Align x = Align.Fill, Align y = Align.Fill) => widget.With(w => (w.AlignX, w.AlignY) = (x, y));

        /// <summary>Pins it in a stack, measured from the stack's top left.</summary>
        public T At(float x, float y, float width, float height) =>
            widget.Aligned(Align.Start, Align.Start).Inset(x, y).Sized(width, height);

        public T At(SKRect rect) => widget.At(rect.Left, rect.Top, rect.Width, rect.Height);

        public T Named(string name) => widget.With(w => w.Name = name);

        // Holds one condition, so a later call replaces the earlier; Refresh writes its result to
        // Visible before it runs the bindings.
        public T ShownWhen(Func<bool> condition) => widget.With(w => w.ShownCondition = condition);

        /// <summary>Keeps it in step with the game: see <see cref="Widget.Bind"/>.</summary>
        public T Bound(Action<T> refresh) => widget.With(w => w.Bind(() => refresh(w)));

        public T With(Action<T> setUp)
        {
            setUp(widget);
            return widget;
        }
    }

    /// <summary>
    /// Adds a binding, which Refresh skips while the control is hidden unless evenIfHidden is set.
    /// </summary>
    public static T EnabledWhen<T>(this T control, Func<bool> condition) where T : Pressable =>
        control.Bound(c => c.Enabled = condition());
}
