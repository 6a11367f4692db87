namespace Hollowmarch.Screens.Core;

/// <summary>What a tap on a saved log slot does.</summary>
internal enum LogMode
{
    View,
    Save,
}
