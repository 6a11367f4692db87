namespace Hollowmarch.Screens.Core;

/// <summary>The alliance level of each pair of towns, between the two towns' banners.</summary>
internal sealed class AllianceStrip : Row
{
    private static readonly (int First, int Second)[] Pairs =
        [(Heroes.Ares, Heroes.Leon), (Heroes.Ares, Heroes.Ellis), (Heroes.Leon, Heroes.Ellis)];

    public AllianceStrip(GameState state) : base(gap: 20, new Insets(32, 8), Skins.Plate)
    {
        Add(new Label(HomeTexts.Alliance, Styles.Small.In(Palette.Butter).At(32)));
        Add(Pairs.Select((towns, pair) => new Row(gap: 4, justify: Align.End)
        {
            new Image(Icons.Banner(towns.First)).Sized(58),
            new Label(() => Text.Of(state.g_doumeiLv[pair]), Styles.Light.Centred.OneLine).Wide(60),
            new Image(Icons.Banner(towns.Second)).Sized(58),
        }.Growing()));
    }
}
