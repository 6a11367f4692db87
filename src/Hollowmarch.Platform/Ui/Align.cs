namespace Hollowmarch.Platform.Ui;

/// <summary>Where something sits, along one axis, in the room that it is given.</summary>
public enum Align
{
    /// <summary>Takes all the room, or is centred when it has a size of its own.</summary>
    Fill,
    Start,
    Centre,
    End,
}
