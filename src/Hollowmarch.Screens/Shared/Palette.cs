namespace Hollowmarch.Screens.Shared;

/// <summary>The game's colours.</summary>
internal static class Palette
{
    public static readonly SKColor Ink = 0xff2b1d2e;
    public static readonly SKColor Night = 0xff2c2447;
    public static readonly SKColor Dusk = 0xff40355c;
    public static readonly SKColor Violet = 0xff6a5b9a;
    public static readonly SKColor Wood = 0xff8a4b32;
    public static readonly SKColor Sepia = 0xff7a5238;
    public static readonly SKColor Tan = 0xffd9a551;
    public static readonly SKColor Sand = 0xfff9e8bd;
    public static readonly SKColor Parchment = 0xfffff6e0;
    public static readonly SKColor Gold = 0xfff2b53a;
    public static readonly SKColor Butter = 0xffffe08a;
    public static readonly SKColor Sky = 0xff2fa6cf;
    public static readonly SKColor Coral = 0xffe8534a;
    public static readonly SKColor Grass = 0xff7fbe58;
    public static readonly SKColor Stone = 0xffa79b98;
    public static readonly SKColor White = SKColors.White;

    /// <summary>A gain, dark enough to read on parchment.</summary>
    public static readonly SKColor Good = 0xff2a7d3c;

    /// <summary>A loss or a warning, dark enough to read on parchment.</summary>
    public static readonly SKColor Bad = 0xffc0322f;

    /// <summary>Multiplied into a picture that is not chosen.</summary>
    public static readonly SKColor Shadowed = 0xff4d4d4d;

    /// <summary>Laid over all that a popup covers.</summary>
    public static readonly SKColor Veil = 0xa81a1430;

    /// <summary>The colour of a hero and their town.</summary>
    public static SKColor Of(int hero) => hero switch
    {
        Heroes.Ares => Sky,
        Heroes.Leon => Gold,
        _ => Coral,
    };

    public static SKColor Mixed(this SKColor colour, SKColor other, float share)
    {
        byte Mix(byte from, byte to) => (byte)float.Lerp(from, to, share);
        return new SKColor(Mix(colour.Red, other.Red), Mix(colour.Green, other.Green), Mix(colour.Blue, other.Blue));
    }
}
