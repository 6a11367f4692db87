namespace Hollowmarch.Platform.Ui;

/// <summary>Turns the mouse into hovers, clicks and scrolling. A drag is never a click.</summary>
public sealed class Pointer(Stage stage)
{
    private const float DragThreshold = 20;
    private const float WheelStep = 150;

    private SKPoint? position;
    private Pressable? hovered;
    private Pressable? pressed;
    private Grab? grab;

    /// <summary>Whether a click here would do something.</summary>
    public bool IsOverControl => hovered is not null;

    public void Move(SKPoint to)
    {
        var from = position ?? to;
        position = to;
        if (grab is { IsDragging: false } && SKPoint.Distance(grab.Start, to) > DragThreshold)
        {
            (grab.IsDragging, from) = (true, grab.Start);
            Release();
        }

        if (grab is { IsDragging: true, View.IsShown: true })
            grab.View.Drag(grab.Start, to - from);
        UpdateHover();
    }

    /// <param name="isRepeat">Whether this is the second press of a double click.</param>
    public void Down(SKPoint at, bool isRepeat = false)
    {
        stage.Touched();
        Cancel();
        Move(at);
        var target = stage.WidgetAt(at);
        if (ScrollerOf(target) is { } view)
            grab = new Grab(view, at);
        if (target is not Pressable { Enabled: true } control || (isRepeat && control.NeedsOwnClick))
            return;

        (pressed, control.IsPressed) = (control, true);
        if (control.FiresOnPress)
            control.Click();
    }

    public void Up(SKPoint at)
    {
        stage.Touched();
        Move(at);
        var control = pressed;
        grab = null;
        Release();
        if (control is { FiresOnPress: false } && stage.WidgetAt(at) == control && control.Enabled)
            control.Click();
    }

    /// <param name="notches">Positive to see what lies further right or further down.</param>
    public void Wheel(SKPoint at, SKPoint notches)
    {
        stage.Touched();
        Move(at);
        ScrollerOf(stage.WidgetAt(at))?.ScrollBy(new SKPoint(notches.X * WheelStep, notches.Y * WheelStep));
    }

    /// <summary>The mouse has left the window.</summary>
    public void Leave()
    {
        position = null;
        UpdateHover();
    }

    /// <summary>Forgets a press or drag that can no longer end as it began.</summary>
    internal void Cancel()
    {
        grab = null;
        Release();
    }

    /// <summary>What lies under a resting mouse changes with the screen.</summary>
    internal void UpdateHover()
    {
        var under = position is { } at && grab is not { IsDragging: true } ? stage.WidgetAt(at) as Pressable : null;
        if (under is { Enabled: false })
            under = null;
        if (under == hovered)
            return;
        hovered?.IsHovered = false;
        hovered = under;
        hovered?.IsHovered = true;
    }

    private static ScrollView? ScrollerOf(Widget? widget) =>
        widget?.Ancestors.Prepend(widget).OfType<ScrollView>().FirstOrDefault(view => !view.Range.IsEmpty);

    private void Release()
    {
        pressed?.IsPressed = false;
        pressed = null;
    }

    private sealed record Grab(ScrollView View, SKPoint Start)
    {
        public bool IsDragging { get; set; }
    }
}
