/*
 * Keeps the paths of shared sprites in one place, as constants where the picture is fixed and as
 * methods where it depends on a hero or town.
 */
namespace Hollowmarch.Screens.Shared;

/// <summary>The sprites that many screens share.</summary>
internal static class Icons
{
    public const string Coin = "Image/common/btn_icon_coin";
    public const string Troops = "Image/common/icon_heiryoku";
    public const string Dia = "Image/common/icon_dia";
    public const string Item = "Image/common/btn_icon_sell";
    public const string Population = "Image/common/icon_population";
    public const string Time = "Image/common/icon_time";
    public const string Ad = "Image/common/icon_ad";
    public const string Lock = "Image/common/icon_lock";
    public const string Star = "Image/common/star";
    public const string Unknown = "Image/common/unknown";

    /// <summary>
    /// Callers count heroes and towns from 0 and the files from 1, here and in the methods below:
    /// Face(0) ends in chara_face1.
    /// </summary>
    public static string Face(int hero) => $"Image/kunren/chara_face{hero + 1}";

    public static string Town(int town) => $"Image/home/city_icon{town + 1}";

    public static string Emblem(int town) => $"Image/common/power_symbol{town + 1}";

    /// <summary>
    /// The number after "lv" comes from the town's index, not from its level.
    /// </summary>
    public static string Banner(int town) => $"Image/common/team_symbol_lv{town + 1}";
}
