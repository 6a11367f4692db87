using Hollowmarch.Rules.Expedition;

namespace Hollowmarch.Screens.Expedition;

/// <summary>The world's picture, with every hero's quest icons and the fog over what is not open yet.</summary>
internal sealed class WorldMap : Stack
{
    private const string OpenIcon = "Image/map/map_icon_ongoing";
    private const float IconSide = 110;

    /// <summary>Around an icon's centre; it takes in the place that is painted above the icon.</summary>
    private static readonly SKRect TapArea = new(-80, -150, 80, IconSide / 2);

    private static readonly SKRect TownPlate = SKRect.Create(-135, 92, 270, 58);
    private static readonly SKColor Faded = Palette.White.WithAlpha(150);

    private readonly GameState state;
    private readonly QuestMap map;
    private int? blinkPos;
    private float blinkTimer;

    /// <param name="onPlace">Given the hero whose place was tapped, and its position.</param>
    public WorldMap(GameState state, Action<int, int> onPlace)
    {
        (this.state, map) = (state, new QuestMap(state));
        this.Sized(WorldLayout.Width, WorldLayout.Height);
        Add(new Image("Image/map/world") { Tiled = true });
        Add(WorldLayout.Towns.Select(TownName));
        foreach (var (position, centres) in WorldLayout.Places.Index())
        {
            Add(position == QuestPositions.Central
                ? [Place(() => state.g_selectChar, position, centres[0], onPlace).Named("central quest")]
                : centres.Select((centre, hero) =>
                    Place(() => hero, position, centre, onPlace).Named($"{Heroes.Name(hero).En} quest {position}")));
        }

        Add(WorldLayout.Fogs.Select(fog => new Image(fog.Sprite) { Tiled = true }.At(fog.Area).ShownWhen(() => !IsLifted(fog.Hero, fog.Position))));
    }

    /// <summary>Makes one of the selected hero's positions blink; null stops it.</summary>
    public void Blink(int? position) => (blinkPos, blinkTimer) = (position, 0);

    protected override void Update(float seconds) => blinkTimer = (blinkTimer + seconds) % 1;

    private static SKRect Around(SKPoint centre, SKRect area) => SKRect.Create(centre + area.Location, area.Size);

    private static Stack TownName(SKPoint centre, int town) =>
        new Stack(new Insets(16, 4), Skins.Plate with { Border = Palette.Of(town) })
        {
            new Label(Heroes.ShortTownName(town), Styles.Light.At(32).Centred.OneLine),
        }.At(Around(centre, TownPlate));

    // Even on another hero's map it is the selected hero's progress that decides whether a tap is answered.
    private PictureButton Place(Func<int> owner, int position, SKPoint centre, Action<int, int> onPlace) =>
        new PictureButton(() => onPlace(owner(), position))
        {
            new Image(() => IconOf(owner(), position)).Sized(IconSide).Aligned(y: Align.End)
                .Bound(icon => icon.Tint = owner() == state.g_selectChar ? Palette.White : Faded),
        }.At(Around(centre, TapArea)).EnabledWhen(() => map.IsOpen(state.g_selectChar, position));

    private string? IconOf(int hero, int position)
    {
        if (hero == state.g_selectChar && (position == blinkPos || (blinkPos == 0 && position <= QuestPositions.LastOpeningFort)))
            return blinkTimer <= 0.5f ? OpenIcon : null;

        return map.StateOf(hero, position) switch
        {
            PlaceState.Open => OpenIcon,
            PlaceState.Cleared => $"Image/map/map_icon_flag{hero + 1}",
            _ => null,
        };
    }

    private bool IsLifted(int? owner, int position) =>
        owner is { } hero ? map.IsOpen(hero, position) : Heroes.All.Any(any => map.IsOpen(any, position));
}
