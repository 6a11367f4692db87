namespace Hollowmarch.Harness;

/// <summary>The signals that end a program, by their numbers on Linux.</summary>
public enum UnixSignal
{
    HangUp = 1,
    Interrupt = 2,
    Quit = 3,
    Terminate = 15,
}
