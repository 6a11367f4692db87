namespace Hollowmarch.Rules.Core;

/// <summary>The terms for cutting a wait short: the hours that one ad gives (none for HP), and the price of paying instead.</summary>
public sealed record ClockOffer(ClockKind Kind, int Hero, int AdHours, int Dia)
{
    /// <summary>The analytics event of its ad.</summary>
    public string AdEvent => Kind switch
    {
        ClockKind.Quest => "rwquest",
        ClockKind.Hp => "rwhp",
        _ => "rwtown",
    };
}
